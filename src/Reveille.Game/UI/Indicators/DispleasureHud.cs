namespace Reveille.Game.UI.Indicators;

/// <summary>Says that a person has waited too long.</summary>
public sealed class DispleasureHud : BubbleHud
{
    public void StartActivity() => AnimationIn();
}
