/*
 * Empties the SDL event queue once per Pump and turns the events it knows into calls on the
 * engine's input or changes to IsClosed and IsMinimised, which the caller reads afterwards. Left
 * presses go through ClickEchoes first, which tells an echo partly by the reading number that Pump
 * advances. Pointer positions are scaled from window units to pixels on the way.
 */
using Reveille.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Reveille.Desktop.Hosting;

/// <summary>Hands the window's events to the engine's input, and keeps what the host itself must know of them.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputSystem input)
{
    private readonly ClickEchoes _echoes = new();
    private long _reading;

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Takes every waiting event. While minimised it first sleeps until there is one.</summary>
    public void Pump()
    {
        if (IsMinimised)
        {
            // With null the event stays in the queue for the loop below. The wait ends after 500
            // milliseconds at the latest, so the caller still gets a turn now and then while
            // minimised.
            SDL_WaitEventTimeout(null, 500);
        }

        // Raised before the loop, so all events taken in one call share a number.
        _reading++;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Null for the other keys makes the patterns in Handle fail, so those events are dropped.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToPixel(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToPixel(next.button.x, next.button.y), next.button.timestamp, next.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToPixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            // A key held down makes the system repeat its press; only the first is passed on.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat && KeyOf(next.key.key) is { } pressed:
                input.PressKey(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } released:
                input.ReleaseKey(released);
                break;
        }
    }

    /// <param name="clicks">
    /// The system's count of quick clicks in a row, which follows the player's own double-click time where there is one.
    /// </param>
    private void Press(Vector2 pixel, ulong time, byte clicks)
    {
        if (!_echoes.IsEcho(pixel, time, _reading))
        {
            input.PressPointer(pixel, clicks);
        }
    }

    /// <summary>
    /// At a density of 2 the position (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
