namespace Reveille.Content.Screens.Kit;

/// <summary>Keeps a widget gently swelling and shrinking, to draw the eye.</summary>
public sealed class Throb(float amount = 0.06f, float seconds = 1.2f) : UIElement
{
    public override void Decorate(ref PaintState state) =>
        state.ToScreen = Matrix3x2.CreateScale(1 + amount * (float)Math.Sin(Time.UnscaledElapsed * Math.Tau / seconds))
            * state.ToScreen;
}
