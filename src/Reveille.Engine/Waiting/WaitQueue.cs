namespace Reveille.Engine.Waiting;

/// <summary>The waits that are polled at one point of the frame, oldest first.</summary>
internal sealed class WaitQueue
{
    private readonly List<Waiter> _waiters = [];

    public int Count => _waiters.Count;

    public void Add(Waiter waiter) => _waiters.Add(waiter);

    /// <summary>Waits that begin during the poll are left for the next one, so a loop of waits cannot hang a frame.</summary>
    public void Poll(FrameClock clock)
    {
        var count = _waiters.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var waiter = _waiters[index];
            waiter.Poll(clock);
            if (!waiter.IsOver)
            {
                _waiters[kept++] = waiter;
            }
        }

        _waiters.RemoveRange(kept, count - kept);
    }
}
