/*
 * Supplies dials, wheels, lamps, screens and painted emblems to be fixed on the front of plainer
 * shapes. Flat parts are stacked about 0.01 apart towards +Z, and a caller must leave the same
 * clearance from the surface behind. Emblems are drawn at unit size and scaled, so one outline
 * serves a small label and a large sign. Lamps and screens go through Paint.Lit, while the rest
 * take plain colours or the caller's paint.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>The fittings that make a box read as a machine. Those that are flat face +Z.</summary>
internal static class Machinery
{
    /// <summary>
    /// The parts are proportions of the radius, so the needle reaches 0.65 of it and stays within
    /// the dial's 0.78 at any size. The roll leans the needle off upright.
    /// </summary>
    public static MeshBuilder Gauge(this MeshBuilder mesh, Triple centre, double radius = 0.14) => mesh.Add(
        gauge => gauge
            .Rod(Charcoal, (0, 0, -0.04), (0, 0, 0.04), radius, 8)
            .Dial(Paint.Lit(White, 0.3), (0, 0, 0.05), radius * 0.78, 8)
            .Panel(Red, (0, radius * 0.25, 0.06), radius * 0.2, radius * 0.8),
        centre, roll: -35);

    /// <summary>
    /// The wheel is drawn lying flat and then pitched to face +Z, which sends the long end of its
    /// hub back into the machine. The two bars swap their long sides to form crossed spokes.
    /// </summary>
    public static MeshBuilder HandWheel(this MeshBuilder mesh, Color color, Triple centre, double radius = 0.2) => mesh.Add(
        wheel => wheel
            .Torus(color, default, radius, 0.04, 8)
            .Ring(2, index => wheel.Tile(color, default, index == 0 ? radius * 2 : 0.05, index == 0 ? 0.05 : radius * 2))
            .Cylinder(Iron, (0, -0.2, 0), 0.04, 0.23),
        centre, pitch: 90);

    /// <summary>
    /// Each slat fills half its step, so gaps and slats are equal: a height of 0.36 with 2 slats
    /// gives bands of 0.09 at steps of 0.18.
    /// </summary>
    public static MeshBuilder Grille(
        this MeshBuilder mesh, Paint paint, Triple centre, double width, double height, int slats = 4) =>
        mesh.Row(slats, (0, height / slats, 0), _ => mesh.Panel(paint, centre, width, height / slats / 2));

    public static MeshBuilder Knobs(this MeshBuilder mesh, Color color, Triple centre, int count, double step = 0.2) =>
        mesh.Row(count, (step, 0, 0), _ => mesh.Dial(color, centre, 0.055, 6));

    /// <summary>
    /// The colour depends on the position in the row, so the order is green, yellow, red.
    /// </summary>
    public static MeshBuilder PilotLights(this MeshBuilder mesh, Triple centre, double step = 0.16) =>
        mesh.Row(3, (step, 0, 0), index =>
            mesh.Dial(Paint.Lit(index switch { 0 => Green, 1 => Yellow, _ => Red }), centre, 0.05, 6));

    /// <summary>A lit screen with a few lines of writing on it.</summary>
    public static MeshBuilder Display(this MeshBuilder mesh, Color glow, Triple centre, double width, double height) => mesh
        .Panel(Paint.Lit(glow, 0.8), centre, width, height)
        .Row(3, (0, height / 4, 0), line => mesh.Panel(
            Paint.Lit(glow.Shade(0.55f), 0.8),
            (centre.X - (width * 0.08 * line), centre.Y, centre.Z + 0.01),
            width * (0.75 - (0.16 * line)),
            height / 9));

    /// <summary>
    /// The foot rises to 0.2 and the casing starts at 0.16, so they overlap without a gap. The
    /// screen is centred on the casing: at a width of 0.75 the casing is 0.495 high, and the screen
    /// is 0.65 by 0.395 inside a rim of 0.05.
    /// </summary>
    public static MeshBuilder Monitor(
        this MeshBuilder mesh, Color casing, Color glow, Triple at, double yaw = 0, double width = 0.75) =>
        mesh.Add(
            monitor => monitor
                .Taper(casing, default, (0.32, 0.2, 0.22), (0.08, 0.05), bevel: 0)
                .Box(casing, (0, 0.16, 0), (width, width * 0.66, 0.07))
                .Display(glow, (0, 0.16 + (width * 0.33), 0.045), width - 0.1, (width * 0.66) - 0.1),
            at, yaw);

    /// <summary>A sergeant's three stripes, the emblem of the base.</summary>
    public static MeshBuilder Chevrons(this MeshBuilder mesh, Paint paint, Triple centre, double size) => mesh.Add(
        emblem => emblem.Row(3, (0, 0.3, 0), _ => emblem.Shape(
            paint, default, [(0, 0.25), (-0.5, -0.05), (-0.5, -0.25), (0, 0.05), (0.5, -0.25), (0.5, -0.05)])),
        centre, scale: size);

    /// <summary>
    /// The outline runs from -0.5 to 0.5 in height, so size is the finished height.
    /// </summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, Paint paint, Triple centre, double size) => mesh.Add(
        bolt => bolt.Shape(paint, default, [(0.18, 0.5), (-0.3, -0.08), (-0.03, -0.08), (-0.18, -0.5), (0.3, 0.1), (0.03, 0.1)]),
        centre, scale: size);

    public static MeshBuilder Drop(this MeshBuilder mesh, Paint paint, Triple centre, double size) => mesh.Add(
        drop => drop.Shape(
            paint,
            default,
            [(0, 0.5), (-0.32, -0.08), (-0.3, -0.32), (-0.12, -0.48), (0.12, -0.48), (0.3, -0.32), (0.32, -0.08)]),
        centre, scale: size);

    /// <summary>
    /// Both bars lie at one depth, which is harmless because their shared middle has one paint.
    /// </summary>
    public static MeshBuilder Cross(this MeshBuilder mesh, Paint paint, Triple centre, double size) => mesh
        .Panel(paint, centre, size, size / 3)
        .Panel(paint, centre, size / 3, size);

    /// <summary>
    /// The spout bends forward and ends 0.07 below the given height, 0.26 in front of the foot.
    /// </summary>
    public static MeshBuilder Tap(this MeshBuilder mesh, Color color, Triple at, double height = 0.3) => mesh.Add(
        tap => tap.Pipe(color, 0.04, default, (0, height, 0), (0, height + 0.05, 0.2), (0, height - 0.07, 0.26)), at);
}
