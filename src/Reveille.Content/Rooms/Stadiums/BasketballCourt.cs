/*
 * Describes an 8 by 14 court with ten fixed spots where soldiers dribble. Kind ties together the
 * Rig, which blocks the hoop posts and offers the spots, and Draw, which paints the markings as
 * thin stacked layers and then adds the hoops. Hoop is modelled once, facing +z from the origin,
 * and is turned round for the far end.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>The court beside the track, which is used in free time: five a side.</summary>
internal static class BasketballCourt
{
    private const double Width = 8;
    private const double Length = 14;

    /// <summary>
    /// Positions are relative to the court's centre and have to stay within 4 of it in x and 7 in
    /// z; yaw is in degrees.
    /// </summary>
    private static readonly (double X, double Z, double Yaw)[] Players =
    [
        (-1.2, -3.2, 160), (1.8, -1.8, -30), (-2.2, 0.2, 20), (2, 1.6, -20), (-1, 3.4, 10),
        (2.4, -4.6, -70), (-2.6, -5.4, 40), (0.4, -0.4, 130), (2.6, 4.4, -150), (-2.8, 2.8, 70),
    ];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Basketball)
    {
        Offers = InteractableObjectType.Basketball,
        Size = (Width, Length),
        IsSolid = false,
        Model = Draw,
        Rig = rig =>
        {
            // The court itself is not solid, so the posts need blocks of their own.
            rig.Block(0, -Length / 2, 0.6, 0.6);
            rig.Block(0, Length / 2, 0.6, 0.6);
            rig.Offer(FortAgentType.Soldier, rig.Multi(Players.Select(player =>
                new Spot(player.X, player.Z, player.Yaw, Dribble) { Controller = new() { IsNeedHud = true } })));
        },
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (floor, key) = look.Pick((Stone, Stone), (Teal, Brick), (Pine, Crimson));
        mesh.Slab(look == Look.Splendid ? Navy : floor, default, (Width + 0.6, 0.02, Length + 0.6), 0.3)
            .Tile(White, (0, 0.026, 0), Width, Length)
            .Tile(floor, (0, 0.032, 0), Width - 0.2, Length - 0.2)
            .Tile(White, (0, 0.038, 0), Width, 0.1)
            .Disc(White, (0, 0.038, 0), 1.2, 16)
            .Disc(key, (0, 0.044, 0), 1.1, 16)
            .MirrorZ(() => mesh
                .Disc(White, (0, 0.038, -3.7), 1.3, 16)
                .Disc(floor, (0, 0.044, -3.7), 1.2, 16)
                .Tile(White, (0, 0.05, -5.3), 2.6, 3.3)
                .Tile(key, (0, 0.056, -5.32), 2.4, 3.15));
        mesh.Add(hoop => Hoop(hoop, look), (0, 0, -Length / 2));
        if (look != Look.Cheap)
        {
            mesh.Add(hoop => Hoop(hoop, look), (0, 0, Length / 2), yaw: 180);
        }

        if (look == Look.Splendid)
        {
            // The height clears the centre circle, whose top layer is at 0.044.
            mesh.Disc(Gold, (0, 0.05, 0), 0.5, 16);
        }
    }

    private static void Hoop(MeshBuilder mesh, Look look)
    {
        var (post, board) = look.Pick((Wood, Pine), (Iron, White), (Chrome, Glass));
        // The backing's face is at 0.65 + 0.04 = 0.69, and the panels step out from it by 0.01.
        // The red one therefore shows only as a frame round the smaller panel in front of it.
        mesh.Pipe(post, 0.11, (0, 0, 0), (0, 2.9, 0), (0, 3.5, 0.6))
            .Box(look == Look.Splendid ? Gold : board, (0, 3, 0.65), (1.9, 1.25, 0.08))
            .Panel(board, (0, 3.62, 0.7), 1.74, 1.1)
            .Panel(Red, (0, 3.45, 0.71), 0.75, 0.55)
            .Panel(board, (0, 3.45, 0.72), 0.6, 0.4)
            .Torus(Orange, (0, 3.15, 1.08), 0.34, 0.04, 10);
        if (look != Look.Cheap)
        {
            // Eight slanted cords set round a circle make the net: each drops 0.5 from the rim
            // while its distance from the middle shrinks from 0.33 to about 0.2.
            mesh.Add(net => net.Ring(8, _ => net.Rod(White, (0.33, 0, 0), (0.14, -0.5, 0.14), 0.02, 3)), (0, 3.15, 1.08))
                .Box(look == Look.Splendid ? Crimson : Navy, default, (0.5, 1.4, 0.5));
        }
    }
}
