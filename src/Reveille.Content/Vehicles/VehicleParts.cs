using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Vehicles;

/// <summary>What all vehicles are fitted with. A vehicle stands on the origin and faces +Z.</summary>
public static class VehicleParts
{
    public static readonly Color Windscreen = Color.Hex(0x7DB8D6);

    /// <summary>A wheel on an axle along X, with nuts that show it turning.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, Color hub, Triple centre, double radius) => mesh.Add(
        part => part.MirrorX(() => part.Add(
            half => half
                .Lathe(Black, default, [(1, 0), (1, 0.26), (0.82, 0.38)], 12)
                .Cone(hub, (0, 0.38, 0), 0.56, 0.06, 0.44, 8)
                .Ring(3, _ => half.Disc(Charcoal, (0.26, 0.445, 0), 0.1, 4)),
            roll: -90)),
        centre,
        scale: radius);

    public static MeshBuilder Headlamp(this MeshBuilder mesh, Triple centre, double radius = 0.17) => mesh.Add(
        part => part.Rod(Chrome, (0, 0, -0.1), (0, 0, 0.05), radius, 8).Dial(Paint.Lit(Lamp), (0, 0, 0.055), radius * 0.78, 8),
        centre);

    public static MeshBuilder Radiator(this MeshBuilder mesh, Color bars, Triple centre, double width, double height) => mesh.Add(
        part => part.Panel(Black, default, width, height)
            .Row(5, (width / 5, 0, 0), _ => part.Panel(bars, (0, 0, 0.01), width / 12, height)), centre);

    /// <summary>Draws flat things on both flanks, as if on a wall that faces +Z and has the vehicle's nose towards -X.</summary>
    public static MeshBuilder OnFlanks(this MeshBuilder mesh, double halfWidth, Action<MeshBuilder> draw) =>
        mesh.MirrorX(() => mesh.Add(draw, (halfWidth + 0.005, 0, 0), yaw: 90));

    public static MeshBuilder StarOnTop(this MeshBuilder mesh, Paint paint, Triple centre, double radius) =>
        mesh.Add(part => part.Shape(paint, default, Outline.Star(radius)), centre, yaw: 180, pitch: -90);
}
