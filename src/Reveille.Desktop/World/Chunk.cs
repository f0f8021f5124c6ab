using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// All that stands still on one square of the ground, merged into one buffer to show. Its shadow casters are kept here
/// and drawn from <see cref="MergedCasters"/>, together with those of its neighbours.
/// </summary>
internal sealed class Chunk(GraphicsDevice device) : IDisposable
{
    private readonly List<(Placement Owner, Mesh Mesh, Bounds Bounds)> _members = [];
    private readonly VertexBuffer<SurfaceVertex> _surfaces = SurfaceVertex.NewBuffer(device);
    private readonly TriangleList<Vector3> _casters = new();
    private readonly int[] _starts = new int[(Detail.Grades * CellGrid.Count) + 1];
    private readonly Bounds[] _cells = new Bounds[CellGrid.Count];
    private readonly bool[] _seen = new bool[CellGrid.Count];
    private readonly IndexRanges _ranges = new(Detail.Grades * CellGrid.Count);

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsStale => !Changed.IsEmpty;

    /// <summary>The box around what was added or dropped since the last rebuild.</summary>
    public Bounds Changed { get; private set; } = Bounds.Empty;

    public ReadOnlySpan<Vector3> Casters => _casters.Vertices;

    public void Add(Placement owner, Mesh mesh)
    {
        var bounds = mesh.Bounds.Transformed(owner.ToWorld);
        _members.Add((owner, mesh, bounds));
        Bounds = Bounds.Including(bounds);
        Changed = Changed.Including(bounds);
    }

    public void DropUnmerged()
    {
        // Where a dropped member was is known only from the box it had on joining: it may have moved since.
        foreach (var (owner, _, bounds) in _members)
        {
            Changed = owner.IsMerged ? Changed : Changed.Including(bounds);
        }

        _members.RemoveAll(static member => !member.Owner.IsMerged);
    }

    public void Rebuild(Scratch scratch, MaterialTable materials, Vector3 toViewer)
    {
        var (surfaces, indexer) = scratch;
        surfaces.Count = _casters.Count = 0;
        foreach (var (owner, mesh, _) in _members)
        {
            surfaces.AddSurface(mesh, owner.ToWorld, materials.FinishOf(owner.Material), toViewer);
            if (owner.Renderer.CastsShadow)
            {
                _casters.AddCaster(mesh, owner.ToWorld);
            }
        }

        indexer.Index(surfaces, CellGrid.Over(Bounds), _starts, _cells);
        _surfaces.Write(surfaces.Vertices, BufferUsageARB.StaticDraw);
        _surfaces.WriteIndices(indexer.Indices.Vertices);
        Changed = Bounds.Empty;
    }

    public void DrawFine(in Matrix4x4 toClip, Detail detail) => Draw(toClip, 0, detail.FirstBroadGrade);

    public void DrawBroad(in Matrix4x4 toClip, Detail detail) => Draw(toClip, detail.FirstBroadGrade, Detail.Grades);

    public void Dispose() => _surfaces.Dispose();

    /// <summary>Draws the grades from the first up to the end, of the cells in view.</summary>
    private void Draw(in Matrix4x4 toClip, int firstGrade, int endGrade)
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            _seen[cell] = _cells[cell].IsWithin(toClip);
        }

        _ranges.Clear();
        for (var piece = firstGrade * CellGrid.Count; piece < endGrade * CellGrid.Count; piece++)
        {
            if (_seen[piece % CellGrid.Count])
            {
                _ranges.Add(_starts[piece], _starts[piece + 1]);
            }
        }

        _surfaces.DrawIndexed(_ranges);
    }

    /// <summary>The working memory that chunks share while they are rebuilt.</summary>
    public sealed record Scratch(TriangleList<SurfaceVertex> Surfaces, SurfaceIndexer Indexer);
}
