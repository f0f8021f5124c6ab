using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>All that stands still on one square of the ground, merged into one buffer to show and one to cast shadows.</summary>
internal sealed class Chunk(GraphicsDevice device) : IDisposable
{
    private readonly List<(Placement Owner, Mesh Mesh, float Top)> _members = [];

    public VertexBuffer<SurfaceVertex> Surfaces { get; } = SurfaceVertex.NewBuffer(device);

    public VertexBuffer<Vector3> Casters { get; } = new(device, new VertexField(3));

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsStale { get; set; }

    public void Add(Placement owner, Mesh mesh)
    {
        var bounds = mesh.Bounds.Transformed(owner.ToWorld);
        _members.Add((owner, mesh, bounds.Max.Y));
        Bounds = Bounds.Including(bounds);
        IsStale = true;
    }

    public void DropUnmerged() => IsStale |= _members.RemoveAll(static member => !member.Owner.IsMerged) > 0;

    public void Rebuild(TriangleList<SurfaceVertex> surfaces, TriangleList<Vector3> casters, MaterialTable materials, Vector3 toViewer)
    {
        surfaces.Count = casters.Count = 0;

        // Seen from above, what is higher is nearer; drawing it first spares shading the ground beneath it.
        foreach (var (owner, mesh, _) in _members.OrderByDescending(static member => member.Top))
        {
            surfaces.AddSurface(mesh, owner.ToWorld, materials.FinishOf(owner.Material), toViewer);
            if (owner.Renderer.CastsShadow)
            {
                casters.AddCaster(mesh, owner.ToWorld);
            }
        }

        Surfaces.Write(surfaces.Vertices, BufferUsageARB.StaticDraw);
        Casters.Write(casters.Vertices, BufferUsageARB.StaticDraw);
        IsStale = false;
    }

    public void Dispose()
    {
        Surfaces.Dispose();
        Casters.Dispose();
    }
}
