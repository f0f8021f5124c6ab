/*
 * Models a tank out of nested parts, each a method that adds its shapes to the builder it is given
 * and so can itself be passed to Add. Whole joins the two halves: Chassis, which stands on the
 * ground at Y 0, and Top, moved to TurretSeat. Turret, Gun and Hatch are measured from that seat,
 * so a caller that adds one of them alone has to place it there itself.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Vehicles;

/// <summary>A stubby toy tank in one colour, drawn in the parts that the plant puts together.</summary>
public sealed class TankModel(Color colour, Color markings)
{
    /// <summary>
    /// Only Deck works from these two sizes: its slab is 2.7 + 0.06 = 2.76 wide and 4 - 0.3 = 3.7
    /// long. The other parts have numbers of their own and do not follow a change here.
    /// </summary>
    public const double Length = 4;
    public const double Width = 2.7;

    /// <summary>Where the turret turns on the hull.</summary>
    public static readonly Vector3 TurretSeat = new(0, 1.3f, -0.1f);

    /// <summary>The end of the gun, from the turret's seat.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.42f, 2.55f);

    private static readonly (double X, double Y)[] TrackProfile =
        [(-1.5, 0), (1.45, 0), (1.95, 0.42), (1.95, 0.7), (1.7, 0.88), (-1.7, 0.88), (-1.95, 0.7), (-1.95, 0.42)];

    public static TankModel Standard { get; } = new(Olive, White);

    public void Whole(MeshBuilder mesh) => mesh.Add(Chassis).Add(Top, TurretSeat);

    /// <summary>All that does not turn.</summary>
    public void Chassis(MeshBuilder mesh) => mesh.Add(Tub).MirrorX(() => Track(mesh)).Add(Deck).Add(Fittings);

    /// <summary>All that turns, about the turret's seat.</summary>
    public void Top(MeshBuilder mesh) => mesh.Add(Turret).Add(Gun).Add(Hatch);

    public void Tub(MeshBuilder mesh) => mesh
        .Taper(colour.Shade(0.75f), (0, 0.25, 0), (1.6, 0.6, 3), (1.6, 3.7), bevel: 0)
        .Box(Steel, (0, 0.85, -1), (0.9, 0.25, 0.9))
        .Box(Leather, (0, 0.85, 0.6), (0.5, 0.2, 0.5));

    /// <summary>The track on the +X side.</summary>
    public void Track(MeshBuilder mesh)
    {
        // The profile is drawn in X and Y, so the yaw turns its X along the hull.
        mesh.Add(side => side.Extrude(Charcoal, default, TrackProfile, 0.58), (1.04, 0, 0), yaw: -90);
        // The four wheels span 3 * 0.84 = 2.52, within the 2.95 of the track's flat underside.
        // Each hub lies 0.005 beyond its wheel's face, so that the two do not flicker.
        mesh.Row(4, (0, 0, 0.84), _ => mesh
            .Rod(colour.Shade(0.85f), (1.3, 0.43, 0), (1.37, 0.43, 0), 0.35, 8)
            .Add(hub => hub.Dial(Steel, default, 0.13, 6), (1.375, 0.43, 0), yaw: 90));
    }

    public void Deck(MeshBuilder mesh) => mesh
        .Slab(colour.Shade(0.85f), (0, 0.86, 0), (Width + 0.06, 0.1, Length - 0.3), 0.2)
        .Taper(colour, (0, 0.92, 0), (2.3, 0.42, 3.7), (2, 2.8), (0, -0.25), bevel: 0.08)
        .Row(4, (0, 0, 0.13), _ => mesh.Tile(Charcoal, (0, 1.345, -1.3), 1.2, 0.07));

    public void Fittings(MeshBuilder mesh) => mesh.MirrorX(() => mesh
        .Headlamp((0.82, 1.2, 1.65), 0.14)
        .Rod(Rust, (0.2, 1.2, -1.95), (0.95, 1.2, -1.95), 0.24)
        .Box(Khaki, (1.2, 0.96, -0.9), (0.24, 0.22, 0.8)));

    /// <summary>
    /// The badge's place, (0.91, -0.29) in X and Z, lies about 108 degrees round from +Z, hence its
    /// yaw; the pitch leans it with the wall, which narrows from 0.98 to 0.92 over a height of 0.4.
    /// </summary>
    public void Turret(MeshBuilder mesh) => mesh
        .Lathe(colour.Shade(1.08f), default, [(0.8, 0), (0.98, 0.18), (0.92, 0.58), (0.68, 0.8)], 10)
        .Box(colour.Shade(0.85f), (0, 0.2, -1), (1.1, 0.42, 0.4))
        .StarOnTop(markings, (0.26, 0.805, 0.2), 0.3)
        .MirrorX(() => mesh.Add(
            badge => badge.Shape(markings, default, Outline.Star(0.19)), (0.91, 0.38, -0.29), yaw: 108, pitch: -8));

    /// <summary>
    /// The dark end piece starts at 2.2, inside the barrel that ends at 2.25, so no gap shows.
    /// Raising Muzzle lifts the barrel too, but moving it forward stretches only the end piece.
    /// </summary>
    public void Gun(MeshBuilder mesh) => mesh
        .Box(colour.Shade(0.8f), (0, 0.16, 0.92), (0.66, 0.52, 0.4), bevel: 0.1)
        .Rod(colour, (0, Muzzle.Y, 1), (0, Muzzle.Y, 2.25), 0.16, 8, 0.13)
        .Rod(Charcoal, (0, Muzzle.Y, 2.2), Muzzle, 0.19, 8)
        .Dial(Black, Muzzle + new Vector3(0, 0, 0.005f), 0.12);

    public void Hatch(MeshBuilder mesh) => mesh
        .Cylinder(colour.Shade(0.8f), (-0.26, 0.8, -0.2), 0.33, 0.15, bevel: 0.05)
        .Rod(Charcoal, (0.45, 0.6, -0.9), (0.5, 1.75, -1), 0.02)
        .Extrude(Red, (0.5, 1.45, -1), [(0, 0), (0.42, 0.15), (0, 0.3)], 0.02);
}
