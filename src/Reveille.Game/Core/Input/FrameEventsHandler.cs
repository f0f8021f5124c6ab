namespace Reveille.Game.Core.Input;

/// <summary>Passes the engine's frame, pause and quit callbacks on to services that are not components.</summary>
public sealed class FrameEventsHandler : Component
{
    /// <summary>Raised with true on going to the background and with false on returning.</summary>
    public event Action<bool>? OnPaused;

    public event Action? OnQuit;

    public event Action? OnUpdate;

    protected override void Update() => OnUpdate?.Invoke();

    protected override void OnApplicationPause(bool isPaused) => OnPaused?.Invoke(isPaused);

    protected override void OnApplicationQuit() => OnQuit?.Invoke();
}
