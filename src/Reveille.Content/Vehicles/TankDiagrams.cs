namespace Reveille.Content.Vehicles;

/// <summary>A tank as it is drawn on boards and targets.</summary>
internal static class TankDiagrams
{
    /// <summary>Seen from the side, flat, facing +Z and about twice <paramref name="size"/> long.</summary>
    public static MeshBuilder TankDiagram(this MeshBuilder mesh, Paint ink, Triple centre, double size) => mesh.Add(
        part => part
            .Shape(ink, default, [(-0.7, -0.5), (0.8, -0.5), (1, -0.28), (0.9, -0.18), (-0.85, -0.18), (-0.95, -0.28)])
            .Shape(ink, default, [(-0.9, -0.12), (0.95, -0.12), (0.8, 0.06), (-0.6, 0.06)])
            .Shape(ink, default, [(-0.35, 0.12), (0.55, 0.12), (0.42, 0.45), (-0.2, 0.45)])
            .Panel(ink, (-0.68, 0.3, 0), 0.85, 0.09),
        centre,
        scale: size);
}
