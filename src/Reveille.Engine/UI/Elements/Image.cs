namespace Reveille.Engine.UI;

/// <summary>Shows a picture, tinted and perhaps only partly filled. Without a picture it shows nothing.</summary>
public sealed class Image(Picture? picture = null) : UIElement
{
    public Picture? Picture { get; set; } = picture;

    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>For a repeating picture: the stretch of it to show as (x, y, width, height), counted in pictures.</summary>
    public Vector4 TextureRect { get; set; } = new(0, 0, 1, 1);

    public override void Paint(IPainter painter, in PaintState state)
    {
        var area = Rect.Area;
        if (Picture is null || FillAmount == 0 || area.IsEmpty)
        {
            return;
        }

        if (Fit == ImageFit.Repeat)
        {
            PaintRepeated(painter, state, Picture);
            return;
        }

        if (Fit == ImageFit.Contain && !Picture.HasBorder)
        {
            var scale = area.Size / Picture.Size;
            area = Area.Around(Vector2.Zero, Picture.Size * Math.Min(scale.X, scale.Y));
        }

        if (FillAmount == 1)
        {
            painter.DrawPicture(state, Picture, area, Color);
        }
        else if (FillMode == FillMode.Radial)
        {
            painter.DrawSector(state, Picture, area, FillAmount, Color);
        }
        else
        {
            PaintFilled(painter, state, Picture, area);
        }
    }

    private void PaintFilled(IPainter painter, PaintState state, Picture picture, Area area)
    {
        var share = FillMode == FillMode.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var filled = area.Portion(new Area(Vector2.Zero, share));
        state.Clip = state.Clip.Intersect(filled.Transform(state.ToScreen).Grow(0.5f));

        // A bar keeps its rounded tip, and is only cut off once it is too short for both ends.
        var shortest = Vector2.Min(area.Size, picture.Border.Size);
        var drawn = picture.HasBorder ? filled with { Max = Vector2.Max(filled.Max, area.Min + shortest) } : area;
        painter.DrawPicture(state, picture, drawn, Color);
    }

    /// <summary>
    /// Tiles are scaled to the rectangle's height and keep their proportions, so a wider rectangle shows more of them.
    /// </summary>
    private void PaintRepeated(IPainter painter, PaintState state, Picture picture)
    {
        var area = Rect.Area;
        var tile = picture.Size * (area.Size.Y / picture.Size.Y) / new Vector2(TextureRect.Z, TextureRect.W);
        var shift = new Vector2(TextureRect.X - MathF.Floor(TextureRect.X), TextureRect.Y - MathF.Floor(TextureRect.Y));
        var first = area.Min - tile * shift;
        state.Clip = state.Clip.Intersect(area.Transform(state.ToScreen));
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < area.Max.X; x += tile.X)
            {
                painter.DrawPicture(state, picture, new Area(new Vector2(x, y), new Vector2(x, y) + tile), Color);
            }
        }
    }
}
