namespace Reveille.Engine.Tweening;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,
}
