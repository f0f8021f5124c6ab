using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>Triangles that are gathered anew for every frame and drawn in one call.</summary>
internal sealed class StreamedBatch<T>(VertexBuffer<T> buffer) : IDisposable
    where T : unmanaged
{
    public TriangleList<T> Triangles { get; } = new();

    public bool IsEmpty => Triangles.Count == 0;

    public void Clear() => Triangles.Count = 0;

    public void Draw()
    {
        buffer.Write(Triangles.Vertices);
        buffer.Draw();
    }

    public void Dispose() => buffer.Dispose();
}
