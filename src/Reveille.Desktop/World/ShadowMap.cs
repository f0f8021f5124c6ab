using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The sun's shadows. Those of still things are kept and mended where they change, and each frame lays the moving ones
/// over a copy of them.
/// </summary>
internal sealed class ShadowMap(GraphicsDevice device, ShaderProgram shader, int size) : IDisposable
{
    /// <summary>How far above a surface it looks up its shadow, in the world, as the surfaces do too.</summary>
    private const float LookupLift = 0.015f;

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

    private static float DepthAtGround => GroundRegion.Highest / (GroundRegion.Highest - GroundRegion.Lowest);

    /// <summary>
    /// Where a point off a surface falls on the maps, as the surfaces look it up. Their shear is such that the ground
    /// map's place and the height are enough.
    /// </summary>
    public Matrix4x4 Lookup(in GroundRegion region)
    {
        var (ground, slope) = (region.ToClip, SlopeOf(region));
        var onMaps = new Matrix4x4(
            0.5f * ground.M11, 0.5f * ground.M12, 0f, 0f,
            (0.5f * ground.M21) + slope.X, (0.5f * ground.M22) + slope.Y, slope.Z, 0f,
            0.5f * ground.M31, 0.5f * ground.M32, 0f, 0f,
            (0.5f * ground.M41) + 0.5f, (0.5f * ground.M42) + 0.5f, DepthAtGround, 1f);
        return Matrix4x4.CreateTranslation(0f, LookupLift, 0f) * onMaps;
    }

    /// <param name="stillOnly">Whether to leave out the shadows of what moves.</param>
    public void Apply(ShaderProgram surface, in GroundRegion region, bool stillOnly = false)
    {
        surface.Set("shadows", (stillOnly ? _still : _all).Texture, 1);
        surface.Set("shadowSlope", SlopeOf(region));
        surface.Set("shadowDepthAtGround", DepthAtGround);
        surface.Set("shadowSpread", 1.4f / size);
        surface.Set("shadowTexel", TexelOf(region));
    }

    /// <summary>Lets a program tell the shade of moving things from that of still ones.</summary>
    public void ApplyBoth(ShaderProgram program, in GroundRegion region)
    {
        Apply(program, region);
        program.Set("stillShadows", _still.Texture, 7);
    }

    public void Dispose()
    {
        _still.Dispose();
        _all.Dispose();
    }

    private float TexelOf(in GroundRegion region) => Math.Max(region.HalfExtent.X, region.HalfExtent.Y) * 2f / size;

    private static Vector3 SlopeOf(in GroundRegion region) => Vector3.TransformNormal(Vector3.UnitY, region.ToShadowClip) / 2f;

    private void Begin(RenderTarget target, in GroundRegion region)
    {
        device.SetDepth(test: true, write: true);
        device.SetBlend(Blend.None);
        shader.Use();
        shader.Set("toClip", Overscan.Bind(target, region.ToShadowClip));
    }
}
