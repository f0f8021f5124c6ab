using Silk.NET.OpenGL;
using SkiaSharp;

namespace Reveille.Desktop.Canvas;

/// <summary>
/// The one texture that holds every picture and glyph in use. When it is full it starts afresh, larger if it may.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int FirstSide = 2048;
    private const int LargestSide = 4096;

    private readonly GL _gl;
    private readonly Action _beforeClearing;
    private readonly Dictionary<SpriteKey, Sprite> _sprites = [];
    private ShelfPacker _packer;
    private int _side;

    public Atlas(GL gl, Action beforeClearing)
    {
        _gl = gl;
        _beforeClearing = beforeClearing;
        Side = Math.Min(LargestSide, gl.GetInteger(GetPName.MaxTextureSize));
        Texture = gl.GenTexture();
        _packer = StartAfresh(Math.Min(FirstSide, Side));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    public uint Texture { get; }

    /// <summary>The size that it may grow to.</summary>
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

            // Four screens' height holds all that a screen can show several times over; more would only be memory.
            var needed = Math.Max((int)Display.Current.Size.Y * 4, Math.Max(pixels.Width, pixels.Height) + 8);
            _packer = StartAfresh(Math.Clamp(needed, _side, Side));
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

    private unsafe ShelfPacker StartAfresh(int side)
    {
        _sprites.Clear();
        if (side != _side)
        {
            var length = (uint)(_side = side);
            _gl.BindTexture(TextureTarget.Texture2D, Texture);
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, length, length, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        return new ShelfPacker(side);
    }
}
