/*
 * Gives the classroom a fan in three looks. The model methods draw only the still housings; the
 * blades are added through the rig, at positions that must match those housings.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Classrooms;

/// <summary>What keeps a class awake in the desert.</summary>
internal static class ClassroomFan
{
    /// <summary>
    /// Each fan sits 0.01 in front of its housing: 0.41 against a cabinet face at 0.4, for
    /// instance. The last entry has two positions, one above the other.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.VentilationClass)
    {
        Offers = InteractableObjectType.VentilationClass,
        Size = (1.5, 1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddFans(
            new(Sky, 0.39, (0, 1.5, 0.09)),
            new(Teal, 0.39, (0, 0.95, 0.41)),
            new(Screen, 0.39, (0, 0.55, 0.46), (0, 1.4, 0.46))),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Lathe(Iron, default, [(0.35, 0), (0.05, 0.12), (0.04, 1.4)])
        .Rod(Steel, (0, 1.5, -0.12), (0, 1.5, 0.08), 0.45);

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Cream, default, (1.3, 1.5, 0.8))
        .Grille(Iron, (0, 0.28, 0.41), 1, 0.3, 3);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(White, default, (1.4, 2.5, 0.9), bevel: 0.14)
        .Display(Screen, (0, 2.1, 0.46), 0.8, 0.32);
}
