using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The sun's shadows. Those of still things are kept and mended where they change, and each frame lays the moving ones
/// over a copy of them.
/// </summary>
internal sealed class ShadowMap(GraphicsDevice device, ShaderProgram shader, int size) : IDisposable
{
    private readonly RenderTarget _still = RenderTarget.ForTexture(device, size, size, InternalFormat.DepthComponent16);
    private readonly RenderTarget _all = RenderTarget.ForTexture(device, size, size, InternalFormat.DepthComponent16);

    /// <param name="changed">The box where anything has changed since the map was drawn, or nothing to draw it all.</param>
    public void DrawStill(StillGeometry still, in GroundRegion region, Bounds? changed)
    {
        var toClip = region.ToShadowClip;
        var patch = changed is { } box ? MapPatch.Over(box, toClip, size) : MapPatch.Whole(toClip, size);
        if (!patch.IsEmpty)
        {
            Begin(_still, region);
            device.Confine(patch.Pixels);
            device.Clear(Color.Clear);
            still.DrawCasters(patch.ToCull);
            device.Confine(null);
        }
    }

    public void DrawMoving(StreamedBatch<Vector3> casters, in GroundRegion region)
    {
        _still.CopyTo(_all);
        Begin(_all, region);
        casters.Draw();
    }

    public void Apply(ShaderProgram surface, in GroundRegion region)
    {
        surface.Set("shadows", _all.Texture, 1);
        surface.Set("shadowSlope", Vector3.TransformNormal(Vector3.UnitY, region.ToShadowClip) / 2f);
        surface.Set("shadowDepthAtGround", GroundRegion.Highest / (GroundRegion.Highest - GroundRegion.Lowest));
        surface.Set("shadowSpread", 1.4f / size);
        surface.Set("shadowTexel", Math.Max(region.HalfExtent.X, region.HalfExtent.Y) * 2f / size);
    }

    public void Dispose()
    {
        _still.Dispose();
        _all.Dispose();
    }

    private void Begin(RenderTarget target, in GroundRegion region)
    {
        device.SetDepth(test: true, write: true);
        device.SetBlend(Blend.None);
        shader.Use();
        shader.Set("toClip", Overscan.Bind(target, region.ToShadowClip));
    }
}
