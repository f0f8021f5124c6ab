/*
 * Defines a wall piece with two dartboards and four playing places. The model repeats one board
 * drawing at a fixed spacing, and the rig computes its places from the same spacing and throwing
 * distance, so boards and players stay lined up. The board drawing branches by look and calls a
 * separate method for the coloured segments.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>Two dartboards on the wall, with a pair of players at each, who take turns at the line.</summary>
internal static class Dartboards
{
    private const double Step = 1.6;
    private const double Height = 1.5;
    private const double Throw = 2.5;

    // The partner who waits his turn stands this far behind the one at the line.
    private const double Behind = 0.8;

    /// <summary>
    /// With Step at 1.6 the boards hang at x -0.8 and 0.8. The query gives each board two places,
    /// at z 2.5 and 3.3, both turned 180 to face the wall; the zero size leaves the floor before
    /// the boards out of the footprint.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Poster)
    {
        Stem = "Darts",
        Offers = InteractableObjectType.Darts,
        Size = (0, 0),
        Model = (mesh, look) => mesh.Row(2, (Step, 0, 0), _ => Board(mesh, look)),
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            from board in (double[])[-Step / 2, Step / 2]
            from back in (double[])[0, Behind]
            select new Spot(board, Throw + back, 180, Darts) { Controller = new() { IsNeedHud = true } })),
    };

    private static void Board(MeshBuilder mesh, Look look)
    {
        if (look == Look.Cheap)
        {
            // Each smaller disc lies 0.01 further out than the last, since discs in one plane
            // would flicker through each other.
            mesh.Panel(Cardboard, (0, Height, 0.03), 0.95, 0.95)
                .Dial(Red, (0, Height, 0.04), 0.36)
                .Dial(Cream, (0, Height, 0.05), 0.24)
                .Dial(Red, (0, Height, 0.06), 0.1)
                .Tile(Cream, (0, 0.02, Throw - 0.4), 0.8, 0.08);
            return;
        }

        mesh.Frame(look == Look.Decent ? Walnut : Gold, look == Look.Decent ? Fir : Navy, (0, Height, 0), 1.3, 1.3)
            .Dial(look == Look.Decent ? Black : Paint.Lit(Screen), (0, Height, 0.08), 0.52, 12)
            .Add(Segments, (0, Height, 0.09), pitch: 90)
            .Dial(Red, (0, Height, 0.11), 0.07)
            .Tile(look == Look.Decent ? Charcoal : Crimson, (0, 0.02, 1.5), 0.95, 2.9)
            .Tile(Gold, (0, 0.03, Throw - 0.4), 0.95, 0.08);
        if (look == Look.Splendid)
        {
            mesh.Box(Charcoal, (0, 2.2, 0.06), (1, 0.32, 0.12)).PilotLights((0, 2.36, 0.13), 0.26);
        }
    }

    /// <summary>
    /// Drawn lying flat and stood up by the caller's pitch of 90. A triangle 0.118 to either side
    /// at a distance of 0.44 spans about 30 degrees, so twelve close the circle; changing the count
    /// means changing these widths. The inner triangles lie 0.01 higher to cover the outer ones,
    /// and an even count keeps the colours alternating all the way round.
    /// </summary>
    private static void Segments(MeshBuilder mesh) => mesh.Ring(12, segment => mesh
        .Triangle(segment % 2 == 0 ? Red : Green, default, (-0.118, 0, 0.44), (0.118, 0, 0.44))
        .Triangle(segment % 2 == 0 ? Black : Cream, (0, 0.01, 0), (-0.096, 0.01, 0.36), (0.096, 0.01, 0.36)));
}
