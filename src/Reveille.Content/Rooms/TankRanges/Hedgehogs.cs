/*
 * Supplies the field of tank traps that TankRangeRoom places by its Kind. One Draw serves all
 * looks, varying count, spacing and colour, and Hedgehog builds each trap from three crossed
 * beams.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>A belt of tank traps, for drivers to learn what to steer clear of.</summary>
internal static class Hedgehogs
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Hedgehogs)
    {
        Offers = InteractableObjectType.Hedgehogs,
        Size = (8, 3.6),
        Model = Draw,
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Slab(look.Pick(Khaki, Earth, Stone), default, (8, 0.03, 3.6), 0.6);
        // Traps zigzag between z -0.5 and 0.5, but the splendid look lines them up at 0.7 to leave
        // room for the white blocks at -0.95. Turning each 40 degrees further hides the
        // repetition.
        mesh.Row(look.Pick(3, 4, 4), (look.Pick(2.4, 1.9, 1.9), 0, 0), trap => mesh.Add(
            hedgehog => Hedgehog(hedgehog, look.Pick(Wood, Iron, Red)), (0, 0, look == Look.Splendid ? 0.7 : (trap % 2) - 0.5),
            yaw: trap * 40));
        if (look == Look.Splendid)
        {
            mesh.Row(5, (1.5, 0, 0), _ => mesh.Taper(White, (0, 0, -0.95), (1.15, 1.1, 1.15), (0.4, 0.4))
                .Box(Yellow, (0, 1.1, -0.95), (0.36, 0.08, 0.36)));
        }
    }

    private static void Hedgehog(MeshBuilder mesh, Color colour) =>
        mesh.Ring(3, _ => mesh.Beam(colour, (0.08, 0, 0.8), (0.08, 1.3, -0.8), 0.18));
}
