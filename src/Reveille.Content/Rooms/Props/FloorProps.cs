/*
 * Extends MeshBuilder with props for the floor, which furniture looks and room dressings chain
 * into their drawings. The simpler ones add their offsets to the given point; those that can be
 * turned or scaled are drawn around the origin and set in place by Add. Crate is the most
 * involved: it works out its measures from its size and has CrateSide draw each face.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>What stands about on the floor of a room. Each stands on <c>at</c>.</summary>
internal static class FloorProps
{
    // How far a crate's rails and braces stand out from its boards.
    private const double Proud = 0.01;

    /// <summary>
    /// A wooden crate of any size: a post at each corner, and a rail and a brace across each side. The battens keep in
    /// proportion to its smallest side, so that a box under a radio and a shipping crate out of doors read as one kind.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder mesh, Color wood, Triple at, Triple size, double yaw = 0)
    {
        // For a crate of 0.8 by 0.55 by 0.6 the batten is 0.133 * 0.55, about 0.073. The boards
        // are then drawn in by a quarter of that, 0.018, at the sides and the top, so that the
        // corner posts stand out.
        var batten = 0.133 * Math.Min(size.X, Math.Min(size.Y, size.Z));
        var (inset, top) = (batten / 4, size.Y - (batten / 4));
        // Ring turns the frame for each side, so the faces take turns: even sides are as wide as X
        // and lie half of Z out, odd ones the other way round. Without the swap only a crate with
        // a square base would fit.
        return mesh.Add(
            crate => crate
                .Box(wood, default, (size.X - (2 * inset), top, size.Z - (2 * inset)), bevel: 0)
                .Corners(() => crate.Box(
                    wood.Shade(0.8f), ((size.X - batten) / 2, 0, (size.Z - batten) / 2), (batten, size.Y, batten), bevel: 0))
                .Ring(4, side => crate.Add(
                    face => face.CrateSide(wood, side % 2 == 0 ? size.X : size.Z, top, batten),
                    (0, 0, ((side % 2 == 0 ? size.Z : size.X) / 2) - inset + Proud))),
            at, yaw);
    }

    /// <summary>
    /// Drawn with a width of 1 and then scaled, so size is the width: the default 0.6 gives a
    /// carton 0.45 high and 0.51 deep.
    /// </summary>
    public static MeshBuilder Carton(this MeshBuilder mesh, Triple at, double size = 0.6, double yaw = 0) => mesh.Add(
        carton => carton
            .Box(Cardboard, default, (1, 0.75, 0.85), bevel: 0)
            .Tile(Cream, (0, 0.77, 0), 0.2, 0.85)
            .Panel(White, (0.2, 0.3, 0.44), 0.35, 0.22),
        at, yaw, scale: size);

    /// <summary>
    /// Row centres its two hoops on 0.52, which puts them at 0.33 and 0.71.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Cylinder(color, at, 0.4, 1.1, 10, bevel: 0.03)
        .Row(2, (0, 0.38, 0), _ => mesh.Cylinder(color.Shade(0.75f), (at.X, at.Y + 0.52, at.Z), 0.425, 0.06, 10))
        .Disc(Charcoal, (at.X + 0.17, at.Y + 1.11, at.Z + 0.08), 0.07, 6);

    public static MeshBuilder Sack(this MeshBuilder mesh, Color color, Triple at) =>
        mesh.Lathe(color, at, [(0.27, 0), (0.36, 0.2), (0.3, 0.55), (0.08, 0.7), (0.17, 0.84)], 7);

    /// <summary>
    /// The profile turns inwards at the rim and ends at 0.3 inside; the contents lie just above
    /// that, at 0.32, and close the opening.
    /// </summary>
    public static MeshBuilder Bucket(this MeshBuilder mesh, Color color, Color contents, Triple at) => mesh
        .Lathe(color, at, [(0.19, 0), (0.26, 0.4), (0.22, 0.4), (0.21, 0.3)])
        .Disc(contents, (at.X, at.Y + 0.32, at.Z), 0.21, 8);

    public static MeshBuilder Mop(this MeshBuilder mesh, Triple at) => mesh
        .Bucket(Yellow, Water, at)
        .Rod(Wood, (at.X, 0.3, at.Z), (at.X + 0.15, 1.6, at.Z - 0.2), 0.035);

    public static MeshBuilder Bin(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Cone(color, at, 0.26, 0.7, 0.32)
        .Lathe(color.Shade(0.8f), (at.X, 0.7, at.Z), [(0.34, 0), (0.3, 0.09), (0.06, 0.13), (0.06, 0.2)]);

    /// <summary>
    /// Five outer leaves lean by 30 and 44 degrees in turn, and three larger ones stand steeper in
    /// the middle.
    /// </summary>
    public static MeshBuilder Plant(this MeshBuilder mesh, Color pot, Triple at, double scale = 1) => mesh.Add(
        plant => plant
            .Cone(pot, default, 0.22, 0.48, 0.32)
            .Disc(Walnut, (0, 0.49, 0), 0.26, 8)
            .Ring(5, leaf => plant.Add(Frond, (0, 0.45, 0.04), pitch: 30 + (leaf % 2 * 14)))
            .Ring(3, _ => plant.Add(Frond, (0, 0.55, 0), yaw: 30, pitch: 12, scale: 1.15)),
        at, scale: scale);

    public static MeshBuilder Extinguisher(this MeshBuilder mesh, Triple at) => mesh
        .Lathe(Red, at, [(0.15, 0), (0.15, 0.55), (0.05, 0.68)], 6)
        .Box(Charcoal, (at.X + 0.04, at.Y + 0.68, at.Z), (0.22, 0.08, 0.07))
        .Panel(White, (at.X, at.Y + 0.32, at.Z + 0.14), 0.14, 0.18);

    /// <summary>
    /// The steps leave out the width of one piece, so the outer pieces end flush with the given
    /// size: at depth 0.9 the runners lie at -0.38, 0 and 0.38, each 0.07 to either side. The top
    /// is at 0.15, and what stands on a pallet is placed at that height by its caller.
    /// </summary>
    public static MeshBuilder Pallet(this MeshBuilder mesh, double width, double depth) => mesh
        .Row(3, (0, 0, (depth - 0.14) / 2), _ => mesh.Box(Wood, default, (width, 0.1, 0.14)))
        .Row(4, ((width - 0.26) / 3, 0, 0), _ => mesh.Box(Pine, (0, 0.1, 0), (0.26, 0.05, depth)));

    /// <summary>
    /// The white band follows the cone's slope about 0.01 outside it: at 0.28 the cone's radius is
    /// 0.125 and the band's 0.135.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder mesh, Triple at) => mesh
        .Box(Orange, at, (0.46, 0.05, 0.46))
        .Cone(Orange, at, 0.19, 0.65, 0.04)
        .Cone(White, (at.X, at.Y + 0.28, at.Z), 0.135, 0.14, 0.103);

    public static MeshBuilder Flag(this MeshBuilder mesh, Color cloth, Triple at) => mesh.Add(
        flag => flag
            .Lathe(Gold, default, [(0.24, 0), (0.04, 0.14), (0.035, 2.5), (0.09, 2.58), (0, 2.72)], 6)
            .Extrude(cloth, (0.03, 1.55, 0), [(0, 0), (0.8, -0.12), (0.62, 0.35), (0.8, 0.75), (0, 0.88)], 0.04)
            .Chevrons(Gold, (0.33, 1.95, 0.03), 0.4),
        at);

    /// <summary>The rail along the top of one side of a crate, and the brace from corner to corner below it.</summary>
    private static void CrateSide(this MeshBuilder side, Color wood, double width, double top, double batten)
    {
        // The brace spans the rectangle between the middles of the battens. On the 0.8 wide side
        // of the crate above, run is 0.65 and rise 0.46, so it tilts by 35 degrees; one more
        // batten of length carries its ends into the corners.
        var (run, rise) = (width - (2 * batten), top - batten);
        side.Panel(wood.Shade(0.8f), (0, top - (batten / 2), 0), width - batten, batten)
            .Add(
                brace => brace.Panel(wood.Shade(0.86f), default, double.Hypot(run, rise) + batten, 0.875 * batten),
                (0, rise / 2, 0),
                roll: double.RadiansToDegrees(Math.Atan2(rise, run)));
    }

    private static void Frond(MeshBuilder mesh) => mesh.Lathe(Leaf, default, [(0.02, 0), (0.17, 0.5), (0, 0.95)], 3);
}
