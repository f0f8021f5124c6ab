using static Reveille.Content.Art.Palette;
using Reveille.Content.People.Clips;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>What both pools share: a raised tank of water, and lanes that are swum from its east end to its west end.</summary>
internal static class Basin
{
    public const double Rim = 0.6;
    public const double Surface = 0.45;

    private const double Wall = 0.4;

    public static MeshBuilder Tank(this MeshBuilder mesh, Look look, double length, double width)
    {
        var water = look.Pick(Color.Lerp(Water, Teal, 0.6f), Water, Color.Lerp(Water, Screen, 0.35f));
        mesh.Tub(look.Pick(Wood, White, Navy), default, (length, Rim, width), Paint.Lit(water, look.Pick(0, 0.15, 0.5)),
            Surface / Rim, Wall);
        mesh.MirrorZ(() => mesh.Box(Coping(look), (0, Rim, (width - Wall) / 2), (length + 0.1, 0.05, Wall + 0.1)));
        mesh.MirrorX(() => mesh.Box(Coping(look), ((length - Wall) / 2, Rim, 0), (Wall + 0.1, 0.05, width - (2 * Wall) - 0.1)));
        mesh.Row((int)(length / 1.5), (1.5, 0, 0),
            _ => mesh.Panel(look.Pick(Walnut, Sky, Gold), (0, Rim / 2, (width / 2) + 0.01), 0.24, Rim - 0.2));
        for (var ripple = 0; ripple < length * width / 5; ripple++)
        {
            var (x, z) = ((ripple * 0.755 % 1) - 0.5, (ripple * 0.57 % 1) - 0.5);
            mesh.Tile(Paint.Lit(Color.Lerp(water, White, 0.35f), 0.3), (x * (length - 2), Surface + 0.01, z * (width - 1.4)), 0.7,
                0.09);
        }

        return mesh;
    }

    /// <summary>A dive from <paramref name="board"/>, a length, and out at the far end.</summary>
    public static Spot Lane(FurnitureRig rig, Triple board, double eastEdge, double westEdge)
    {
        Triple entry = (board.X - MarineClips.DiveLength, Surface, board.Z);
        var length = rig.Path(entry, (westEdge + 1.4, Surface, board.Z));
        return new Spot(board.X, board.Z, -90, Idle)
        {
            Y = board.Y,
            From = (eastEdge + 0.6, board.Z),
            Particle = (ParticleType.waterSplash, entry),
            // Better kept water, and the lanes that go with it, are swum faster.
            Controller = new SwimmingInteractableController(
                length, rig.Marker((westEdge - 0.6, 0, board.Z)), rig.ByLook(2.6f, 3.1f, 3.6f)),
        };
    }

    private static Color Coping(Look look) => look.Pick(Pine, Sky, White);
}
