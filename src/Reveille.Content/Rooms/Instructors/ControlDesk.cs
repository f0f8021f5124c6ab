/*
 * Models the control desk in three looks, from one screen on a table to a wall of six above a
 * sloping console. Screens are placed just in front of the box behind them, so a change to a box's
 * depth must be carried over to them.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>The screens on which the whole base is watched.</summary>
internal static class ControlDesk
{
    private const double Top = Joinery.TableHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ControlRoom)
    {
        Size = (3, 1.1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Iron, (1.9, Top, 0.9))
        .Box(Cream, (-0.3, Top, -0.05), (0.75, 0.65, 0.6))
        .Display(Green, (-0.3, Top + 0.33, 0.26), 0.55, 0.42)
        .Papers((0.45, Top, 0.1), 3)
        .Mug(Red, (0.75, Top, -0.15));

    /// <summary>
    /// The outer monitors come forward by 0.08 and turn inwards: index 0 gets 15 degrees, index 1
    /// none and index 2 gets -15.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Steel, Charcoal, Charcoal, 2.7, 1)
        .Row(3, (0.85, 0, 0), index =>
            mesh.Monitor(Black, Screen, (0, 1, -0.2 + (Math.Abs(index - 1) * 0.08)), (1 - index) * 15))
        .Box(Chrome, (0, 1, 0.25), (0.7, 0.04, 0.25))
        .Dome(Red, (0.9, 1, 0.28), (0.11, 0.1, 0.11));

    /// <summary>
    /// Only column 0 of row 0 and column 2 of row 1 have a sum divisible by 3, so two of the six
    /// screens are green.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Navy, Blue, Gold, (3, 0.8, 1), 4)
        .Box(Black, (0, 0.8, -0.42), (3, 1.75, 0.14))
        .Row(3, (0.96, 0, 0), column => mesh.Row(2, (0, 0.68, 0), row =>
            mesh.Display((column + row) % 3 == 0 ? Green : Screen, (0, 1.82, -0.34), 0.88, 0.6)))
        .Add(
            console => console.Box(Chrome, default, (3, 0.08, 0.85)).Row(9, (0.3, 0, 0), index => console
                .Tile(Paint.Lit(Clutter.Bright(index)), (0, 0.09, -0.15), 0.18, 0.18)
                .Tile(Charcoal, (0, 0.09, 0.18), 0.26, 0.24)),
            (0, 0.9, 0.1), pitch: 14);
}
