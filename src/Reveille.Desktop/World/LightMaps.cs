using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>The three maps from which a surface learns its light, kept over the ground that is in view.</summary>
internal sealed class LightMaps(GraphicsDevice device, WorldShaders shaders, int size) : IDisposable
{
    private readonly ShadowMap _shadows = new(device, shaders.Shadow, size);
    private readonly HeightMap _heights = new(device, shaders, size / 2);
    private readonly LampMap _lamps = new(device, shaders.Lamp, size / 2);
    private GroundRegion _region;

    public int Size => size;

    /// <inheritdoc cref="LampMap.Version"/>
    public int LampsVersion => _lamps.Version;

    /// <summary>
    /// About one shadow texel to a pixel and a half, in steps so that resizing a window seldom remakes the maps.
    /// </summary>
    public static int SizeFor(Vector2 screen) => Math.Clamp((int)MathF.Ceiling(screen.Y / 256f) * 512, 512, 3072);

    /// <param name="changed">The box around the still geometry that is different since the last frame.</param>
    public void DrawStill(StillGeometry still, in GroundRegion seen, Bounds changed)
    {
        Bounds? mend = changed;
        if (!_region.Suits(seen))
        {
            (_region, mend) = (seen.Widened(size / 2), null);
        }
        else if (changed.IsEmpty || !(changed.IsWithin(_region.ToShadowClip) || changed.IsWithin(_region.ToClip)))
        {
            return;
        }

        _shadows.DrawStill(still, _region, mend);
        _heights.Draw(still, _region, mend);
    }

    public void DrawMoving(StreamedBatch<Vector3> casters, ReadOnlySpan<Drawable> drawables, Lighting lighting)
    {
        _shadows.DrawMoving(casters, _region);
        _lamps.Draw(_heights, drawables, lighting.Darkness, _region);
    }

    public void Apply(ShaderProgram surface, Lighting lighting, StillPicture.Light light = StillPicture.Light.AsSeen)
    {
        _shadows.Apply(surface, _region, stillOnly: light == StillPicture.Light.InSun);
        surface.Set("sunShown", light == StillPicture.Light.OutOfSun ? 0f : 1f);
        _lamps.Apply(surface);
        var (sun, sky) = (lighting.Sun.ToVector3(), lighting.Sky.ToVector3());
        surface.Set("toGround", _region.ToClip);
        surface.Set("toSun", Lighting.ToSun);
        surface.Set("sunColor", sun * sun);
        surface.Set("skyColor", sky * sky);
        surface.Set("darkness", lighting.Darkness);
    }

    /// <inheritdoc cref="ShadowMap.Lookup"/>
    public Matrix4x4 ShadowLookup => _shadows.Lookup(_region);

    /// <inheritdoc cref="ShadowMap.ApplyBoth"/>
    public void ApplyShadows(ShaderProgram program) => _shadows.ApplyBoth(program, _region);

    public void Dispose()
    {
        _shadows.Dispose();
        _heights.Dispose();
        _lamps.Dispose();
    }
}
