namespace Reveille.Game.Core.Input;

/// <summary>Reports presses anywhere on the screen, and makes the back key close whatever is in front.</summary>
public sealed class InputController : IDisposable
{
    /// <summary>The layer of the buttons that skip the tutorial; pressing one is not a tap that moves it on.</summary>
    public const string SkipTutorialLayer = "SkipTutorial";

    private const float _sensitivity = 0.05f;

    private readonly InputSystem _input = InputSystem.Current;
    private UIManager _uiManager = null!;
    private FrameEventsHandler _frameEvents = null!;
    private bool _isBlock;

    public event Action<Vector3>? DeltaInputPositionEvent;

    public event Action? TouchScreenEvent;

    public event Action? StopTouchScreenEvent;

    public void Construct(UIManager uiManager, FrameEventsHandler frameEvents)
    {
        _uiManager = uiManager;
        _frameEvents = frameEvents;
        _input.FingerDown += Touch;
        _frameEvents.OnUpdate += OnUpdate;
    }

    /// <summary>Stops or resumes the reporting of presses. The back key works either way.</summary>
    public void SetBlock(bool isBlock) => _isBlock = isBlock;

    /// <summary>Reports a finger's movement. Not joined to the input: the camera follows drags by itself.</summary>
    public void Drag(PointerEvent finger)
    {
        if (!_isBlock)
        {
            DeltaInputPositionEvent?.Invoke(new Vector3(finger.Delta * _sensitivity / Time.TimeScale, 0));
        }
    }

    /// <summary>Reports a finger's lifting. Like <see cref="Drag"/>, it is not joined to the input.</summary>
    public void StopTouch()
    {
        if (!_isBlock)
        {
            StopTouchScreenEvent?.Invoke();
        }
    }

    public void Dispose()
    {
        _input.FingerDown -= Touch;
        _frameEvents.OnUpdate -= OnUpdate;
    }

    private static bool IsOnSkipButton(GameObject? element) =>
        element != null && (element.Layer == SkipTutorialLayer || IsOnSkipButton(element.Transform.Parent?.GameObject));

    private void Touch(PointerEvent finger)
    {
        if (!_isBlock && !IsOnSkipButton(finger.Target))
        {
            TouchScreenEvent?.Invoke();
        }
    }

    private void OnUpdate()
    {
        if (_input.WasPressed(Key.Escape))
        {
            GoBack().Forget();
        }
    }

    private async Task GoBack()
    {
        // A tutorial keeps the exit window off its whitelist; closing the window that it is explaining would strand the player.
        if (await _uiManager.TryHideLastWidget() || !_uiManager.IsAllowed<ExitWindowController>())
        {
            return;
        }

        if (!await _uiManager.TryHideLastWindow())
        {
            await _uiManager.Show<ExitWindowController>();
        }
    }
}
