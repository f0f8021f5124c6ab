namespace Reveille.Game.UI.Indicators;

/// <summary>An indicator that bounces in and out by its scale. The last change asked for wins.</summary>
public abstract class BubbleHud : HudBase
{
    protected const float PopSeconds = 0.2f;

    private Tween? _pop;
    private bool _isUp;

    public override void Init() => Transform.LocalScale = Vector3.Zero;

    public override Task AnimationIn() => Pop(isUp: true);

    public override Task AnimationOut() => Pop(isUp: false);

    public override void Hide() => AnimationOut();

    /// <summary>Runs the action after a while, unless the bubble is destroyed or the returned tween is killed first.</summary>
    protected Tween After(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action).SetOwner(this);

    private Task Pop(bool isUp)
    {
        if (isUp != _isUp)
        {
            _isUp = isUp;
            var interrupted = _pop;
            _pop = Transform.ScaleTo(isUp ? 1 : 0, PopSeconds).SetEase(Ease.InBounce);
            interrupted?.Kill();
        }

        return _pop?.Completion ?? Task.CompletedTask;
    }
}
