using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tweening;

/// <summary>Tweens of a transform, which owns them. Turns take the shortest way.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, position, duration).SetOwner(transform);

    public static Tween LocalMoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration).SetOwner(transform);

    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration) =>
        Tween.To(() => transform.Rotation, value => transform.Rotation = value, rotation, duration, Quaternion.Slerp)
            .SetOwner(transform);

    public static Tween LocalRotateTo(this Transform transform, Quaternion rotation, float duration) =>
        Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, rotation, duration, Quaternion.Slerp)
            .SetOwner(transform);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).SetOwner(transform);

    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Rocks the transform about its rotation, ever more weakly, and leaves it as it was.</summary>
    /// <param name="transform">What is shaken.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">The widest swing about each axis, in degrees.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How far, in degrees, a swing may stray from straight back.</param>
    public static Tween ShakeRotation(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f)
    {
        var swings = new Vector3[Math.Max((int)(vibrato * duration), 2) + 1];
        var heading = Rng.Range(0f, 360f);
        for (var index = 1; index < swings.Length - 1; index++)
        {
            heading += 180f + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            swings[index] = strength * new Vector3(cos, sin, cos * sin) * (1f - ((index - 1f) / (swings.Length - 1)));
        }

        // Only the difference to the last offset is applied, so that overlapping shakes leave no tilt behind.
        var applied = Vector3.Zero;
        return Tween.Value(0f, swings.Length - 1, duration, position =>
        {
            var index = Math.Min((int)position, swings.Length - 2);
            var offset = Vector3.Lerp(swings[index], swings[index + 1], position - index);
            var change = Quaternion.Conjugate(Rotations.Euler(applied)) * Rotations.Euler(offset);
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * change);
            applied = offset;
        }).SetEase(Ease.Linear).SetOwner(transform);
    }

    public static void KillTweens(this Transform transform, bool complete = false) => Tween.KillAllOf(transform, complete);
}
