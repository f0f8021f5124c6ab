namespace Reveille.Game.UI.Indicators;

/// <summary>Says that a person is waiting for a free place.</summary>
public sealed class QueueHud : BubbleHud
{
    public void StartActivity() => AnimationIn();
}
