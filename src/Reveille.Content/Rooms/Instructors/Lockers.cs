/*
 * Models the lockers in three looks around the Bank helper, which draws a cabinet with a grille
 * for each locker.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>Where instructors keep their things.</summary>
internal static class Lockers
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Lockers)
    {
        Size = (2.2, 0.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Add(pair => pair.Bank(Iron, Steel, Charcoal, 2, 1.7), (-0.35, 0, 0))
        .Panel(Rust, (-0.15, 0.3, 0.35), 0.22, 0.3)
        .Carton((0.7, 0, 0));

    private static void Decent(MeshBuilder mesh) => mesh
        .Bank(OliveDark, Olive, Chrome, 3, 1.95)
        .KitBag(Khaki, (-0.3, 1.95, 0));

    /// <summary>
    /// The gold top ends at 2.1 + 0.08 = 2.18, where the trophies stand. A change to the bank's
    /// height must be carried through to both.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Bank(Walnut, Leather, Gold, 3, 2.1)
        .Box(Gold, (0, 2.1, 0), (2.2, 0.08, 0.72))
        .Row(3, (0.65, 0, 0), _ => mesh.Trophy((0, 2.18, 0)).Shape(Gold, (0, 0.7, 0.35), Outline.Star(0.17)));

    /// <summary>
    /// Width follows the count at 0.7 a locker, so 3 make 2.1. The grilles hang 0.32 below the top
    /// whatever the height, just in front of the doors.
    /// </summary>
    private static MeshBuilder Bank(
        this MeshBuilder mesh, Color body, Color door, Color handle, int count, double height) => mesh
        .Cabinet(body, door, handle, (count * 0.7, height, 0.65), count)
        .Row(count, (0.66, 0, 0), _ => mesh.Grille(body, (0, height - 0.32, 0.35), 0.36, 0.27, 3));
}
