/*
 * Draws the bathroom's ventilation in three looks, with the fans added by the rig apart from the
 * still model. The fan entries follow the order of the looks, and each sits just in front of its
 * housing, so a change to a model may need one here.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Bathrooms;

/// <summary>What clears the steam from a bathroom.</summary>
internal static class Ventilation
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Ventilation)
    {
        Size = (1.1, 0.65),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddFans(
            new(Sky, 0.37, (0, 1.5, 0.11)),
            new(Chrome, 0.38, (0, 0.92, 0.31)),
            new(White, 0.34, (0, 0.54, 0.345), (0, 1.36, 0.345))),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Lathe(Iron, default, [(0.32, 0), (0.05, 0.1), (0.05, 1.3)])
        .Rod(Steel, (0, 1.5, -0.1), (0, 1.5, 0.1), 0.42, 10);

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Steel, default, (1, 1.4, 0.6))
        .Grille(Iron, (0, 0.28, 0.31), 0.7, 0.36, 3)
        .Pipe(Chrome, 0.2, (0, 1.4, 0), (0, 2.1, 0), (0, 2.25, -0.35));

    /// <summary>
    /// The two dials are centred on 0.95 and 0.82 apart, which puts them at 0.54 and 1.36, behind
    /// the two fans.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(White, default, (1.15, 2.2, 0.65))
        .Row(2, (0, 0.82, 0), _ => mesh.Dial(Paint.Lit(Screen), (0, 0.95, 0.335), 0.4, 10))
        .Display(Screen, (0, 1.95, 0.335), 0.6, 0.22)
        .Box(Gold, (0, 2.2, 0), (1, 0.07, 0.5));
}
