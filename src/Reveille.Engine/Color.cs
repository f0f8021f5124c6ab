/*
 * Holds four floats and does plain per-channel arithmetic on the sRGB values, with no conversion
 * to linear light. Nothing enforces the range of 0 to 1: Shade alone caps its results, and only
 * from above.
 */
namespace Reveille.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Reads 0xRRGGBB, so 0xFF8000 gives 255, 128, 0. The top byte is masked off, and alpha is 1.
    /// </summary>
    public static Color Hex(uint rgb) => FromBytes((int)(rgb >> 16) & 0xFF, (int)(rgb >> 8) & 0xFF, (int)rgb & 0xFF);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>
    /// The amount is not clamped, so 1.5 overshoots the target. Colour is mixed without being
    /// weighted by alpha.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), amount);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>The same hue, darker for a factor below 1 and lighter above it.</summary>
    public Color Shade(float factor) =>
        new(Math.Min(R * factor, 1f), Math.Min(G * factor, 1f), Math.Min(B * factor, 1f), A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);
}
