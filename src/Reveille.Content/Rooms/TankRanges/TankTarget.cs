/*
 * Makes the target for the tank gunners as a piece of furniture with three looks. Kind hands the
 * drawing methods to ThreeLooks, and they put their marks on faces drawn by Board. The marks have
 * fixed heights and depths, so they depend on Board's measurements.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>What the gunners aim at.</summary>
internal static class TankTarget
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.TankTarget)
    {
        Offers = InteractableObjectType.TankTarget,
        Size = (7, 1.4),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Add(board => Board(board, Pine, Wood, 2))
        .Bullseye(Red, (0, 1.5, 0.09), 0.85)
        .MirrorX(() => mesh.Barrel(Rust, (1.9, 0, 0)));

    private static void Decent(MeshBuilder mesh) => mesh
        .Add(board => Board(board, Cream, Iron, 3.6))
        .TankDiagram(Charcoal, (0, 1.5, 0.07), 1.55)
        .Bullseye(Red, (0.1, 1.5, 0.09), 0.45)
        .MirrorX(() => mesh.Parapet(Palette.Canvas, (2.5, 0, 0.3), 3, 2));

    /// <summary>
    /// Boards 2 wide at steps of 2.35 leave gaps of 0.35 between the three lanes.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Charcoal, default, (7, 0.3, 1))
        .HazardLine((0, 0.31, 0.3), 6.5)
        .Row(3, (2.35, 0, 0), _ => mesh.Add(board => Board(board, Navy, Chrome, 2))
            .Bullseye(Paint.Lit(Red, 0.7), (0, 1.5, 0.09), 0.88))
        .Box(Black, (0, 2.6, 0), (3, 0.7, 0.2))
        .Row(5, (0.55, 0, 0), _ => mesh.Shape(Paint.Lit(Gold), (0, 2.94, 0.11), Outline.Star(0.22)));

    /// <summary>
    /// The face runs from 0.5 up to 2.5, which is why bullseyes sit at 1.5. Its front is at z 0.06,
    /// so marks need a larger z to show.
    /// </summary>
    private static void Board(MeshBuilder mesh, Color face, Color legs, double width) => mesh
        .Box(face, (0, 0.5, 0), (width, 2, 0.12))
        .MirrorX(() => mesh.Box(legs, ((width / 2) - 0.2, 0, -0.12), (0.15, 2.6, 0.15)));
}
