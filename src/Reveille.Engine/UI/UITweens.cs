/*
 * Each method gives Tween.To a getter and a setter for one property, along with the target and the
 * duration, then makes the element the tween's owner. The tween is returned so that the caller can
 * go on configuring it.
 */
using Reveille.Engine.Tweening;

namespace Reveille.Engine.UI;

/// <summary>Tweens of interface elements, each owned by its element.</summary>
public static class UITweens
{
    public static Tween TweenFontSize(this Label label, float size, float duration) =>
        Tween.To(() => label.FontSize, value => label.FontSize = value, size, duration).SetOwner(label);

    public static Tween TweenColor(this Label label, Color color, float duration) =>
        Tween.To(() => label.Color, value => label.Color = value, color, duration).SetOwner(label);

    public static Tween TweenColor(this Image image, Color color, float duration) =>
        Tween.To(() => image.Color, value => image.Color = value, color, duration).SetOwner(image);

    /// <summary>
    /// Values go through the slider's own property, so whatever its setter does happens on each
    /// write.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float target, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, target, duration).SetOwner(slider);

    public static Tween TweenAlpha(this AlphaGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).SetOwner(group);
}
