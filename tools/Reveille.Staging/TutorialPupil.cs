namespace Reveille.Staging;

/// <summary>A player who only does what a tutorial asks: clicks where the finger points, or anywhere to go on.</summary>
public sealed class TutorialPupil(GameSession game)
{
    private const float SecondsToReact = 1.2f;

    public bool IsDone => game.Get<TutorialManager>().CurrentStep == null;

    private TutorialFingerTap? Finger =>
        game.Get<TutorialManager>().GameObject.GetComponentInChildren<TutorialFingerTap>() is { Target: not null } finger
            ? finger
            : null;

    private bool IsAsked => Finger != null || game.Get<TutorialManager>().CurrentStep is TutorialWaiterForPointClick;

    /// <summary>Watches until there is something to click and the picture has settled; false when the tutorial is over.</summary>
    public bool AwaitTurn()
    {
        game.RunUntil(() => IsAsked || IsDone, limitSeconds: 90);
        if (IsDone)
        {
            return false;
        }

        game.Run(SecondsToReact);
        return true;
    }

    public void Click() => game.ClickAt(Finger is { } finger ? ScreenCanvas.ToPixel(finger.Tip) : game.DisplaySize / 2);

    public void PlayThrough(Action? beforeEachClick = null)
    {
        const int MostTurns = 200;
        for (var turn = 0; AwaitTurn(); turn++)
        {
            if (turn == MostTurns)
            {
                throw new GameFailure($"The tutorial is stuck after {game.Analytics[^1]}.");
            }

            beforeEachClick?.Invoke();
            Click();
        }
    }
}
