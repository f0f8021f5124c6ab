/*
 * Models a four-seat dining table and offers its seats to soldiers. Each seat gets an eating spot
 * with cutlery and a hidden meal tray from MealAt. The looks draw their benches, stools or chairs
 * from the same seat constants as the spots.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>A table for four, two a side.</summary>
internal static class DiningTable
{
    private const double Top = Joinery.TableHeight;
    private const double SeatX = 0.55;
    private const double SeatZ = 0.9;

    // The far side fills first, where a diner faces the camera.
    private static readonly (int Across, int Side)[] Seats = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.DinningTable)
    {
        Offers = InteractableObjectType.FoodSitting,
        Size = (2.2, 2.4),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(
            FortAgentType.Soldier, rig.Multi(Seats.Select(seat => Seat(rig, seat.Across * SeatX, seat.Side)))),
    };

    /// <summary>
    /// Side is -1 or 1 and mirrors the place across the table. For -1 the diner sits at z -0.9
    /// facing 0, comes from -1.7 and has the tray at -0.29.
    /// </summary>
    private static Spot Seat(FurnitureRig rig, double x, int side) =>
        new(x, side * SeatZ, side < 0 ? 0 : 180, FortAgentAnimations.SittingEating)
        {
            From = (x, side * 1.7),
            Item = AgentItemType.Fork,
            LeftItem = AgentItemType.KnifeFood,
            Container = rig.MealAt((x, Top + 0.02, side * 0.29)),
        };

    /// <summary>
    /// Planks are 0.26 deep at a pitch of 0.28, which leaves thin gaps. Odd ones are a shade darker
    /// and shifted by 0.05.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Legs(Wood, (1.9, Top - 0.08, 0.95), 0.12)
        .Row(4, (0, 0, 0.28), plank =>
            mesh.Box(Pine.Shade(1 - (plank % 2 * 0.07f)), (plank % 2 * 0.05, Top - 0.08, 0), (2.1, 0.08, 0.26)))
        .MirrorZ(() => mesh.Add(bench => bench.Bench(Pine, Wood, 2), (0, 0, SeatZ)));

    private static void Decent(MeshBuilder mesh) => mesh
        .Table(White, Steel, (2.2, Top, 1.1))
        .Tile(Teal, (0, Top + 0.01, 0), 0.34, 1.1)
        .Corners(() => mesh.Stool(Teal, Steel, (SeatX, 0, SeatZ)))
        .Bottle(Red, (0, Top, 0.12), 0.3)
        .Bottle(Yellow, (0, Top, -0.12), 0.3);

    /// <summary>
    /// The slab hangs down from Top by its own thickness, so trays rest on it as they do on the
    /// other looks.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Legs(Walnut, (2, 0.7, 0.9), 0.15)
        .Slab(White, (0, Top - 0.25, 0), (2.25, 0.25, 1.12), 0.16)
        .Tile(Gold, (0, Top + 0.01, 0), 2.25, 0.3)
        .Corners(() => mesh.Chair(Crimson, Gold, (SeatX, 0, SeatZ), 180))
        .Lathe(Blue, (0, Top, 0), [(0.07, 0), (0.12, 0.12), (0.05, 0.3)])
        .Ring(3, index => mesh.Ball(index == 0 ? Yellow : Pink, (0, Top + 0.38, 0.09), 0.09));
}
