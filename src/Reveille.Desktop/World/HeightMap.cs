using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The blurred heights of still things, seen from above. Whatever lies below this surface is in a corner or under
/// something, and is darkened: these are the contact shadows that seat furniture on its floor.
/// </summary>
internal sealed class HeightMap : IDisposable
{
    public const float TallestOccluder = 1.5f;

    private const float BlurStride = 0.15f;

    /// <summary>A little beyond the farthest that the blur reaches, 3.1 strides along each axis.</summary>
    private const float BlurReach = 3.5f * BlurStride;

    private readonly GraphicsDevice _device;
    private readonly WorldShaders _shaders;
    private readonly int _size;
    private readonly RenderTarget _sharp;
    private readonly RenderTarget _halfBlurred;
    private readonly RenderTarget _heights;
    private readonly VertexBuffer<Vector2> _wholeTarget;

    public HeightMap(GraphicsDevice device, WorldShaders shaders, int size)
    {
        _device = device;
        _shaders = shaders;
        _size = size;
        _sharp = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
        _halfBlurred = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
        _heights = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
        _wholeTarget = WholeTarget.Triangle(device);
    }

    /// <param name="changed">The box where anything has changed since the map was drawn, or nothing to draw it all.</param>
    public void Draw(StillGeometry still, in GroundRegion region, Bounds? changed)
    {
        // The sharp heights are kept whole, so that both blurs read right wherever they are mended.
        var reach = new Vector3(BlurReach, 0f, BlurReach);
        var toClip = region.ToClip;
        var patch = changed is { } box
            ? MapPatch.Over(box with { Min = box.Min - reach, Max = box.Max + reach }, toClip, _size)
            : MapPatch.Whole(toClip, _size);
        if (patch.IsEmpty)
        {
            return;
        }

        _shaders.Height.Use();
        _shaders.Height.Set("toClip", Overscan.Bind(_sharp, toClip));
        _shaders.Height.Set("tallestOccluder", TallestOccluder);
        _device.Confine(patch.Pixels);
        _device.Clear(Color.Clear);
        _device.SetDepth(test: false, write: false);
        _device.SetBlend(Blend.Greatest);
        still.DrawCasters(patch.ToCull);

        _device.SetBlend(Blend.None);
        var stride = new Vector2(BlurStride / 2f) / region.HalfExtent;
        Blur(_sharp, _halfBlurred, stride with { Y = 0f });
        Blur(_halfBlurred, _heights, stride with { X = 0f });
        _device.Confine(null);
        Version++;
    }

    /// <summary>Changes whenever the map does.</summary>
    public int Version { get; private set; }

    public void CopyTo(RenderTarget target) => _heights.CopyTo(target);

    public void Dispose()
    {
        _sharp.Dispose();
        _halfBlurred.Dispose();
        _heights.Dispose();
        _wholeTarget.Dispose();
    }

    private void Blur(RenderTarget source, RenderTarget target, Vector2 stride)
    {
        target.Bind();
        _shaders.Blur.Use();
        _shaders.Blur.Set("source", source.Texture, 0);
        _shaders.Blur.Set("stride", stride);
        _wholeTarget.Draw();
    }
}
