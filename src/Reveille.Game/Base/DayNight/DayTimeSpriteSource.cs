namespace Reveille.Game.Base.DayNight;

/// <summary>A painted shadow that fades with the hour. Its curve runs from 0 to 2 over the day.</summary>
public sealed class DayTimeSpriteSource(Transform? effectParent, Image? shadowSprite, Curve visibility)
    : DayTimeSource(effectParent)
{
    private readonly Image? _shadowSprite = shadowSprite;
    private readonly Curve _curveVisibilityField = visibility;

    public override bool CheckOnNull()
    {
        base.CheckOnNull();
        return IsMissing(_shadowSprite, "NO SHADOW IN ");
    }

    public override void OnTimeTick(ClockTime time) =>
        _shadowSprite?.Color =
            _shadowSprite.Color.WithAlpha(_curveVisibilityField.Evaluate(2 * GameTimeUtils.GetFloatOfCurrentTime(time)));
}
