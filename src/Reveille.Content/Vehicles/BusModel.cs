/*
 * Models the bus as two meshes made once: a body, and a single wheel that is drawn at each of the
 * axles. The body is put together from coach, nose, flanks, tail and luggage, with the front
 * towards positive z and the ground at zero height. BusTemplate takes its sizes, door and axles
 * from here, so moving a part means keeping these constants in step with the shapes.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Vehicles;

/// <summary>The snub-nosed bus that brings the recruits, with their luggage on the roof and a door on either side.</summary>
public static class BusModel
{
    public const float WheelRadius = 0.58f;
    public const float DoorPlace = 1.95f;
    public const float HalfWidth = 1.35f;

    /// <summary>From the back bumper to the front one; the bus is centred on its origin.</summary>
    public const float Length = 8.34f;

    private const double Width = 2 * HalfWidth;

    public static Mesh Body { get; } =
        MeshBuilder.Upright(mesh => mesh.Add(Coach).Add(Nose).OnFlanks(HalfWidth, Flank).Add(Tail).Add(Luggage));

    public static Mesh Wheel { get; } = MeshBuilder.Closed(mesh => mesh.Wheel(Cream, default, WheelRadius));

    /// <summary>
    /// The height equals the wheel's radius, so the wheels just touch the ground. The wheel mesh is
    /// centred on its own hub and can turn in place.
    /// </summary>
    public static IReadOnlyList<Vector3> Axles { get; } =
        [new(-1.2f, WheelRadius, 3.15f), new(1.2f, WheelRadius, 3.15f), new(-1.2f, WheelRadius, -2.3f),
            new(1.2f, WheelRadius, -2.3f)];

    private static void Coach(MeshBuilder mesh) => mesh
        .Box(Olive, (0, 0.5, -0.7), (Width, 1.2, 6.6), bevel: 0.12)
        .Box(Cream, (0, 1.55, -0.7), (Width, 1.15, 6.6), bevel: 0.12)
        .Box(OliveLight, (0, 2.58, -0.7), (Width + 0.08, 0.45, 6.7), bevel: 0.22)
        .StarOnTop(White, (0, 3.04, 1.4), 0.75)
        .MirrorX(() => mesh.Panel(Paint.Lit(VehicleParts.Windscreen, 0.3), (0.58, 2.14, 2.605), 1.06, 0.72));

    private static void Nose(MeshBuilder mesh) => mesh
        .Taper(Olive, (0, 0.5, 3.25), (1.9, 1.2, 1.5), (1.7, 1.46), bevel: 0.2)
        .Radiator(Chrome, (0, 1.08, 4.005), 1.1, 0.66)
        .Box(Chrome, (0, 0.42, 4.05), (Width, 0.24, 0.24))
        .MirrorX(() => mesh
            .Taper(OliveDark, (1.15, 0.95, 3.2), (0.62, 0.36, 1.55), (0.56, 0.95), bevel: 0.08)
            .Headlamp((1.08, 1.32, 3.85), 0.2)
            .Box(Charcoal, (1.52, 1.9, 2.5), (0.22, 0.4, 0.08)));

    /// <summary>
    /// Drawn in the plane of a side, where x runs along the bus with negative towards the front, y
    /// is height and z stands out from the wall. The door lies 0.005 out and its panes 0.01, so
    /// that they cover the gold stripe instead of sharing its plane.
    /// </summary>
    private static void Flank(MeshBuilder mesh) => mesh
        .Panel(Gold, (0.7, 1.42, 0), 6.3, 0.14)
        .Row(5, (1, 0, 0), _ => mesh.Panel(Paint.Lit(VehicleParts.Windscreen, 0.3), (1.25, 2.12, 0), 0.82, 0.68))
        .Shape(White, (0.3, 0.95, 0), Outline.Star(0.32))
        .Dial(Charcoal, (2.3, 0.62, 0), 0.72)
        .Panel(Charcoal, (-DoorPlace, 1.53, 0.005), 0.98, 1.96)
        .Row(2, (0.46, 0, 0), _ => mesh.Panel(Paint.Lit(VehicleParts.Windscreen, 0.3), (-DoorPlace, 1.72, 0.01), 0.36, 1.4));

    /// <summary>
    /// The inner group is turned by 180 degrees to face backwards, and sits at -4.005, just clear
    /// of the coach's back wall at -4.
    /// </summary>
    private static void Tail(MeshBuilder mesh) => mesh
        .Box(Chrome, (0, 0.42, -4.05), (Width, 0.24, 0.24))
        .Add(back => back
            .Panel(Paint.Lit(VehicleParts.Windscreen, 0.3), (0, 2.12, 0), 1.9, 0.66)
            .Panel(Cream, (0, 1, 0), 0.7, 0.26)
            .MirrorX(() => back.Dial(Paint.Lit(Red), (0.95, 1.05, 0), 0.15)), (0, 0, -4.005), yaw: 180);

    private static void Luggage(MeshBuilder mesh) => mesh
        .Tub(Charcoal, (0, 3.03, -1.8), (2, 0.16, 3.4), OliveDark)
        .Box(Leather, (-0.42, 3.08, -0.85), (0.8, 0.36, 1.1))
        .Box(Blue, (0.48, 3.08, -1.1), (0.7, 0.3, 0.95))
        .Box(Red, (0.35, 3.08, -2.7), (0.9, 0.42, 0.8))
        .Rod(Khaki, (-0.8, 3.32, -2), (0.6, 3.32, -1.92), 0.26)
        .Rod(Teal, (-0.5, 3.3, -2.4), (-0.55, 3.3, -3.3), 0.24);
}
