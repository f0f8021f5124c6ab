/*
 * Supplies the engineers' bench that TankPlantRoom places by its Kind, from a plain table to a
 * cabinet with a drill and a lit tool board. The three looks share the Vice drawing and the
 * spanner from Utensils, and set them at their own heights. Width ties the footprint to the two
 * better benches.
 */
using Reveille.Content.People.Items;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankPlants;

/// <summary>The engineers' bench and the tools above it.</summary>
internal static class EquipmentTable
{
    private const double Width = 3.4;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.EquipmentTable)
    {
        Offers = InteractableObjectType.EquipmentTable,
        Size = (Width, 1.2),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (2.6, 0.9, 1))
        .Box(Red, (-0.7, 0.9, 0), (0.7, 0.3, 0.36))
        .Add(Utensils.Spanner, (0.1, 0.92, 0.1), yaw: 50, pitch: -90)
        .Add(Vice, (0.9, 0.9, 0.2));

    /// <summary>
    /// The board's front face is at z -0.46, so the spanners hang at -0.44 to stay clear of it.
    /// Their scale climbs from 0.6 to 1.1 across the six.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Blue, Pine, Chrome, Width, 1.1)
        .Box(Cardboard, (0, 1, -0.5), (Width, 1.1, 0.08))
        .Row(6, (0.5, 0, 0), tool => mesh.Add(Utensils.Spanner, (0, 1.55, -0.44), scale: 0.6 + (tool * 0.1)))
        .Add(Vice, (1.2, 1, 0.25));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Crimson, Red, Chrome, (Width, 0.94, 1.1), 3, 3)
        .Slab(Chrome, (0, 0.94, 0), (Width + 0.06, 0.07, 1.16))
        .Box(Charcoal, (0, 1, -0.5), (Width, 1.4, 0.1))
        .Box(Paint.Lit(Lamp), (0, 2.3, -0.35), (Width - 0.3, 0.08, 0.25))
        .Row(4, (0.45, 0, 0), tool => mesh.Add(Utensils.Spanner, (-0.7, 1.7, -0.43), scale: 0.7 + (tool * 0.1)))
        .Box(Teal, (0.95, 1, -0.15), (0.2, 0.9, 0.2))
        .Box(Teal, (0.95, 1.65, 0.05), (0.4, 0.4, 0.7))
        .Rod(Chrome, (0.95, 1.25, 0.25), (0.95, 1.65, 0.25), 0.04)
        .Add(Vice, (-1.1, 1, 0.3));

    /// <summary>
    /// Drawn from its own base at zero, so each caller lifts it to its bench top, 0.9 or 1. MirrorZ
    /// adds the second jaw, which leaves a gap of 0.11 between them.
    /// </summary>
    private static void Vice(MeshBuilder mesh) => mesh
        .Box(Iron, default, (0.26, 0.14, 0.44))
        .MirrorZ(() => mesh.Box(Steel, (0, 0.14, 0.11), (0.34, 0.15, 0.11)));
}
