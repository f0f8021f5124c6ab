using System.Collections.Concurrent;

namespace Reveille.Engine.Waiting;

/// <summary>
/// While this is the thread's context, completing a task resumes whoever awaits it at once. Only work that comes
/// from another thread is posted, and it runs at the start of the next frame.
/// </summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public void Clear() => _posted.Clear();

    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
