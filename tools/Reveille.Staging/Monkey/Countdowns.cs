namespace Reveille.Staging.Monkey;

/// <summary>The countdowns that ran at one moment, to be held against those that run after a trip.</summary>
public sealed class Countdowns
{
    private readonly List<Countdown> _running;

    private Countdowns(List<Countdown> running) => _running = running;

    public static Countdowns Of(IEnumerable<Timer> timers) => new(
        [.. timers.Where(timer => !timer.IsEnded)
            .Select(timer => new Countdown(timer.HashCode, timer.MilitaryBaseID, timer.Duration, timer.StartDuration))]);

    /// <summary>
    /// Those of the live base lose the credited seconds, give or take the ticks since; the others none. Builders who come or
    /// go change a construction's full length and keep its share done, before or after the catch-up.
    /// </summary>
    public void Check(GameSession game, long credited, int slack, string how)
    {
        var timers = game.Saved.TimerModel.Timers;
        foreach (var (key, baseId, duration, length) in _running)
        {
            var isLive = baseId == game.Base.ID;
            var lost = isLive ? credited : 0;
            var allowed = isLive ? slack : 0;
            var after = timers.FirstOrDefault(timer => timer.HashCode == key && timer.MilitaryBaseID == baseId);
            var scale = after is null ? 1 : (double)after.StartDuration / length;
            var (caughtUpFirst, rescaledFirst) = ((duration - lost) * scale, (duration * scale) - lost);
            var (least, most) = (Math.Min(caughtUpFirst, rescaledFirst), Math.Max(caughtUpFirst, rescaledFirst));
            if (least <= allowed)
            {
                // It may have ended, and begun again.
                continue;
            }

            var actual = after is { IsEnded: false } ? after.Duration : 0;
            if (actual > most + 1 || actual < least - allowed - 1)
            {
                throw new GameFailure(
                    $"At {game.Clock} after {how}, countdown {key} of base {baseId} has {actual} s left where "
                    + $"{duration - lost} of {length} were due.");
            }
        }
    }

    private readonly record struct Countdown(int Key, int BaseId, int Duration, int Length);
}
