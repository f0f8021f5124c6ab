/*
 * Supplies the blueprint stand that TankPlantRoom places by its Kind. The two simpler looks show a
 * flat tank diagram on a framed sheet, and the best floats a small tank model over a lit console.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankPlants;

/// <summary>The drawing that the engineers work from: on an easel, on a board, and at last in the air.</summary>
internal static class TankBlueprint
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ArmyTankBlueprint)
    {
        Offers = InteractableObjectType.ArmyTankBlueprint,
        Size = (2.8, 1.5),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// Frame and diagram are drawn upright in a mesh of their own, so that a single pitch tilts
    /// them together. All three legs lean to z -0.12, where they meet behind the sheet.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Beam(Wood, (0.6, 0, 0.3), (0.4, 2, -0.12), 0.08))
        .Beam(Wood, (0, 0, -0.6), (0, 1.9, -0.12), 0.08)
        .Add(sheet => sheet.Frame(Pine, Cream, default, 1.6, 1.1).TankDiagram(Charcoal, (0, 0, 0.08), 0.55), (0, 1.35, 0.05),
            pitch: -12);

    private static void Decent(MeshBuilder mesh) => mesh
        .Legs(Steel, (2.3, 0.95, 0.8))
        .Add(sheet => sheet.Frame(White, Blue, default, 2.7, 1.5).TankDiagram(White, (0, 0, 0.08), 0.95), (0, 1.35, 0),
            pitch: -38)
        .Row(3, (0.2, 0, 0), _ => mesh.Rod(Sky, (0.6, 0.08, -0.4), (0.6, 0.08, 0.6), 0.08));

    /// <summary>
    /// The console top is at 0.85, the lit tile at 0.86 and the grid at 0.87, as flat faces at one
    /// height would flicker.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Taper(Navy, default, (2.2, 0.85, 1.1), (2.8, 1.5))
        .Tile(Paint.Lit(Blue), (0, 0.86, 0), 2.5, 1.2)
        .Row(6, (0.42, 0, 0), _ => mesh.Tile(Paint.Lit(Screen), (0, 0.87, 0), 0.03, 1.2))
        .Add(new TankModel(Screen, White).Whole, (0, 1.2, 0), yaw: -90, scale: 0.45)
        .PilotLights((0, 0.6, 0.71));
}
