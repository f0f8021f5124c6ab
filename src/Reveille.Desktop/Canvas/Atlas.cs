using Silk.NET.OpenGL;
using SkiaSharp;

namespace Reveille.Desktop.Canvas;

/// <summary>The one texture that holds every picture and glyph in use. When it is full it starts afresh.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PreferredSide = 4096;

    private readonly GL _gl;
    private readonly Action _beforeClearing;
    private readonly ShelfPacker _packer;
    private readonly Dictionary<SpriteKey, Sprite> _sprites = [];

    public unsafe Atlas(GL gl, Action beforeClearing)
    {
        _gl = gl;
        _beforeClearing = beforeClearing;
        Side = Math.Min(PreferredSide, gl.GetInteger(GetPName.MaxTextureSize));
        _packer = new ShelfPacker(Side);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)Side,
            (uint)Side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    public uint Texture { get; }

    public int Side { get; }

    public bool TryGet(in SpriteKey key, out Sprite sprite) => _sprites.TryGetValue(key, out sprite);

    /// <summary>
    /// Paints a sprite whose pixels cover <paramref name="bounds"/> of the canvas, with a clear pixel all round.
    /// </summary>
    public unsafe Sprite Add(in SpriteKey key, SKRect bounds, Action<SKCanvas> paint)
    {
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            paint(canvas);
        }

        if (!_packer.TryPlace(pixels.Width, pixels.Height, out var x, out var y))
        {
            _beforeClearing();
            _sprites.Clear();
            _packer.Clear();
            _packer.TryPlace(pixels.Width, pixels.Height, out x, out y);
        }

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        var corner = new Vector2(pixels.Left, pixels.Top);
        var painted = new Area(corner, corner + new Vector2(pixels.Width, pixels.Height));
        return _sprites[key] = new Sprite(painted.Grow(-0.5f), new Vector2(x, y) - corner);
    }

    public void Dispose() => _gl.DeleteTexture(Texture);
}
