using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// All that stands still on one square of the ground, merged into one buffer to show. Its shadow casters are kept here
/// and drawn from <see cref="MergedCasters"/>, together with those of its neighbours.
/// </summary>
internal sealed class Chunk(GraphicsDevice device) : IDisposable
{
    private readonly List<(Placement Owner, Mesh Mesh)> _members = [];
    private readonly VertexBuffer<SurfaceVertex> _surfaces = SurfaceVertex.NewBuffer(device);
    private readonly TriangleList<Vector3> _casters = new();
    private readonly int[] _gradeStarts = new int[Detail.Grades];
    private int _indexCount;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsStale { get; private set; }

    public ReadOnlySpan<Vector3> Casters => _casters.Vertices;

    public void Add(Placement owner, Mesh mesh)
    {
        _members.Add((owner, mesh));
        Bounds = Bounds.Including(mesh.Bounds.Transformed(owner.ToWorld));
        IsStale = true;
    }

    public void DropUnmerged() => IsStale |= _members.RemoveAll(static member => !member.Owner.IsMerged) > 0;

    public void Rebuild(Scratch scratch, MaterialTable materials, Vector3 toViewer)
    {
        var (surfaces, indexer) = scratch;
        surfaces.Count = _casters.Count = 0;
        foreach (var (owner, mesh) in _members)
        {
            surfaces.AddSurface(mesh, owner.ToWorld, materials.FinishOf(owner.Material), toViewer);
            if (owner.Renderer.CastsShadow)
            {
                _casters.AddCaster(mesh, owner.ToWorld);
            }
        }

        indexer.Index(surfaces, _gradeStarts);
        _indexCount = indexer.Indices.Count;
        _surfaces.Write(surfaces.Vertices, BufferUsageARB.StaticDraw);
        _surfaces.WriteIndices(indexer.Indices.Vertices);
        IsStale = false;
    }

    public void DrawFine(Detail detail) => _surfaces.DrawIndexed(0, _gradeStarts[detail.FirstBroadGrade]);

    public void DrawBroad(Detail detail) => _surfaces.DrawIndexed(_gradeStarts[detail.FirstBroadGrade], _indexCount);

    public void Dispose() => _surfaces.Dispose();

    /// <summary>The working memory that chunks share while they are rebuilt.</summary>
    public sealed record Scratch(TriangleList<SurfaceVertex> Surfaces, SurfaceIndexer Indexer);
}
