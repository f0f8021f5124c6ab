using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;
using Reveille.Engine.UI;

namespace Reveille.Engine.Input;

/// <summary>
/// Follows the pointer from press to release and tells the right handlers: the interface first, else the world.
/// </summary>
internal sealed class PointerRouter(InputSystem input)
{
    /// <summary>How far, in interface units, a press may stray and still be a click.</summary>
    private const float DragThreshold = 8;

    private Scene? _scene;
    private Gesture? _gesture;
    private PointerEvent? _press;
    private bool _canClick;
    private IPointerHoverHandler? _hovered;

    public Vector2 Position { get; private set; }

    public bool IsPressed => _press is not null;

    /// <summary>A press or a hover does not outlive its scene, nor keep the scene from being collected.</summary>
    public void Enter(Scene scene)
    {
        if (scene != _scene)
        {
            (_scene, _gesture, _press, _canClick, _hovered) = (scene, null, null, false, null);
        }
    }

    /// <param name="at">The earliest moment the press could have been made: the start of the frame it came in.</param>
    /// <param name="clicks">The platform's count of the run of clicks that this press belongs to; 0 when it has none.</param>
    public void Press(Scene scene, Vector2 pixel, DateTimeOffset at, int clicks)
    {
        Position = pixel;
        var element = Hover(scene);
        var target = element ?? PickWorld(scene);
        if (!Continue(target, pixel, at, clicks))
        {
            (_press, _canClick) = (null, false);
            return;
        }

        var press = new PointerEvent(pixel, Vector2.Zero, target, element is not null, IsDrag: false);
        (_press, _canClick) = (press, true);
        input.RaiseFingerDown(press);
        Handler<IPointerDownHandler>(press.Target)?.OnPointerDown(press);
    }

    public void Move(Scene scene, Vector2 pixel)
    {
        Position = pixel;
        if (_press is not { IsOverInterface: false })
        {
            Hover(scene);
        }

        if (_press is { } press && pixel != press.Position)
        {
            if (press.IsDrag || Vector2.Distance(pixel, press.Position) >= Threshold)
            {
                Drag(press with { Position = pixel, Delta = pixel - press.Position, IsDrag = true });
            }
        }
    }

    public void Release(Scene scene, Vector2 pixel)
    {
        Move(scene, pixel);
        if (_press is not { } press)
        {
            return;
        }

        _press = null;
        var release = press with { Position = pixel, Delta = Vector2.Zero };
        var clicked = Handler<IPointerClickHandler>(press.Target);
        var endsOnTarget = !press.IsOverInterface || clicked == Handler<IPointerClickHandler>(Hover(scene));
        Handler<IDragHandler>(press.Target)?.OnDragEnded();
        Handler<IPointerUpHandler>(press.Target)?.OnPointerUp(release);
        if (_canClick && endsOnTarget)
        {
            clicked?.OnPointerClick(release);
        }
    }

    public void Wheel(Scene scene, float notches)
    {
        if (Hover(scene) is { } element)
        {
            Handler<IWheelHandler>(element)?.OnWheel(notches);
        }
        else
        {
            input.RaiseWorldWheel(notches);
        }
    }

    private static float Threshold => DragThreshold * Math.Max(1, Viewport.Current.Scale);

    /// <summary>The nearest enabled handler on an object or its ancestors. An object that has gone meanwhile has none.</summary>
    private static T? Handler<T>(GameObject? target)
        where T : class
    {
        for (var node = target is { ActiveInHierarchy: true } ? target.Transform : null; node is not null; node = node.Parent)
        {
            var components = node.GameObject.Components;
            for (var index = 0; index < components.Count; index++)
            {
                if (components[index] is T handler and Component { Enabled: true })
                {
                    return handler;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a press may go on to its target. Within a run of quick clicks on one spot only what its first press found may
    /// be pressed again: the second click of a double click must not reach what the first one opened, or uncovered, there.
    /// Deliberate clicks on one button still reach it each time.
    /// </summary>
    private bool Continue(GameObject? target, Vector2 pixel, DateTimeOffset at, int clicks)
    {
        if (_gesture is { } last && IsRepeat(last, at, clicks) && Vector2.Distance(pixel, last.Pixel) < Threshold)
        {
            _gesture = last with { Pixel = pixel, At = at, TakenAt = Time.WallClock };
            return last.Holds(target);
        }

        _gesture = new Gesture(target, target?.Activations ?? 0, pixel, at, Time.WallClock);
        return true;
    }

    /// <summary>
    /// Whether a press may have come soon enough after the last to be part of its run. A slow frame hides when in it a click
    /// came, so the earliest moment this press could have been made is measured against the latest the last one could: the
    /// start of the frame that took it. A host stamps and counts clicks only as it reads them: its run is taken, since the
    /// player's own double-click time may be longer, but what it counts as a fresh click may be a second one read late.
    /// </summary>
    private bool IsRepeat(Gesture last, DateTimeOffset at, int clicks) =>
        clicks > 1 || (at >= last.At && at - last.TakenAt < input.DoubleClickTime);

    private void Drag(PointerEvent drag)
    {
        // A drag finishes nothing, and the next press begins afresh wherever the view has been moved to.
        (_press, _gesture) = (drag, null);
        Handler<IPointerMoveHandler>(drag.Target)?.OnPointerMove(drag);
        if (!drag.IsOverInterface)
        {
            _canClick = false;
            input.RaiseWorldDragged(drag);
        }
        else if (Handler<IDragHandler>(drag.Target)?.OnDrag(drag) == true)
        {
            _canClick = false;
        }
    }

    private GameObject? Hover(Scene scene)
    {
        var element = scene.Service<CanvasRegistry>().Hit(Position);
        var hovered = Handler<IPointerHoverHandler>(element);
        if (hovered != _hovered)
        {
            _hovered?.OnPointerHover(false);
            _hovered = hovered;
        }

        hovered?.OnPointerHover(true);
        return element;
    }

    private GameObject? PickWorld(Scene scene) =>
        Camera.Main is { } camera ? scene.Service<ColliderRegistry>().Pick(camera.ScreenToRay(Position)) : null;

    /// <summary>
    /// What the first press of a run found, counted by its activations, and where the latest came, from when and by when.
    /// </summary>
    private readonly record struct Gesture(
        GameObject? Target, int Activations, Vector2 Pixel, DateTimeOffset At, DateTimeOffset TakenAt)
    {
        public bool Holds(GameObject? target) => target == Target && (target?.Activations ?? 0) == Activations;
    }
}
