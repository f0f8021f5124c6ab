/*
 * Paints a picture's shapes in order, then slips its outline in behind them. Paths are in each
 * shape's own units; Draw applies the shape's placement on top of whatever scale the caller has
 * set on the canvas.
 */
using SkiaSharp;

namespace Reveille.Desktop.Canvas;

/// <summary>Paints vector pictures.</summary>
internal static class VectorPainting
{
    public static void Paint(SKCanvas canvas, VectorPicture picture)
    {
        // The blend modes below look at what is already painted. The separate layer limits that to
        // this picture, whatever the canvas held before.
        canvas.SaveLayer();
        foreach (var shape in picture.Shapes)
        {
            Paint(canvas, shape);
        }

        if (picture.OutlineWidth > 0)
        {
            Outline(canvas, picture);
        }

        canvas.Restore();
    }

    private static void Paint(SKCanvas canvas, Shape shape)
    {
        using var path = PathOf(shape);
        using var paint = Pen(shape.PenWidth, shape.IsFilled);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur / 2) : null;
        using var fade = shape.LowerColor is { } lower ? Fade(path.TightBounds, shape.Color, lower) : null;
        // Under a fade the paint's own colour only lends its alpha, so opaque white leaves the
        // fade unchanged.
        paint.ColorF = fade is null ? Convert(shape.Color) : SKColors.White;
        paint.MaskFilter = blur;
        paint.Shader = fade;
        // An Inside shape shows only where earlier shapes have left paint, so the order of shapes
        // matters.
        paint.BlendMode = shape.Blend == ShapeBlend.Inside ? SKBlendMode.SrcATop : SKBlendMode.SrcOver;
        Draw(canvas, shape, path, paint);
    }

    /// <summary>Goes behind what is there.</summary>
    private static void Outline(SKCanvas canvas, VectorPicture picture)
    {
        foreach (var shape in picture.Shapes.Where(shape => shape is { Blend: ShapeBlend.Over, Blur: 0 }))
        {
            // The placement will scale the pen as well, so the outline is divided by it first: a
            // width of 3 under a placement of 2 adds 3 to the pen, 1.5 on each side, which is
            // drawn as 3. For uneven scales this is a mean.
            var scale = MathF.Sqrt(Math.Abs(shape.Placement.GetDeterminant()));
            using var path = PathOf(shape);
            using var paint = Pen(shape.PenWidth + 2 * picture.OutlineWidth / scale, isFilled: false);
            paint.ColorF = Convert(picture.OutlineColor);
            paint.BlendMode = SKBlendMode.DstOver;
            Draw(canvas, shape, path, paint);
        }
    }

    private static void Draw(SKCanvas canvas, Shape shape, SKPath path, SKPaint paint)
    {
        var place = shape.Placement;
        canvas.Save();
        // SKMatrix takes its values row by row for column vectors, while Matrix3x2 is made for row
        // vectors, hence the swapped M21 and M12.
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static SKPath PathOf(Shape shape)
    {
        var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not a path: {shape.Path}");
        // Even-odd lets an inner contour cut a hole whichever way it runs.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKPaint Pen(float width, bool isFilled) => new()
    {
        IsAntialias = true,
        Style = !isFilled ? SKPaintStyle.Stroke : width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKShader Fade(SKRect bounds, Color upper, Color lower) => SKShader.CreateLinearGradient(
        new SKPoint(0, bounds.Top),
        new SKPoint(0, bounds.Bottom),
        [(SKColor)Convert(upper), (SKColor)Convert(lower)],
        SKShaderTileMode.Clamp);

    private static SKColorF Convert(Color color) => new(color.R, color.G, color.B, color.A);
}
