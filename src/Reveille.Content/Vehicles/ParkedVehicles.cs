using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Vehicles;

/// <summary>The army's lorry and its little field car, to stand about the base.</summary>
public static class ParkedVehicles
{
    /// <summary>2.6 wide and 6.4 long.</summary>
    public static MeshBuilder Truck(this MeshBuilder mesh, Color colour, Triple at, double yaw = 0) => mesh.Add(
        part => part
            .Box(Charcoal, (0, 0.5, 0), (1.6, 0.35, 6))
            .Taper(colour, (0, 0.8, 2.35), (1.6, 0.9, 1.4), (1.4, 1.36), bevel: 0.14)
            .Radiator(colour, (0, 1.2, 3.055), 1, 0.56)
            .Box(Iron, (0, 0.55, 3.1), (2.4, 0.22, 0.2))
            .Box(colour, (0, 0.8, 1.05), (2.2, 1.7, 1.4), bevel: 0.14)
            .Panel(VehicleParts.Windscreen, (0, 2.04, 1.755), 1.76, 0.52)
            .StarOnTop(White, (0, 2.505, 1.05), 0.45)
            .OnFlanks(1.1, side => side.Panel(VehicleParts.Windscreen, (-1.1, 2, 0), 0.85, 0.55)
                .Shape(White, (-1.05, 1.3, 0), Outline.Star(0.26)))
            .Box(colour.Shade(0.85f), (0, 1.05, -1.45), (2.5, 0.65, 3.5))
            .Box(Palette.Canvas, (0, 1.65, -1.45), (2.44, 1.35, 3.4), bevel: 0.3)
            .Row(3, (0, 0, 1.1), _ => part.Extrude(Khaki, (0, 1.66, -1.45),
                [(-1.24, 0), (1.24, 0), (1.24, 1.05), (0.93, 1.36), (-0.93, 1.36), (-1.24, 1.05)], 0.1))
            .MirrorX(() => part
                .Taper(colour.Shade(0.8f), (1.03, 1, 2.3), (0.56, 0.26, 1.4), (0.52, 0.9))
                .Headlamp((0.98, 1.35, 2.9))
                .Wheel(colour, (1.05, 0.52, 2.3), 0.52)
                .Row(2, (0, 0, 1.14), _ => part.Wheel(colour, (1.05, 0.52, -1.7), 0.52))),
        at,
        yaw);

    /// <summary>2 wide and 3.8 long.</summary>
    public static MeshBuilder FieldCar(this MeshBuilder mesh, Color colour, Triple at, double yaw = 0) => mesh.Add(
        part => part
            .Tub(colour, (0, 0.42, -0.55), (1.7, 0.62, 2.2), colour.Shade(0.6f), wall: 0.08)
            .Box(colour, (0, 0.42, 1.1), (1.36, 0.7, 1.25), bevel: 0.08)
            .StarOnTop(White, (0, 1.125, 1.15), 0.4)
            .Radiator(colour, (0, 0.78, 1.73), 0.7, 0.42)
            .Box(Iron, (0, 0.38, 1.8), (1.8, 0.15, 0.14))
            .Add(screen => screen.Box(colour.Shade(0.8f), default, (1.64, 0.68, 0.07)).Box(Glass, (0, 0.1, 0), (1.46, 0.5, 0.09)),
                (0, 1.04, 0.52), pitch: -12)
            .Add(wheel => wheel.Torus(Black, default, 0.18, 0.03), (0.38, 1.15, 0.25), pitch: -55)
            .Add(spare => spare.Wheel(colour, default, 0.38), (0, 0.9, -1.8), yaw: 90)
            .Box(Red, (-0.45, 0.6, -1.25), (0.4, 0.6, 0.25))
            .Box(Wood, (0.3, 0.6, -1.15), (0.7, 0.45, 0.6))
            .MirrorX(() => part
                .Box(Leather, (0.38, 0.6, -0.1), (0.58, 0.22, 0.55))
                .Box(Leather, (0.38, 0.75, -0.42), (0.58, 0.6, 0.16))
                .Box(colour.Shade(0.8f), (0.82, 0.86, 1.15), (0.38, 0.07, 1.05))
                .Headlamp((0.5, 0.86, 1.72), 0.13)
                .Row(2, (0, 0, 2.2), _ => part.Wheel(colour, (0.85, 0.41, 0.08), 0.41))),
        at,
        yaw);
}
