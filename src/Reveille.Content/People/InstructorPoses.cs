/*
 * Turns a dialog picture into a still figure of the drill instructor. Strike picks a pose and a
 * matching hand shape, and Posed puts the two together on the first body in the cast for that job.
 * The hand shapes are drawing methods passed as delegates, and several of them start from Knuckles
 * and add to it. Posed fills the right hand only, so a pose that shows the left one has to add it
 * itself.
 */
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Windows.Dialogs.DialogPicture;

namespace Reveille.Content.People;

/// <summary>How the sergeant stands while he talks to the player. At this size his fists need fingers.</summary>
internal static class InstructorPoses
{
    private static readonly Pose Akimbo = Stand.Hands(37, 92, 4).Elbows(10, -2, -3).Chest(-3);
    /// <summary>
    /// Needs Akimbo set first, so it stays below it. The left hand keeps its place at the hip
    /// unless a pose moves it, while each pose built on this one places the right.
    /// </summary>
    private static readonly Pose Gesturing = Akimbo.Elbow(6, -8, -1);
    /// <summary>
    /// The body comes from Cast.Staff and this colour from Cast.Sergeant; the two have to agree or
    /// the hands will not match the arms.
    /// </summary>
    private static readonly Color Skin = Cast.Sergeant.Skin;

    /// <summary>
    /// A picture without a case of its own gets the last arm, an open hand raised to the head, and
    /// does not throw.
    /// </summary>
    public static Figure Strike(DialogPicture picture) => picture switch
    {
        Instructor_Fist => Posed(Gesturing.Right(62, 150, 28).Chest(5, 8).Head(-4, -6).Brows(26).Mouth(1), Knuckles),
        Instructor_Think => Posed(
            Gesturing.Right(14, 134, 38).Grip(0, 0, 12).Left(-16, 106, 30).Head(-9, 12, -7).Brows(4, -1, 3.5f).Eyes(0.8f),
            Forefinger),
        Instructor_Arms => Posed(Stand.Chest(-4).Right(-14, 118, 32).Left(-14, 106, 34).Elbows(9, -6, 8).Brows(14), Knuckles),
        Instructor_Donut => Posed(Gesturing.Right(60, 128, 30).Head(2, -10, 7).Brows(-8, 2, 2).Eyes(0.25f).Mouth(0.7f), Doughnut),
        Instructor_Confused => Posed(
            Akimbo.Hands(54, 128, 28).Elbows(2, -9, -3).Grip(0, 0, 75).LeftGrip(0, 0, 75).Head(0, 0, 11).Brows(-20, 1, 4)
                .Mouth(0.3f),
            Palm).Holding(Joint.LeftHand, Palm),
        Instructor_Finger => Posed(Gesturing.Right(62, 140, 28).Head(0, 0, -4).Brows(12, 0, 2).Mouth(0.55f), Forefinger),
        Instructor_Like => Posed(Gesturing.Right(58, 126, 38).Head(-3, 0, -7).Brows(-5, 2, 2).Mouth(0.6f), Thumb),
        _ => Posed(Stand.Chest(-4).Head(-3).Right(52, 170, 26).Elbow(10, -3, 0).Grip(0, 0, -58).Brows(14), Palm),
    };

    private static Figure Posed(Pose pose, Action<MeshBuilder> rightHand) =>
        Figure.Still(Cast.Staff[FortAgentType.DrillInstructor][0], pose).Holding(Joint.RightHand, rightHand);

    /// <summary>
    /// Row moves the builder by 0.052 between calls, so the same box drawn four times becomes four
    /// fingers. At 0.05 wide they leave a gap of 0.002 that keeps them apart to the eye.
    /// </summary>
    private static void Knuckles(MeshBuilder mesh) =>
        mesh.Row(4, (0.052, 0, 0), _ => mesh.Box(Skin, (0, -0.02, 0.07), (0.05, 0.13, 0.1), bevel: 0.016));

    private static void Forefinger(MeshBuilder mesh) =>
        mesh.Add(Knuckles).Box(Skin, (0.07, 0.06, 0.05), (0.062, 0.22, 0.065), bevel: 0.02);

    /// <summary>
    /// The fist is rolled a quarter turn so that the fingers lie sideways, and the thumb is then
    /// added upright with a slight lean.
    /// </summary>
    private static void Thumb(MeshBuilder mesh) =>
        mesh.Add(Knuckles, roll: -90).Add(
            thumb => thumb.Box(Skin, default, (0.08, 0.19, 0.08), bevel: 0.025), (-0.01, 0.06, 0.02), roll: 10);

    private static void Palm(MeshBuilder mesh) =>
        mesh.Row(4, (0.046, 0, 0), _ => mesh.Box(Skin, (0, 0.03, 0.03), (0.045, 0.19, 0.06), bevel: 0.015));

    /// <summary>
    /// Both rings share the radius 0.115. The pink one is thinner but lifted by 0.022, so it
    /// reaches 0.08 against 0.066 on top and stays hidden inside the dough below, like icing.
    /// Sprinkles alternate between 0.1 and 0.13 from the centre.
    /// </summary>
    private static void Doughnut(MeshBuilder mesh) => mesh.Add(Knuckles).Add(
        ring => ring
            .Torus(Palette.Pine, default, 0.115, 0.066, 12)
            .Torus(Palette.Pink, (0, 0.022, 0), 0.115, 0.058, 12)
            .Ring(7, sprinkle =>
                ring.Box(Clutter.Bright(sprinkle), (0, 0.06, 0.1 + (sprinkle % 2 * 0.03)), (0.035, 0.012, 0.014))),
        (0, 0.21, 0.05),
        pitch: 85);
}
