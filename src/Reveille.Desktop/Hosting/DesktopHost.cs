using System.Diagnostics;
using Reveille.Engine.Audio;
using Reveille.Engine.Input;
using SDL;

namespace Reveille.Desktop.Hosting;

/// <summary>Runs an engine in a window, with sound, until the window is closed or the game asks to end.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly FrameWallClock _wallClock = new(TimeProvider.System);
    private readonly SoundRenderer _sound = new();
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    private readonly SoundDevice _speakers;
    private long _frameStart = Stopwatch.GetTimestamp();

    public DesktopHost(GameWindow window)
    {
        _window = window;
        Engine = new GameEngine(Random.Shared.Next(), _wallClock);
        Engine.Services.Add<ILinkOpener>(new SystemLinkOpener());
        _renderer = new FrameRenderer(window.Device);
        _events = new EventPump(window, InputSystem.Current);
        _speakers = new SoundDevice(_sound);
        FitDisplay();
    }

    public GameEngine Engine { get; }

    public void SetIcon(ModelPicture picture)
    {
        const int Side = 128;
        _window.SetIcon(_renderer.Photographer.Take(picture, Side, Side), Side);
    }

    public void Run()
    {
        while (!_events.IsClosed && !Engine.IsQuitRequested)
        {
            RunFrame();
            KeepPace();
        }

        Engine.Quit();
    }

    public void Dispose()
    {
        _speakers.Dispose();
        _renderer.Dispose();
        Engine.Dispose();
    }

    /// <summary>Input, rules, sound and picture, once and without waiting.</summary>
    private void RunFrame()
    {
        // The events are handed in before the wall clock moves on, so each press keeps the start of the frame it came in.
        var wasMinimised = _events.IsMinimised;
        _events.Pump();
        _wallClock.BeginFrame(Engine, _events.IsMinimised);
        if (wasMinimised != _events.IsMinimised)
        {
            _speakers.SetPaused(_events.IsMinimised);
        }

        var previousStart = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        if (_events.IsMinimised)
        {
            return;
        }

        FitDisplay();
        Engine.Step((float)Stopwatch.GetElapsedTime(previousStart, _frameStart).TotalSeconds);
        if (_speakers.IsOpen)
        {
            _sound.Listen(Engine.Scene);
        }

        _renderer.Draw(Engine.Scene);
        _window.Present();
    }

    private void FitDisplay()
    {
        var (width, height) = _window.PixelSize;
        Display.Current.Size = new Vector2(width, height);
    }

    /// <summary>Stops a little short of the frame's end, so that a display of the same rate sets the pace instead.</summary>
    private void KeepPace()
    {
        var spare = TimeSpan.FromSeconds(0.97 / Engine.TargetFrameRate) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
        {
            SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }
}
