namespace Reveille.Engine.Tweening;

/// <summary>The curves of <see cref="Ease"/>; each runs from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InBack => Back(t),
        Ease.OutBack => 1f - Back(1f - t),
        Ease.OutElastic => 1f - (MathF.Pow(2f, -10f * t) * float.CosPi(t * 20f / 3f)),
        Ease.InBounce => 1f - Bounce(1f - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Back(float t) => t * t * (((Overshoot + 1f) * t) - Overshoot);

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + ((x - peakAt) * (x - peakAt));
    }
}
