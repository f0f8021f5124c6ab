/*
 * Offers five dives into a small raised pool, one from each board. The Rig turns each offset into
 * a spot through Basin.Lane, which supplies the dive, the swim west and the way out; Draw puts a
 * board at the same offsets over a tank from Basin.Tank. The tank is shorter than the footprint,
 * which leaves the east end for steps and supports.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>Five springboards side by side over a plunge pool of their own, so that a whole branch gets its turn.</summary>
internal static class DivingBoards
{
    private const double Length = 11;
    private const double Width = 6;
    /// <summary>
    /// Length of the tank. Inside this class the name hides the palette colour Water.
    /// </summary>
    private const double Water = 8.8;
    /// <summary>
    /// Where the diver stands, 0.4 short of the board's west end at 3.25 - 1.45 = 1.8.
    /// </summary>
    private const double Tip = 2.2;
    private const double Height = 1.1;

    private static readonly double[] Offsets = [-2.4, -1.2, 0, 1.2, 2.4];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Trampoline)
    {
        Offers = InteractableObjectType.Trampoline,
        Size = (Length, Width),
        Model = Draw,
        Rig = rig => rig.Offer(
            FortAgentType.Soldier,
            rig.Multi(Offsets.Select(offset => Basin.Lane(rig, (Tip, Height, offset), Length / 2, -Length / 2)))),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        // Shifts the tank to x -1.1, so it covers -5.5 to 3.3. Its west end then falls on -Length
        // / 2, the edge that the Rig gives to Basin.Lane.
        mesh.Add(basin => basin.Tank(look, Water, Width), ((Water - Length) / 2, 0, 0));
        foreach (var offset in Offsets)
        {
            mesh.Add(board => Board(board, look), (0, 0, offset));
        }

        if (look == Look.Splendid)
        {
            mesh.Add(buoy => buoy.Lifebuoy(default), (-3.9, Basin.Surface + 0.05, 0), pitch: -90).Pennant(Gold, (4.6, 0, 0), 4);
        }
    }

    private static void Board(MeshBuilder mesh, Look look)
    {
        // The thickness of 0.09 hangs below Height, so the top of the board is where the diver is
        // placed. The tapered support stops at Height - 0.09 to meet the underside.
        mesh.Slab(look.Pick(Pine, Mint, Yellow), (3.25, Height - 0.09, 0), (2.9, 0.09, 0.8));
        if (look == Look.Cheap)
        {
            mesh.Add(drum => drum.Barrel(Rust, default), (4.3, 0, 0), scale: 0.92).Crate(Wood, (5.05, 0, 0), (0.7, 0.55, 0.8));
            return;
        }

        var frame = look == Look.Decent ? Steel : Red;
        mesh.Taper(frame, (4.2, 0, 0), (0.8, Height - 0.09, 0.7), (1.1, 0.7));
        // The steps climb towards the board at 0.36 and 0.72, with the last rise to 1.1.
        mesh.Box(White, (4.85, 0, 0), (0.4, 0.72, 0.8)).Box(White, (5.25, 0, 0), (0.4, 0.36, 0.8));
        mesh.MirrorZ(() => mesh.Pipe(Chrome, 0.035, (5.4, 0.3, 0.44), (4.8, 1.8, 0.44), (3.7, 1.8, 0.44), (3.6, Height, 0.44)));
    }
}
