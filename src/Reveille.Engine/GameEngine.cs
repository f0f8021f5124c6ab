using Reveille.Engine.Scenes;
using Reveille.Engine.Waiting;

namespace Reveille.Engine;

/// <summary>
/// One run of a game: its clock, its random numbers and its one scene. It knows no window; a host feeds it frames.
/// It belongs to the thread that made it until it is disposed, so several can run side by side on threads of their own.
/// </summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly GameEngine? _outerEngine = _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameContext _context = new();
    private Action<Scene>? _compose;
    private bool _isReloadDue;

    public GameEngine(int seed = 0, TimeProvider? wallClock = null)
    {
        Random = new Random(seed);
        WallClock = wallClock ?? TimeProvider.System;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Scene = new Scene(this);
    }

    public event Action<LogLevel, string>? Logged;

    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Scene Scene { get; private set; }

    public FrameClock Clock { get; } = new();

    public TimeProvider WallClock { get; }

    public HostServices Services { get; } = new();

    /// <summary>The pace that the host should keep.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Random Random { get; }

    /// <summary>Replaces the scene with the one that <paramref name="compose"/> fills.</summary>
    public void LoadScene(Action<Scene> compose)
    {
        _compose = compose;
        _isReloadDue = false;
        Scene.Unload();
        _context.Clear();
        Scene = new Scene(this);
        compose(Scene);
    }

    /// <summary>Composes the current scene anew once this frame is over.</summary>
    public void ReloadScene() => _isReloadDue = true;

    /// <summary>Runs one frame; nothing while the game is paused.</summary>
    public void Step(float realSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        Clock.Advance(realSeconds);
        _context.RunPosted();
        Scene.RunFrame(Clock);
        if (_isReloadDue && _compose is not null)
        {
            LoadScene(_compose);
        }
    }

    /// <summary>The game went to the background, or came back from it.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Scene.Announce(isPaused ? Callback.Paused : Callback.Resumed);
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Gives the scene its last word before the run ends. Disposing without it is like a crash.</summary>
    public void Quit() => Scene.Announce(Callback.Quit);

    public void Dispose()
    {
        Scene.Unload();
        _current = _outerEngine;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);
}
