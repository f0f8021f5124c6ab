/*
 * Sorts loose placements and particles into batches of world-space triangles, which are left for
 * the caller to draw. GatherCasters fills only the shadow batch and can run apart from
 * GatherSurfaces, which refills the other four. Opaque, fine and hologram shapes go straight to
 * their batch, while see-through ones wait in a list until all are known and can be written in
 * order of depth.
 */
using Reveille.Desktop.Graphics;
using Reveille.Engine.Modelling;
using Reveille.Engine.Particles;

namespace Reveille.Desktop.World;

/// <summary>Everything in view that is not merged: people, vehicles, doors, glass and particles.</summary>
internal sealed class MovingGeometry(GraphicsDevice device) : IDisposable
{
    /// <summary>A little smaller than the bounds that it is stretched over, since few shapes fill their corners.</summary>
    private static readonly Mesh ShadowBox =
        MeshBuilder.Closed(mesh => mesh.Box(Color.White, (0, -0.45, 0), (0.82, 0.9, 0.82), bevel: 0));

    /// <summary>
    /// Nearness is the distance along the direction to the viewer, so larger is nearer. The list is
    /// empty between calls.
    /// </summary>
    private readonly List<(float Nearness, Particle Shape, Finish Finish)> _seeThrough = [];
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// This and the detail are set at the start of GatherSurfaces, since Add reads both.
    /// </summary>
    private Vector3 _toViewer;
    private Detail _detail;

    public StreamedBatch<SurfaceVertex> Opaque { get; } = new(SurfaceVertex.NewBuffer(device));

    public StreamedBatch<SurfaceVertex> Fine { get; } = new(SurfaceVertex.NewBuffer(device));

    public StreamedBatch<SurfaceVertex> Blended { get; } = new(SurfaceVertex.NewBuffer(device));

    public StreamedBatch<SurfaceVertex> Holograms { get; } = new(SurfaceVertex.NewBuffer(device));

    public StreamedBatch<Vector3> Casters { get; } = new(new VertexBuffer<Vector3>(device, new VertexField(3)));

    /// <param name="toShadowClip">The view as the sun's shadows fall into it.</param>
    public void GatherCasters(IReadOnlyList<Placement> loose, in Matrix4x4 toShadowClip, Detail detail)
    {
        Casters.Clear();
        for (var index = 0; index < loose.Count; index++)
        {
            var item = loose[index];
            if (item is { Material.IsOpaque: true, Renderer.CastsShadow: true }
                && item.Renderer.WorldBounds.IsWithin(toShadowClip))
            {
                var bounds = item.Mesh.Bounds;
                // Stretches a unit box over the mesh's bounds, in the mesh's own space and so
                // ahead of ToWorld. With a size of (2, 4, 2) and a center of (0, 2, 0), the point
                // (0.5, 0.5, 0) lands on (1, 4, 0).
                var overBounds = Matrix4x4.CreateScale(bounds.Size) with { Translation = bounds.Center };
                var isSmall = detail.IsSmall(bounds);
                Casters.Triangles.AddCaster(isSmall ? ShadowBox : item.Mesh, isSmall ? overBounds * item.ToWorld : item.ToWorld);
            }
        }
    }

    public void GatherSurfaces(IReadOnlyList<Placement> loose, ReadOnlySpan<Drawable> drawables, in Viewpoint view)
    {
        Opaque.Clear();
        Fine.Clear();
        Blended.Clear();
        Holograms.Clear();
        _toViewer = -view.Forward;
        _detail = new Detail(view.PixelsPerUnit);
        var toClip = view.WorldToClip;
        for (var index = 0; index < loose.Count; index++)
        {
            var item = loose[index];
            if (item.Renderer.WorldBounds.IsWithin(toClip))
            {
                // A placement is wrapped as a particle so that both kinds take the same path
                // through Add.
                Add(new Particle(item.Mesh, item.ToWorld, item.Material.Color, item.Material.Shading), Finish.Of(item.Material));
            }
        }

        AddParticles(drawables, toClip);
        // Farthest first, so that nearer shapes blend over those behind them: -5 is written before
        // 2. The sort is not stable, so shapes of equal nearness may come in either order.
        _seeThrough.Sort(static (left, right) => left.Nearness.CompareTo(right.Nearness));
        foreach (var (_, shape, finish) in _seeThrough)
        {
            Blended.Triangles.AddSurface(shape.Mesh, shape.Placement, finish, _toViewer);
        }

        _seeThrough.Clear();
    }

    public void Dispose()
    {
        Opaque.Dispose();
        Fine.Dispose();
        Blended.Dispose();
        Holograms.Dispose();
        Casters.Dispose();
    }

    private void AddParticles(ReadOnlySpan<Drawable> drawables, in Matrix4x4 toClip)
    {
        _particles.Clear();
        foreach (var drawable in drawables)
        {
            // Effects over the interface are left to ScreenParticles. An effect is culled as a
            // whole by its radius, before the work of sampling it.
            if (drawable is ParticleEffect { IsOnScreen: false } effect
                && Culling.Around(effect.Transform.Position, effect.Radius).IsWithin(toClip))
            {
                effect.Sample(_particles);
            }
        }

        foreach (var particle in _particles)
        {
            Add(particle, new Finish(particle.Shading, particle.Color.ToVector4()));
        }
    }

    private void Add(in Particle shape, in Finish finish)
    {
        if (finish.Shading is Shading.Transparent or Shading.Additive)
        {
            // One depth stands for the whole shape, taken at the center of its bounds, so shapes
            // that pass through each other are still drawn one after the other.
            var center = Vector3.Transform(shape.Mesh.Bounds.Center, shape.Placement);
            _seeThrough.Add((Vector3.Dot(center, _toViewer), shape, finish));
        }
        else
        {
            // Holograms are told apart before size is looked at, so a small one does not end up in
            // Fine.
            var batch = finish.Shading == Shading.Hologram ? Holograms : _detail.IsSmall(shape.Mesh.Bounds) ? Fine : Opaque;
            batch.Triangles.AddSurface(shape.Mesh, shape.Placement, finish, _toViewer);
        }
    }
}
