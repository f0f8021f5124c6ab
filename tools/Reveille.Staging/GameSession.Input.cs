namespace Reveille.Staging;

// What a player does, through the same pointer and key events that a window sends.
public sealed partial class GameSession
{
    /// <summary>Long enough for a window to have popped into place.</summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>Wider than any spot that a double click may stray over.</summary>
    private const float SameSpotPixels = 32;

    private (Vector2 Pixel, DateTimeOffset At) _lastClick;

    public bool IsShown<TController>()
        where TController : UIScreenController => Get<UIManager>().IsShown<TController>();

    /// <summary>The controller of a screen that must be up.</summary>
    public TController Screen<TController>()
        where TController : UIScreenController =>
        IsShown<TController>()
            ? Get<UIManager>().Find<TController>()!
            : throw new GameFailure($"{typeof(TController).Name} is not shown.");

    /// <summary>Collects the away earnings, if they are being offered, and closes whatever opens after them.</summary>
    public GameSession Continue()
    {
        if (IsShown<AboutTimeScreenController>())
        {
            Click(Screen<AboutTimeScreenController>().View.ContinueButton);
            Run(1);
            CloseWindows();
        }

        return this;
    }

    /// <summary>
    /// Presses Escape, and claims the missions that will not be put off, until no window is left but a tutorial's phrase,
    /// which only following the tutorial closes.
    /// </summary>
    public void CloseWindows() => RunUntil(
        () =>
        {
            switch (Get<UIManager>().GetPreviousScreen(UIType.Window))
            {
                case not { IsHide: false } or DialogWindowController or ExtendedDialogWindowController:
                    return true;
                case MissionCompleteWindowController reward:
                    reward.View.CompleteMissionButton.Click();
                    return false;
                default:
                    Escape();
                    return false;
            }
        },
        description: "every window closed");

    public void ClickAt(Vector2 pixel)
    {
        InputSystem.Current.Click(pixel);
        Step();

        // A run of clicks is timed from the frame that took the click, the latest moment it could have been made.
        _lastClick = (pixel, WallClock.Now);
    }

    /// <summary>
    /// Clicks the middle of an interface element, and fails if the click would land on anything else. Like a player who
    /// means a second click, it lets a double click on that spot run out first.
    /// </summary>
    public void Click(Component element)
    {
        Run(SettleSeconds);
        var pixel = ScreenCanvas.ToPixel(element.Transform.Position);
        var since = WallClock.Now - _lastClick.At;
        if (Vector2.Distance(pixel, _lastClick.Pixel) < SameSpotPixels && since >= TimeSpan.Zero)
        {
            Run((float)(InputSystem.Current.DoubleClickTime - since).TotalSeconds + FrameSeconds);
        }

        var hit = Engine.Scene.Service<CanvasRegistry>().Hit(pixel);
        if (!IsWithin(hit, element.GameObject))
        {
            throw new GameFailure($"A click on {element.GameObject} at {pixel} lands on {hit?.Name ?? "the world"}.");
        }

        ClickAt(pixel);
    }

    /// <summary>Brings an object of the world into the middle of the view and clicks on it.</summary>
    public void ClickInWorld(Component thing)
    {
        Get<CameraController>().MoveCameraToPosition(thing.Transform.Position with { Y = 0 });
        Run(1.1f);
        ClickAt(ScreenCanvas.ToPixel(ScreenCanvas.ToCanvas(thing.Transform.Position)));
    }

    public void Escape() => Press(Key.Escape);

    public void Press(Key key)
    {
        InputSystem.Current.PressKey(key);
        InputSystem.Current.ReleaseKey(key);
        Step();
    }

    private static bool IsWithin(GameObject? inner, GameObject outer) =>
        inner != null && (inner == outer || IsWithin(inner.Transform.Parent?.GameObject, outer));
}
