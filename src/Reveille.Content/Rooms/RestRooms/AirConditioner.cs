/*
 * Defines the rest room's cooler as one furniture kind, whose three drawing methods give the body
 * for each look while the rig adds a turning fan in front of it. Bodies and fans are placed
 * separately, so their coordinates have to be changed together.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>What keeps the rest room cool: from a fan over a tub of ice to a tower of cold air.</summary>
internal static class AirConditioner
{
    /// <summary>
    /// The fans come in the order of the looks. Each sits 0.01 before the face it belongs to: the
    /// cheap box ends at -0.27 + 0.12 = -0.15 and its fan is at -0.14.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.AirConditionerPlay)
    {
        Size = (1, 0.8),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddFans(new(Sky, 0.3, (0, 1, -0.14)), new(Sky, 0.3, (0, 0.5, 0.36)), new(Sky, 0.3, (0, 0.6, 0.385))),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Tub(Steel, default, (1, 0.5, 0.8), Water, 0.8)
        .Row(3, (0.27, 0, 0.06), _ => mesh.Box(Glass, (0, 0.4, 0.12), (0.24, 0.26, 0.24)))
        .Box(Rust, (0, 0.5, -0.27), (0.8, 0.9, 0.24));

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Cream, default, (0.9, 1.5, 0.7))
        .Grille(Iron, (0, 1.15, 0.36), 0.66, 0.35);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(White, default, (1, 2.4, 0.75), bevel: 0.12)
        .Grille(Sky, (0, 1.3, 0.385), 0.66, 0.5)
        .Shape(Paint.Lit(Screen), (0, 1.95, 0.385), Outline.Star(0.26, 6, 0.3));
}
