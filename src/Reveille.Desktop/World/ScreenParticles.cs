/*
 * Gathers the particles of all on-screen effects into one batch each frame and draws them flat
 * over what is already there, using only a scale to reach clip space.
 */
using Reveille.Desktop.Graphics;
using Reveille.Engine.Particles;

namespace Reveille.Desktop.World;

/// <summary>Draws the effects that play over the interface, such as coins flying to their counter.</summary>
internal sealed class ScreenParticles(GraphicsDevice device) : IDisposable
{
    private readonly ShaderProgram _shader = new(device, "Flat");
    private readonly StreamedBatch<SurfaceVertex> _batch = new(SurfaceVertex.NewBuffer(device));
    private readonly List<Particle> _particles = [];

    public void Draw(RenderWorld world)
    {
        _particles.Clear();
        foreach (var drawable in world.Drawables)
        {
            if (drawable is ParticleEffect { IsOnScreen: true } effect)
            {
                effect.Sample(_particles);
            }
        }

        _batch.Clear();
        foreach (var (mesh, placement, color, shading) in _particles)
        {
            // The interface is looked at along the Z axis, so triangles that do not face +Z are
            // left out.
            _batch.Triangles.AddSurface(mesh, placement, new Finish(shading, color.ToVector4()), Vector3.UnitZ);
        }

        var viewport = Viewport.Current;
        // Without a depth test, later triangles cover earlier ones, so the order of the drawables
        // decides what lies on top.
        device.SetDepth(test: false, write: false);
        device.SetBlend(Blend.Premultiplied);
        _shader.Use();
        // With a Scale of 2 and a width of 800 this is 4 / 800 = 0.005, so 400 units span the clip
        // range of 2.
        _shader.Set("toClip", new Vector2(2f * viewport.Scale) / viewport.Size);
        _batch.Draw();
    }

    public void Dispose() => _batch.Dispose();
}
