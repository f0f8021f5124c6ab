using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>The renderers that do not move, merged into a grid of chunks.</summary>
internal sealed class StillGeometry(GraphicsDevice device, MaterialTable materials) : IDisposable
{
    private const float ChunkSize = 20f;

    /// <summary>
    /// A software rasteriser's threads stand idle until they are handed work, so it is handed over in portions.
    /// </summary>
    private const int ChunksPerFlush = 12;

    /// <summary>Faces turned away were left out for one direction of view; this is how far it may stray.</summary>
    private const float LeastAlignment = 0.99f;

    /// <summary>The first is the backdrop, which takes the triangles too long for any square: mostly the ground.</summary>
    private readonly SortedList<Square, Chunk> _chunks = new() { [Square.Backdrop] = new Chunk(device) };

    private readonly Chunk.Scratch _scratch = new(new(), new());
    private readonly MergedCasters _casters = new(device);
    private readonly List<Bounds> _changes = [];

    private Vector3 _toViewer;

    public void Add(Placement placement)
    {
        placement.IsMerged = true;
        var bounds = placement.Mesh.Bounds.Transformed(placement.ToWorld);
        if (bounds.IsEmpty)
        {
            return;
        }

        if (Fits(bounds, ChunkSize / 2f))
        {
            ChunkAt(bounds).Add(placement, placement.Mesh);
            return;
        }

        foreach (var (chunk, triangles) in Divide(placement))
        {
            var vertices = new MeshVertex[triangles.Count * 3];
            for (var index = 0; index < triangles.Count; index++)
            {
                placement.Mesh.Vertices.Slice(triangles[index], 3).CopyTo(vertices.AsSpan(index * 3));
            }

            chunk.Add(placement, new Mesh(vertices));
        }
    }

    public void DropUnmerged()
    {
        for (var index = 0; index < _chunks.Count; index++)
        {
            _chunks.Values[index].DropUnmerged();
        }
    }

    /// <summary>For each chunk that changed since the last refresh, the box around what changed in it.</summary>
    public IReadOnlyList<Bounds> Changes => _changes;

    /// <summary>Merges anew the chunks that changed, and returns the box around what changed in them.</summary>
    public Bounds Refresh(Vector3 toViewer)
    {
        var hasTurned = Vector3.Dot(toViewer, _toViewer) < LeastAlignment;
        if (hasTurned)
        {
            _toViewer = toViewer;
        }

        var changed = Bounds.Empty;
        _changes.Clear();
        for (var index = 0; index < _chunks.Count; index++)
        {
            var change = Refresh(index, hasTurned);
            if (!change.IsEmpty)
            {
                _changes.Add(change);
                changed = changed.Including(change);
            }
        }

        return changed;
    }

    public void DrawBroad(in Matrix4x4 toClip, Detail detail) =>
        Draw(toClip, detail, static (Chunk chunk, in Matrix4x4 toClip, Detail detail) => chunk.DrawBroad(toClip, detail));

    public void DrawFine(in Matrix4x4 toClip, Detail detail) =>
        Draw(toClip, detail, static (Chunk chunk, in Matrix4x4 toClip, Detail detail) => chunk.DrawFine(toClip, detail));

    public void DrawCasters(in Matrix4x4 toClip) => _casters.Draw(_chunks, toClip);

    public void Dispose()
    {
        _casters.Dispose();
        for (var index = 0; index < _chunks.Count; index++)
        {
            _chunks.Values[index].Dispose();
        }
    }

    private delegate void ChunkDrawing(Chunk chunk, in Matrix4x4 toClip, Detail detail);

    private static bool Fits(Bounds bounds, float size) => Math.Max(bounds.Size.X, bounds.Size.Z) <= size;

    private void Draw(in Matrix4x4 toClip, Detail detail, ChunkDrawing draw)
    {
        var drawn = 0;
        for (var index = 0; index < _chunks.Count; index++)
        {
            var chunk = _chunks.Values[index];
            if (chunk.Bounds.IsWithin(toClip))
            {
                draw(chunk, toClip, detail);
                if (++drawn % ChunksPerFlush == 0)
                {
                    device.Gl.Flush();
                }
            }
        }

        device.Gl.Flush();
    }

    private Bounds Refresh(int index, bool always)
    {
        var chunk = _chunks.Values[index];
        if (!always && !chunk.IsStale)
        {
            return Bounds.Empty;
        }

        var changed = always ? chunk.Bounds : chunk.Changed;
        chunk.Rebuild(_scratch, materials, _toViewer);
        _casters.Invalidate(index);
        return changed;
    }

    private Chunk ChunkAt(Bounds bounds)
    {
        var square = new Square((int)MathF.Floor(bounds.Center.X / ChunkSize), (int)MathF.Floor(bounds.Center.Z / ChunkSize));
        if (!_chunks.TryGetValue(square, out var chunk))
        {
            _chunks[square] = chunk = new Chunk(device);
        }

        return chunk;
    }

    /// <summary>The first vertices of the triangles that fall to each chunk.</summary>
    private Dictionary<Chunk, List<int>> Divide(Placement placement)
    {
        var pieces = new Dictionary<Chunk, List<int>>();
        var vertices = placement.Mesh.Vertices;
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var vertex in vertices.Slice(first, 3))
            {
                bounds = bounds.Including(Vector3.Transform(vertex.Position, placement.ToWorld));
            }

            var chunk = Fits(bounds, ChunkSize * 0.75f) ? ChunkAt(bounds) : _chunks[Square.Backdrop];
            if (!pieces.TryGetValue(chunk, out var piece))
            {
                pieces[chunk] = piece = [];
            }

            piece.Add(first);
        }

        return pieces;
    }
}
