/*
 * Defines stacked and scattered supplies as static props, drawn when their mesh is first read.
 * Most of the detail comes from simple solids that overlap slightly: a band, rib or flap stands a
 * few hundredths proud of the surface behind it, because faces in the same plane would flicker.
 * Keep those small offsets when resizing a part.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>What an army leaves lying about.</summary>
internal static class Stores
{
    /// <summary>
    /// The pine crate starts at 1.2, the height of the two crates it rests on.
    /// </summary>
    public static readonly Prop Crates = new((3, 2.6), mesh => mesh
        .Crate(Palette.Wood, (-0.7, 0, -0.5), (1.22, 1.2, 1.22))
        .Crate(Palette.Olive, (0.7, 0, -0.45), (1.22, 1.2, 1.22), yaw: 8)
        .Crate(Palette.Pine, (-0.1, 1.2, -0.5), (1.1, 1.08, 1.1), yaw: -14)
        .Crate(Palette.OliveDark, (0.2, 0, 0.8), (0.8, 0.78, 0.8), yaw: 24));

    public static readonly Prop Barrels = new((2.2, 2), mesh => mesh.Add(
        group => group
            .Barrel(Palette.Red, (-0.45, 0, -0.36))
            .Barrel(Palette.Olive, (0.45, 0, -0.41))
            .Barrel(Palette.Blue, (0.05, 0, 0.41)),
        scale: 1.1));

    public static readonly Prop Sandbags = new((4.2, 1.2), mesh => mesh
        .Parapet(Palette.Khaki.Shade(1.08f), (0, 0, 0.3), 5, 3, bagLength: 0.82, bow: 0.16));

    /// <summary>
    /// The body is 5 deep, so its front is at 2.5; the dark opening at 2.51 and the flaps at 2.53
    /// lie in front of it in that order. The roof, 5.3 deep, overhangs each end by 0.15.
    /// </summary>
    public static readonly Prop Tent = new((4.6, 5.4), mesh =>
    {
        mesh.Extrude(Palette.Olive, default, [(-2.1, 0), (2.1, 0), (2, 1.3), (0, 2.9), (-2, 1.3)], 5)
            .Extrude(
                Palette.OliveLight, default,
                [(-2.25, 1.15), (0, 2.9), (2.25, 1.15), (2.25, 1.27), (0, 3.05), (-2.25, 1.27)], 5.3)
            .Shape(Palette.Charcoal, (0, 0, 2.51), [(-0.75, 0), (0.75, 0), (0, 2.2)])
            .MirrorX(() => mesh.Shape(Palette.Khaki, (0, 0, 2.53), [(0, 2.2), (0.7, 0.5), (1.1, 0.8)]))
            .Corners(() => mesh.Rod(Palette.Canvas, (2.2, 1.2, 2.3), (3, 0, 2.5), 0.03, sides: 3));
    });

    public static readonly Prop Containers = new((7.4, 5.8), mesh => mesh
        .Add(part => Container(part, Palette.Teal), (0, 0, -1.45))
        .Add(part => Container(part, Palette.Orange), (0.3, 0, 1.45))
        .Add(part => Container(part, Palette.Blue), (-0.2, 2.6, -1.3), yaw: 4));

    /// <summary>
    /// Three logs lie on the ground and two rest in the gaps between them. The thinner pine rod is
    /// 0.02 longer at each end, so it shows as the cut face inside the bark.
    /// </summary>
    public static readonly Prop Logs = new((3.4, 2), mesh =>
    {
        foreach (var (z, y) in new[] { (-0.6, 0.3), (0, 0.3), (0.6, 0.3), (-0.3, 0.8), (0.3, 0.8) })
        {
            mesh.Rod(Palette.Walnut, (-1.5, y, z), (1.5, y, z), 0.3, sides: 6)
                .Rod(Palette.Pine, (-1.52, y, z), (1.52, y, z), 0.22, sides: 6);
        }
    });

    /// <summary>
    /// The tank's underside is at 2 - 1.5 = 0.5, so the 1.1 high concrete blocks reach into it and
    /// carry it. With its tapered ends it is 7 long, the width of the footprint.
    /// </summary>
    public static readonly Prop FuelTank = new((7, 3.4), mesh => mesh
        .Rod(Palette.White, (-3, 2, 0), (3, 2, 0), 1.5, sides: 12)
        .Cylinder(Palette.Iron, (0, 3.4, 0), 0.45, 0.3)
        .Pipe(Palette.Yellow, 0.1, (0.4, 3.55, 0), (0.4, 3.55, 1.65), (0.4, 0, 1.65))
        .MirrorX(() => mesh
            .Rod(Palette.White, (3, 2, 0), (3.5, 2, 0), 1.5, sides: 12, endRadius: 0.8)
            .Rod(Palette.Red, (1.7, 2, 0), (2.1, 2, 0), 1.53, sides: 12)
            .Box(Palette.Concrete, (1.9, 0, 0), (0.7, 1.1, 2.6))));

    /// <summary>
    /// The ribs are 0.08 deeper than the box, 0.04 on each side, and the chrome bars run its full
    /// length so that they show at both ends.
    /// </summary>
    private static void Container(MeshBuilder mesh, Color paint) => mesh
        .Box(paint, default, (6.6, 2.6, 2.6))
        .Row(9, (0.7, 0, 0), _ => mesh.Box(paint.Shade(0.86f), (0, 0.15, 0), (0.24, 2.48, 2.68), bevel: 0))
        .MirrorZ(() => mesh.Box(Palette.Chrome, (0, 0.2, 0.3), (6.7, 2.2, 0.07)));
}
