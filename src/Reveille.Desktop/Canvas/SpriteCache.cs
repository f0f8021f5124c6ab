/*
 * Looks each sprite up in the atlas by a key of source and size, and on a miss paints it there by
 * one of three ways: vector shapes, ready pixels or a glyph's outline. The atlas owns the sprites
 * and may drop them all when it fills, so none is remembered here. Only the typefaces are kept,
 * until Dispose.
 */
using SkiaSharp;

namespace Reveille.Desktop.Canvas;

/// <summary>Finds pictures and glyphs in the atlas, painting each the first time that it is wanted at a size.</summary>
internal sealed class SpriteCache(Atlas atlas, PictureSource otherPictures) : IDisposable
{
    private readonly Dictionary<IFont, SKTypeface> _typefaces = [];

    /// <summary>A picture whose sheet covers the sprite's pixels from its origin to <paramref name="size"/>.</summary>
    public Sprite Get(Picture picture, Vector2 size)
    {
        var key = new SpriteKey(picture, size);
        return atlas.TryGet(key, out var sprite) ? sprite
            : picture is VectorPicture vector ? AddVector(key, vector)
            : AddPixels(key, picture);
    }

    /// <summary>A white glyph whose pen stands <paramref name="shift"/> of a pixel to the right of the sprite's origin.</summary>
    public Sprite Get(Glyph glyph, float size, float spread, float shift)
    {
        // Size and spread share the key's one vector, and AddGlyph takes them apart again.
        var key = new SpriteKey(glyph.Font!, new Vector2(size, spread), glyph.Id, shift);
        return atlas.TryGet(key, out var sprite) ? sprite : AddGlyph(key, (TrueTypeFont)glyph.Font!);
    }

    public void Dispose()
    {
        foreach (var typeface in _typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private Sprite AddVector(SpriteKey key, VectorPicture picture)
    {
        var scale = key.Size / picture.Size;
        // Room for what reaches past the sheet: a picture 100 wide drawn at 200 has scale 2, so a
        // bleed of 3 and an outline of 2 need 10 pixels on each side. The sheet's corner stays at
        // the sprite's origin.
        var bleed = scale * (picture.Bleed + picture.OutlineWidth);
        return atlas.Add(key, new SKRect(-bleed.X, -bleed.Y, key.Size.X + bleed.X, key.Size.Y + bleed.Y), canvas =>
        {
            canvas.Scale(scale.X, scale.Y);
            VectorPainting.Paint(canvas, picture);
        });
    }

    private Sprite AddPixels(SpriteKey key, Picture picture)
    {
        var info = new SKImageInfo((int)key.Size.X, (int)key.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, otherPictures(picture, info.Width, info.Height));
        return atlas.Add(key, info.Rect, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    private Sprite AddGlyph(SpriteKey key, TrueTypeFont source)
    {
        if (!_typefaces.TryGetValue(source, out var typeface))
        {
            // The typeface holds its own reference to this copy, so the local one can be released
            // at once.
            using var file = SKData.CreateCopy(source.File.Span);
            _typefaces[source] = typeface = SKTypeface.FromData(file);
        }

        var (size, spread) = (key.Size.X, key.Size.Y);
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        // A glyph without an outline, such as a space, becomes an empty path and still gets a
        // sprite, so it is not tried again at every draw.
        using var path = font.GetGlyphPath((ushort)key.Glyph) ?? new SKPath();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke lies half inside the outline, so twice the spread widens the glyph by the
        // spread on each side.
        paint.StrokeWidth = 2 * spread;
        return atlas.Add(key, SKRect.Inflate(path.Bounds, spread + key.Shift, spread), canvas =>
        {
            canvas.Translate(key.Shift, 0);
            canvas.DrawPath(path, paint);
        });
    }
}
