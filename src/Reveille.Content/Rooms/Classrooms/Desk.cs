/*
 * Models a four-seat desk and offers its writing places to soldiers. Draw puts the seats down with
 * the same spacing and seat line that Seat uses for the spots, so the sitters and their chairs
 * stay aligned.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Classrooms;

/// <summary>A desk for four, who sit with their backs to its front.</summary>
internal static class Desk
{
    private const int Seats = 4;
    private const double Spacing = 1.12;
    private const double Width = 4.6;
    private const double SeatLine = 0.35;
    private const double DeskLine = -0.42;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Desk)
    {
        Offers = InteractableObjectType.Desk,
        Size = (Width, 1.6),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(0, Seats).Select(Seat))),
    };

    /// <summary>
    /// Centres the seats on the desk: index 0 gives -1.68 and index 3 gives 1.68. Dividing by 2.0
    /// matters, as whole division would push the row sideways. Soldiers come in from z 1.42, behind
    /// the seat.
    /// </summary>
    private static Spot Seat(int index)
    {
        var x = (index - ((Seats - 1) / 2.0)) * Spacing;
        return new Spot(x, SeatLine, 180, SittingWriting) { From = (x, 1.42) };
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Add(desk => desk.Table(look.Pick(Wood, Mint, White), look.Pick(Walnut, Iron, Navy), (Width, 0.9, 0.8)),
            (0, 0, DeskLine));
        mesh.Row(Seats, (Spacing, 0, 0), seat =>
        {
            mesh.Papers((0.1, 0.9, -0.22), 1);
            switch (look)
            {
                case Look.Cheap:
                    // Turns each crate a little differently, by -10, -3, 4 and 11, so the row
                    // looks untidy.
                    mesh.Crate(Cardboard, (0, 0, SeatLine), (0.64, 0.5, 0.56), (seat * 7) - 10);
                    break;
                case Look.Decent:
                    mesh.Chair(Teal, Iron, (0, 0, SeatLine), 180)
                        .Pile(Clutter.Bright(seat), (-0.28, 0.9, -0.6), (0.36, 0.07, 0.28), 2);
                    break;
                default:
                    mesh.OfficeChair(Crimson, (0, 0, SeatLine), 180).Monitor(Charcoal, Screen, (0, 0.9, -0.66));
                    break;
            }
        });
    }
}
