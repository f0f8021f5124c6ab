/*
 * Builds models for pictures from the cast's bodies, each held still in one pose. Every public
 * method returns a ModelPicture made from a function that builds the model, together with the
 * format, angle and close-up to show it with. Staff gets its framing from Standing, while
 * Instructor and Branches set their own.
 */
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Items;
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Pose;

namespace Reveille.Content.People;

/// <summary>Pictures of people for the windows, taken of the same figures that walk the base.</summary>
public static class Portraits
{
    private static readonly Quaternion EyeLevel = Rotations.Euler(9, 167, 0);
    /// <summary>
    /// Hands and Elbows set both sides, so a later Right or Elbow moves the right arm alone and
    /// leaves the left on the hip.
    /// </summary>
    private static readonly Pose Akimbo = Stand.Feet(22, 12, 0).Hands(37, 90, 4).Elbows(10, -2, -3).Chest(-3).Head(-3);
    private static readonly Pose Saluting = Stand.Chest(-4).Head(-3).Right(44, 172, 30).Elbow(10, -2, 1).Grip(0, 0, -58).Brows(4);

    /// <summary>From the waist up.</summary>
    public static ModelPicture Instructor(DialogPicture picture) => new(() => InstructorPoses.Strike(picture).GameObject)
    {
        Format = new Vector2(300f),
        Angle = EyeLevel,
        CloseUp = (new Vector3(0f, 1.66f, 0f), 0.83f),
    };

    public static ModelPicture Staff(FortAgentType type) => Standing(() =>
    {
        // Only the engineer keeps this hand position; cook, builder and doctor set Right again to
        // suit their tool, but keep the elbow and the open mouth.
        var showing = Akimbo.Right(54, 128, 30).Elbow(5, -8, -2).Mouth(0.3f);
        Figure Posed(Pose pose) => Figure.Still(Cast.Staff[type][0], pose);
        return type switch
        {
            FortAgentType.Cook => Posed(showing.Right(60, 124, 30).Grip(-80, -180, 0)).Holding(Joint.RightHand, Utensils.Pan),
            FortAgentType.Builder => Posed(showing.Right(62, 124, 26).Grip(0, 80, 0)).Holding(Joint.RightHand, Utensils.Hammer),
            FortAgentType.Engineer => Posed(showing.Grip(0, 0, 14)).Holding(Joint.RightHand, Utensils.Spanner),
            FortAgentType.Doctor => Posed(showing.Right(58, 114, 26).Grip(0, 10)).Holding(Joint.RightHand, Utensils.FirstAidKit),
            _ => Posed(Akimbo.Brows(16)),
        };
    });

    /// <summary>A rank of all three branches, saluting.</summary>
    public static ModelPicture Branches() => new(() =>
    {
        var rank = new GameObject("Rank");
        foreach (var (place, recruit) in Cast.Recruits.Take(7).Index())
        {
            // The branches take turns, so place 5 wears Soldier + 2. The sum must be a key of
            // InUniform, which needs the three branches to stay consecutive in the enum.
            var figure = Figure.Still(recruit.InUniform[SoldierType.Soldier + (place % 3)], Saluting);
            // Place 3 of 0 to 6 stands in the middle, so x runs from -3.42 to 3.42; another head
            // count needs another middle.
            rank.AddChild("Place", new Vector3((place - 3) * 1.14f, 0f, 0f)).AddChild(figure.GameObject);
        }

        return rank;
    })
    {
        Format = new Vector2(738f, 120f),
        Angle = Rotations.Euler(9, 180, 0),
        CloseUp = (new Vector3(-0.08f, 1.68f, 0f), 0.68f),
    };

    private static ModelPicture Standing(Func<Figure> figure) => new(() => figure().GameObject)
    {
        Format = new Vector2(194f, 144f),
        Angle = EyeLevel,
        CloseUp = (new Vector3(-0.05f, 1.76f, 0f), 0.88f),
    };
}
