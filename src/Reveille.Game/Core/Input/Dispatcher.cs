using System.Collections.Concurrent;

namespace Reveille.Game.Core.Input;

/// <summary>Runs actions that any thread has queued, in their order, on the frame's thread.</summary>
public sealed class Dispatcher : Component
{
    private readonly ConcurrentQueue<Action> _backlog = new();

    public void RunOnMainThread(Action action) => _backlog.Enqueue(action);

    public void RunOnMainThread(Action<object[]> action, object[] arguments) => RunOnMainThread(() => action(arguments));

    protected override void Update()
    {
        // What these actions queue in turn waits for the next frame.
        var waiting = _backlog.Count;
        if (waiting > 0)
        {
            ZevrinDebugger.LogError(waiting);
        }

        while (waiting-- > 0 && _backlog.TryDequeue(out var action))
        {
            action();
        }
    }
}
