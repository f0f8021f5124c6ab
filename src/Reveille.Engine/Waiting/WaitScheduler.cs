namespace Reveille.Engine.Waiting;

/// <summary>A scene's pending waits.</summary>
internal sealed class WaitScheduler
{
    public WaitQueue FixedStep { get; } = new();

    public WaitQueue Update { get; } = new();

    public WaitQueue EndOfFrame { get; } = new();

    /// <summary>The scene is gone: its waits never end, and are collected with whatever awaited them.</summary>
    public bool IsAbandoned { get; private set; }

    public void Abandon() => IsAbandoned = true;
}
