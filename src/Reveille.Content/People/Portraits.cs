using Reveille.Content.People.Bodies;
using Reveille.Content.People.Items;
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Pose;

namespace Reveille.Content.People;

/// <summary>Pictures of people for the windows, taken of the same figures that walk the base.</summary>
public static class Portraits
{
    private static readonly Quaternion EyeLevel = Rotations.Euler(5, 194, 0);
    private static readonly Pose Akimbo = Stand.Feet(22, 12, 0).Hands(37, 90, 4).Elbows(10, -2, -3).Chest(-3).Head(-3);
    private static readonly Pose Saluting = Stand.Chest(-4).Head(-3).Right(36, 176, 28).Elbow(10, -2, 1).Grip(0, 0, -58).Brows(12);

    /// <summary>From the waist up.</summary>
    public static Picture Instructor(DialogPicture picture) => new ModelPicture(() => InstructorPoses.Strike(picture).GameObject)
    {
        Format = new Vector2(300f),
        Angle = EyeLevel,
        CloseUp = (new Vector3(0f, 1.55f, 0f), 0.76f),
    };

    public static Picture Staff(FortAgentType type) => Standing(() =>
    {
        var showing = Akimbo.Right(54, 128, 30).Elbow(5, -8, -2).Mouth(0.3f);
        Figure Posed(Pose pose) => Figure.Still(Cast.Staff[type][0], pose);
        return type switch
        {
            FortAgentType.Cook => Posed(showing.Grip(-70, -20, 150)).Holding(Joint.RightHand, Utensils.Pan),
            FortAgentType.Builder => Posed(showing.Grip(0, 80, 0)).Holding(Joint.RightHand, Utensils.Hammer),
            FortAgentType.Engineer => Posed(showing.Grip(0, 0, 14)).Holding(Joint.RightHand, Utensils.Spanner),
            FortAgentType.Doctor => Posed(showing.Right(46, 112, 30).Grip(0, 10)).Holding(Joint.RightHand, Utensils.FirstAidKit),
            _ => Posed(Akimbo.Brows(16)),
        };
    });

    public static Picture Soldier(SoldierType branch) =>
        Standing(() => Figure.Still(Cast.Recruits[(int)branch - 1].InUniform[branch], Saluting.Brows(4)));

    private static ModelPicture Standing(Func<Figure> figure) => new(() => figure().GameObject)
    {
        Format = new Vector2(160f),
        Angle = EyeLevel,
        CloseUp = (new Vector3(-0.05f, 1.52f, 0f), 0.92f),
    };
}
