namespace Reveille.Content.Screens.Kit;

/// <summary>Lets a widget spring into view whenever it is activated. It is only a look: the widget can be used at once.</summary>
public sealed class PopIn : UIElement
{
    private const float Seconds = 0.18f;

    private double _shownAt;

    public override void Decorate(ref PaintState state)
    {
        var progress = (float)(Time.UnscaledElapsed - _shownAt) / Seconds;
        if (progress < 1)
        {
            state.ToScreen = Matrix3x2.CreateScale(float.Lerp(0.88f, 1, Ease.OutBack.Evaluate(progress))) * state.ToScreen;
        }
    }

    protected override void OnEnabled() => _shownAt = Time.UnscaledElapsed;
}
