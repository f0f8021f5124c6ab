/*
 * Makes a deck where soldiers wait, some on a bench at the back and the rest standing in two rows
 * before it. Fit asks Place for one spot per soldier of a branch, and Place works out position,
 * facing and animation from the index alone, so the layout is the same each time. BenchLine ties
 * the seats to the bench that Draw puts there.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.TrainingGrounds;

/// <summary>Where a whole company waits for its turn: a bench at the back, and room to warm up in front of it.</summary>
internal static class MusterDeck
{
    private const int PerRow = 8;
    private const double Spacing = 1.2;
    private const double Width = 10;
    private const double BenchLine = -2.1;

    private static readonly FortAgentAnimations[] Seated = [Sitting, SittingDrinking, Sitting];
    private static readonly FortAgentAnimations[] Standing = [WatchGame, Idle, Arguing1, Arguing2, Drinking, Punches, Idle];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WaitingArea)
    {
        Stem = "MusterDeck",
        Size = (Width, 5.6),
        IsSolid = false,
        Model = Draw,
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // Covers z -2.75 to -1.85, which includes the seats. Soldiers therefore come to a seat by
        // way of From, at -1.2.
        rig.Block(0, BenchLine - 0.2, Width, 0.9);
        rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(0, BaseFacts.SoldiersPerBranch).Select(Place)));
    }

    /// <summary>
    /// Index 4 gives column 1 and row 1. Its x is (3 - 3.5) * 1.2 = -0.6, moved by 0.4 - 0.6 to
    /// -0.8, its z is 0.1, and it plays Drinking.
    /// </summary>
    private static Spot Place(int index)
    {
        // Neighbouring places go to different rows, so that a few people already fill the deck.
        var (column, row) = Math.DivRem(index, 3);
        // Steps of 3 through 8 places visit 0, 3, 6, 1, 4, 7, 2, 5 before repeating, because 3 and
        // 8 share no factor. Places are thus distinct for the first 24 indexes, and a PerRow
        // divisible by 3 would break this.
        var x = ((column * 3 % PerRow) - ((PerRow - 1) / 2.0)) * Spacing;
        var spot = row == 0
            ? new Spot(x, BenchLine, 0, Seated[column % Seated.Length]) { From = (x, BenchLine + 0.9) }
            : new Spot(x + (row * 0.4) - 0.6, (row * 1.8) - 1.7, (index * 37 % 90) - 70, Standing[index % Standing.Length]);
        return spot with { Controller = new AnimationInteractableController(spot.Animation) };
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Slab(look.Pick(Earth, Stone, Navy), default, (Width, 0.03, 5.6), 0.3);
        mesh.Row(8, (0, 0, 0.66), _ => mesh.Tile(look.Pick(Cardboard, Concrete, Copper), (0, 0.04, 0), Width - 0.4, 0.58));
        // Two benches side by side, centred at -2.5 and 2.5, fill the width of 10.
        mesh.Row(2, (Width / 2, 0, 0), _ => mesh.Add(seat => Seat(seat, look), (0, 0, BenchLine)));
        if (look == Look.Splendid)
        {
            mesh.Row(3, (4.9, 0, 0), _ => mesh.Box(White, (0, 0, -2.7), (0.12, 3.1, 0.12)));
            mesh.Row(10, (1, 0, 0), stripe => mesh.Beam(stripe % 2 == 0 ? Blue : White, (0, 3.1, -2.9), (0, 2.8, -2.2), 1, 0.05));
        }
    }

    private static void Seat(MeshBuilder mesh, Look look)
    {
        if (look == Look.Cheap)
        {
            mesh.Rod(Walnut, (-2.35, 0.25, 0), (2.35, 0.25, 0), 0.27);
            return;
        }

        var colour = look == Look.Decent ? Teal : Blue;
        mesh.Bench(colour, Steel, 4.8).Box(colour, (0, 0.62, -0.36), (4.8, 0.36, 0.08));
    }
}
