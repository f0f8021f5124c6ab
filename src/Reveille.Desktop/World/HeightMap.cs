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

    private readonly GraphicsDevice _device;
    private readonly WorldShaders _shaders;
    private readonly RenderTarget _heights;
    private readonly RenderTarget _halfBlurred;
    private readonly VertexBuffer<Vector2> _wholeTarget;

    public HeightMap(GraphicsDevice device, WorldShaders shaders, int size)
    {
        _device = device;
        _shaders = shaders;
        _heights = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
        _halfBlurred = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
        _wholeTarget = new VertexBuffer<Vector2>(device, new VertexField(2));
        _wholeTarget.Write([new(-1f, -1f), new(3f, -1f), new(-1f, 3f)]);
    }

    public void Draw(StillGeometry still, in GroundRegion region)
    {
        _shaders.Height.Use();
        _shaders.Height.Set("toClip", Overscan.Bind(_heights, region.ToClip));
        _shaders.Height.Set("tallestOccluder", TallestOccluder);
        _device.Clear(Color.Clear);
        _device.SetDepth(test: false, write: false);
        _device.SetBlend(Blend.Greatest);
        still.DrawCasters(region.ToClip);

        _device.SetBlend(Blend.None);
        var stride = new Vector2(BlurStride / 2f) / region.HalfExtent;
        Blur(_heights, _halfBlurred, stride with { Y = 0f });
        Blur(_halfBlurred, _heights, stride with { X = 0f });
    }

    public void CopyTo(RenderTarget target) => _heights.CopyTo(target);

    public void Dispose()
    {
        _heights.Dispose();
        _halfBlurred.Dispose();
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
