/*
 * Curves and gradients that effects share, keyed by the fraction of a particle's life, from 0 to
 * 1.
 */
namespace Reveille.Content.Effects;

/// <summary>The ways in which particles grow and go.</summary>
internal static class Fades
{
    public static readonly Curve Billow = new((0f, 0.3f), (0.25f, 0.75f), (1f, 1f));

    public static readonly Curve Shrink = new((0f, 1f), (0.6f, 0.8f), (1f, 0f));

    public static readonly Curve Hold = new((0f, 0.3f), (0.1f, 1f), (0.82f, 1f), (1f, 0f));

    public static Gradient Plain(Color color) => new((0f, color));

    /// <summary>
    /// An opacity of 0.8 starts at 0.8, is 0.64 at 40% of the life and ends at 0.
    /// </summary>
    public static Gradient Away(Color color, float opacity = 1f) =>
        new((0f, color.WithAlpha(opacity)), (0.4f, color.WithAlpha(opacity * 0.8f)), (1f, color.WithAlpha(0f)));
}
