namespace Reveille.Desktop.World;

/// <summary>Vertices or indices gathered for a buffer. It keeps its memory from one gathering to the next.</summary>
internal sealed class TriangleList<T>
    where T : unmanaged
{
    private T[] _vertices = new T[1024];

    public int Count { get; set; }

    public Span<T> Vertices => _vertices.AsSpan(0, Count);

    /// <summary>Room after the last vertex; raise <see cref="Count"/> by as much of it as gets used.</summary>
    public Span<T> Reserve(int count)
    {
        if (Count + count > _vertices.Length)
        {
            Array.Resize(ref _vertices, (Count + count) * 2);
        }

        return _vertices.AsSpan(Count, count);
    }

    public void Add(params ReadOnlySpan<T> vertices)
    {
        vertices.CopyTo(Reserve(vertices.Length));
        Count += vertices.Length;
    }
}
