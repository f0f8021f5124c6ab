using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>All that stands still on one square of the ground, merged into one buffer to show and one to cast shadows.</summary>
internal sealed class Chunk(GraphicsDevice device) : IDisposable
{
    /// <summary>Floors and paths lie above this, the land under them below it.</summary>
    private const float GroundHeight = -0.09f;

    private readonly List<(Placement Owner, Mesh Mesh)> _members = [];
    private readonly VertexBuffer<SurfaceVertex> _surfaces = SurfaceVertex.NewBuffer(device);
    private readonly VertexBuffer<Vector3> _casters = new(device, new VertexField(3));
    private int _raisedVertices;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsStale { get; private set; }

    public void Add(Placement owner, Mesh mesh)
    {
        _members.Add((owner, mesh));
        Bounds = Bounds.Including(mesh.Bounds.Transformed(owner.ToWorld));
        IsStale = true;
    }

    public void DropUnmerged() => IsStale |= _members.RemoveAll(static member => !member.Owner.IsMerged) > 0;

    public void Rebuild(TriangleList<SurfaceVertex> surfaces, TriangleList<Vector3> casters, MaterialTable materials, Vector3 toViewer)
    {
        surfaces.Count = casters.Count = 0;
        foreach (var (owner, mesh) in _members)
        {
            surfaces.AddSurface(mesh, owner.ToWorld, materials.FinishOf(owner.Material), toViewer);
            if (owner.Renderer.CastsShadow)
            {
                casters.AddCaster(mesh, owner.ToWorld);
            }
        }

        _raisedVertices = 3 * SortFromTheTop(MemoryMarshal.Cast<SurfaceVertex, Triangle>(surfaces.Vertices));
        _surfaces.Write(surfaces.Vertices, BufferUsageARB.StaticDraw);
        _casters.Write(casters.Vertices, BufferUsageARB.StaticDraw);
        IsStale = false;
    }

    public void DrawRaised() => _surfaces.Draw(0, _raisedVertices);

    public void DrawGround() => _surfaces.Draw(_raisedVertices, _surfaces.Count - _raisedVertices);

    public void DrawCasters() => _casters.Draw();

    public void Dispose()
    {
        _surfaces.Dispose();
        _casters.Dispose();
    }

    /// <summary>Returns how many lie above the ground. Level triangles keep their order, so the later is still painted on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int SortFromTheTop(Span<Triangle> triangles)
    {
        var order = ArrayPool<long>.Shared.Rent(triangles.Length);
        var unsorted = ArrayPool<Triangle>.Shared.Rent(triangles.Length);
        triangles.CopyTo(unsorted);
        var raised = 0;
        for (var index = 0; index < triangles.Length; index++)
        {
            var height = triangles[index].Height;
            order[index] = ((long)MathF.Round(height * -2000f) << 32) + index;
            raised += height > GroundHeight ? 1 : 0;
        }

        Array.Sort(order, 0, triangles.Length);
        for (var index = 0; index < triangles.Length; index++)
        {
            triangles[index] = unsorted[(int)order[index]];
        }

        ArrayPool<long>.Shared.Return(order);
        ArrayPool<Triangle>.Shared.Return(unsorted);
        return raised;
    }

    private readonly record struct Triangle(SurfaceVertex First, SurfaceVertex Second, SurfaceVertex Third)
    {
        public float Height => (First.Position.Y + Second.Position.Y + Third.Position.Y) / 3f;
    }
}
