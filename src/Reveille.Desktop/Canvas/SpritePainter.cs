/*
 * Each draw call picks a size in whole or half pixels, fetches the sprite for it, builds a matrix
 * from the sprite's pixels to the screen and adds triangles to the batch, which draws them when it
 * is flushed. Fetching a sprite can flush the batch and clear the atlas. A sprite must therefore
 * have all its triangles added before the next one is fetched, and must not be kept between calls.
 */
namespace Reveille.Desktop.Canvas;

/// <summary>
/// Turns what the interface draws into triangles over atlas sprites. Whatever stands upright at its prepared size is moved
/// onto whole pixels, which is what keeps edges and text crisp at every scale.
/// </summary>
internal sealed class SpritePainter(SpriteCache sprites, TriangleBatch batch, int largestSprite) : IPainter
{
    private const float GlyphShifts = 3;
    /// <summary>
    /// Steps of an eighth of a turn put every corner of the square on a boundary between wedges, so
    /// that each wedge's outer side runs straight along an edge.
    /// </summary>
    private const int SectorSteps = 8;

    public void DrawPicture(in PaintState state, Picture picture, Area area, Color color)
    {
        // The margin of 64 pixels keeps a picture whose area is just outside the clip but whose
        // bleed may reach in.
        if (color.A <= 0 || area.Transform(state.ToScreen).Intersect(state.Clip.Grow(64)).IsEmpty)
        {
            return;
        }

        // A bordered picture is painted at its own size whatever the area, so one sprite serves
        // all areas at the same resolution.
        var size = PixelSize(picture.HasBorder ? picture.Size : area.Size, state.Resolution);
        var sprite = sprites.Get(picture, size);
        var extent = Vector2.Max(Vector2.One, Vector2.Round(area.Size * state.Resolution));
        var toScreen = Snap(state, FromSheet(area, extent) * state.ToScreen);
        if (picture.HasBorder)
        {
            DrawSliced(state, toScreen, picture, sprite, size, extent, color);
        }
        else
        {
            // The scale is 1 unless PixelSize had to hold the sprite below the area's size; then
            // it stretches the sprite to fit.
            AddQuad(state, Matrix3x2.CreateScale(extent / size) * toScreen, sprite.Bounds, sprite.Bounds, sprite, color);
        }
    }

    public void DrawSector(in PaintState state, Picture picture, Area area, float share, Color color)
    {
        var size = PixelSize(area.Size, state.Resolution);
        var sprite = sprites.Get(picture, size);
        var toScreen = Snap(state, FromSheet(area, size) * state.ToScreen);
        // The sector opens clockwise from the top. A share of 0.3 gives 2.4 steps and so three
        // wedges, the last cut short at 0.3; a share of 0 gives none.
        for (var step = 0f; step < share * SectorSteps; step++)
        {
            ReadOnlySpan<Vector2> wedge = [size / 2, Rim(step / SectorSteps), Rim(Math.Min(share, (step + 1) / SectorSteps))];
            foreach (var point in wedge)
            {
                batch.Add(state, Vector2.Transform(point, toScreen), sprite.Origin + point, color);
            }
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the square: an
            // eighth of a turn gives (1, -1), the upper right corner.
            return size / 2 * (Vector2.One + new Vector2(sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    public void DrawGlyph(in PaintState state, Glyph glyph, Vector2 pen, float size, float spread, Color color)
    {
        var exactSize = size * state.Resolution;
        if (!state.Clip.Grow(2 * exactSize).Contains(Vector2.Transform(pen, state.ToScreen)))
        {
            return;
        }

        var isAtRest = IsAtRest(state);
        // Sizes go in half pixels, as 13.3 to 13.5, so that a slowly changing size does not paint
        // a new sprite at each step.
        var pixelSize = Math.Max(1, MathF.Round(exactSize * 2) / 2);
        var toScreen =
            Matrix3x2.CreateScale(new Vector2(1, -1) / state.Resolution) * Matrix3x2.CreateTranslation(pen) * state.ToScreen;
        var shift = 0f;
        if (isAtRest)
        {
            // Text at rest keeps its place to a third of a pixel: 10.4 becomes 10.333, drawn at
            // pixel 10 with a sprite painted 0.333 to the right. Rounding before the floor lets
            // 10.9 become 11 with no shift, and rounding the shift again gives equal keys for
            // equal thirds.
            var x = MathF.Round(toScreen.M31 * GlyphShifts) / GlyphShifts;
            shift = MathF.Round((x - MathF.Floor(x)) * GlyphShifts) / GlyphShifts;
            toScreen = Matrix3x2.CreateTranslation(MathF.Floor(x), MathF.Round(toScreen.M32));
        }

        var sprite = sprites.Get(glyph, pixelSize, MathF.Round(spread * state.Resolution * 4) / 4, shift);
        AddQuad(state, toScreen, sprite.Bounds, sprite.Bounds, sprite, color);
    }

    /// <summary>From a sheet of pixels with Y down to the area that it covers.</summary>
    private static Matrix3x2 FromSheet(Area area, Vector2 sheet) =>
        Matrix3x2.CreateScale(area.Size / sheet * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);

    /// <summary>
    /// At rest means neither turned nor scaled away from the prepared resolution. M22 is negative
    /// because the interface's Y points up and the screen's down.
    /// </summary>
    private static bool IsAtRest(in PaintState state) =>
        Math.Abs(state.ToScreen.M11 - state.Resolution) + Math.Abs(state.ToScreen.M22 + state.Resolution) < 1e-4f;

    /// <summary>
    /// Drops the small scale left by rounding too: an area 10.4 pixels wide with a sheet of 10 is
    /// drawn 10 wide, one texel to a pixel.
    /// </summary>
    private static Matrix3x2 Snap(in PaintState state, Matrix3x2 toScreen) =>
        IsAtRest(state) ? Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation)) : toScreen;

    /// <summary>
    /// Both sides shrink by one factor when the longer would pass the limit: 3000 by 1000 under a
    /// limit of 2048 becomes 2048 by 683.
    /// </summary>
    private Vector2 PixelSize(Vector2 size, float resolution) =>
        Vector2.Max(Vector2.One, Vector2.Round(size * Math.Min(resolution, largestSprite / Math.Max(size.X, size.Y))));

    /// <summary>Draws the nine pieces of a bordered picture; where the area is too small for two corners, they shrink.</summary>
    private void DrawSliced(
        in PaintState state, Matrix3x2 toScreen, Picture picture, Sprite sprite, Vector2 size, Vector2 extent, Color color)
    {
        var near = new Vector2(picture.Border.Left, picture.Border.Top) * size / picture.Size;
        var far = new Vector2(picture.Border.Right, picture.Border.Bottom) * size / picture.Size;
        // With corners of 8 and 8 pixels in an extent of 10, the squeeze is 0.625: each corner
        // gets 5 and the middle is left empty, which AddQuad skips.
        var squeeze = Vector2.Min(Vector2.One, extent / (near + far));
        ReadOnlySpan<Vector2> source = [sprite.Bounds.Min, near, size - far, sprite.Bounds.Max];
        // The outer cuts keep the bleed at its painted width, beyond the extent.
        ReadOnlySpan<Vector2> target =
            [sprite.Bounds.Min, near * squeeze, extent - far * squeeze, extent + sprite.Bounds.Max - size];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddQuad(state, toScreen, Cell(target, column, row), Cell(source, column, row), sprite, color);
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddQuad(in PaintState state, Matrix3x2 toScreen, Area target, Area source, Sprite sprite, Color color)
    {
        if (target.IsEmpty)
        {
            return;
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
        {
            var pixel = Vector2.Transform(Vector2.Lerp(target.Min, target.Max, corner), toScreen);
            batch.Add(state, pixel, sprite.Origin + Vector2.Lerp(source.Min, source.Max, corner), color);
        }
    }
}
