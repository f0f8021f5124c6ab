using Reveille.Engine.Scenes;

namespace Reveille.Engine.Input;

/// <summary>
/// Where a host hands in the player's input. It is queued and played back in order at the start of the next frame, so a click
/// shorter than a frame is not lost. Positions are window pixels from the top left corner.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<RawEvent> _queue = new();
    private readonly PointerRouter _router;
    private int _pressedKeys;
    private int _releasedKeys;

    public InputSystem() => _router = new PointerRouter(this);

    /// <summary>Raised for every press, on the interface too, before whatever was pressed hears of it.</summary>
    public event Action<PointerEvent>? FingerDown;

    /// <summary>Raised as a press that did not begin on the interface is dragged.</summary>
    public event Action<PointerEvent>? WorldDragged;

    /// <summary>Raised when the wheel turns anywhere but over the interface. Notches are positive away from the player.</summary>
    public event Action<float>? WorldWheel;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
    }

    public static InputSystem Current => GameEngine.Current.Services.GetOrAdd<InputSystem>();

    public bool WasPressed(Key key) => (_pressedKeys & Bit(key)) != 0;

    public bool WasReleased(Key key) => (_releasedKeys & Bit(key)) != 0;

    public void MovePointer(Vector2 pixel) => _queue.Enqueue(new RawEvent(Kind.Move, pixel));

    /// <summary>
    /// How long after a press the next one on the same spot may come and still be part of one gesture, such as a double
    /// click. Desktops take clicks half a second apart as a double click.
    /// </summary>
    public TimeSpan DoubleClickTime { get; } = TimeSpan.FromMilliseconds(500);

    public void PressPointer(Vector2 pixel) => _queue.Enqueue(new RawEvent(Kind.Press, pixel, At: Time.WallClock));

    /// <summary>A press that the platform has counted: 1 begins a run of clicks, 2 is the second of a double click.</summary>
    /// <remarks>
    /// The platform knows the player's own double-click time, which may be longer than the default, so its run is taken as
    /// one; but it counts as it reads, and a second click read late after a slow frame may seem to it to begin a run.
    /// </remarks>
    public void PressPointer(Vector2 pixel, int clicks) =>
        _queue.Enqueue(new RawEvent(Kind.Press, pixel, At: Time.WallClock, Clicks: Math.Max(1, clicks)));

    public void ReleasePointer(Vector2 pixel) => _queue.Enqueue(new RawEvent(Kind.Release, pixel));

    public void Click(Vector2 pixel)
    {
        PressPointer(pixel);
        ReleasePointer(pixel);
    }

    public void TurnWheel(float notches) => _queue.Enqueue(new RawEvent(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => _queue.Enqueue(new RawEvent(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => _queue.Enqueue(new RawEvent(Kind.KeyUp, Key: key));

    internal void Dispatch(Scene scene)
    {
        _pressedKeys = _releasedKeys = 0;
        _router.Enter(scene);
        while (_queue.TryDequeue(out var input))
        {
            // A fast mouse reports many times a frame, and only the last of a run of moves matters.
            if (input.Kind != Kind.Move || !_queue.TryPeek(out var next) || next.Kind != Kind.Move || _router.IsPressed)
            {
                Dispatch(scene, input);
            }
        }
    }

    internal void RaiseFingerDown(PointerEvent pointer) => FingerDown?.Invoke(pointer);

    internal void RaiseWorldDragged(PointerEvent pointer) => WorldDragged?.Invoke(pointer);

    internal void RaiseWorldWheel(float notches) => WorldWheel?.Invoke(notches);

    private static int Bit(Key key) => 1 << (int)key;

    private void Dispatch(Scene scene, RawEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                _router.Move(scene, input.Pixel);
                break;
            case Kind.Press:
                _router.Press(scene, input.Pixel, input.At, input.Clicks);
                break;
            case Kind.Release:
                _router.Release(scene, input.Pixel);
                break;
            case Kind.Wheel:
                _router.Wheel(scene, input.Notches);
                break;
            case Kind.KeyDown:
                _pressedKeys |= Bit(input.Key);
                break;
            case Kind.KeyUp:
                _releasedKeys |= Bit(input.Key);
                break;
        }
    }

    // A press keeps the earliest moment it could have been made, the start of the frame in which the host handed it in,
    // since a slow frame may gather what were two separate clicks. Its clicks are 0 where the host did not count them.
    private readonly record struct RawEvent(
        Kind Kind, Vector2 Pixel = default, float Notches = 0, Key Key = default, DateTimeOffset At = default, int Clicks = 0);
}
