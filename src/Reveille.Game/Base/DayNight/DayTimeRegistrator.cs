/*
 * Passes two lists of sources to DayTimeManager, leaving out those that report a missing part.
 * Init needs Construct to have run, and must come after the manager's own Init, which empties both
 * of its lists.
 */
namespace Reveille.Game.Base.DayNight;

/// <summary>Hands a building's shadows and night lights to the day-time manager.</summary>
public sealed class DayTimeRegistrator(IReadOnlyList<DayTimeSource> shadowSources, IReadOnlyList<DayTimeSource> nightSources)
    : Component
{
    private readonly IReadOnlyList<DayTimeSource> _shadowSources = shadowSources;
    private readonly IReadOnlyList<DayTimeSource> _nightDayTimeSources = nightSources;

    private DayTimeManager _dayTimeManager = null!;

    public void Construct(DayTimeManager dayTimeManager) => _dayTimeManager = dayTimeManager;

    public void Init()
    {
        Register(_shadowSources, _dayTimeManager.SubscribeDayTimeShadowSource);
        Register(_nightDayTimeSources, _dayTimeManager.SubscribeDayTimeLightSourceForNight);
    }

    private static void Register(IEnumerable<DayTimeSource> sources, Action<DayTimeSource> subscribe)
    {
        // The check also logs what is missing, so a skipped source leaves a trace.
        foreach (var source in sources.Where(source => !source.CheckOnNull()))
        {
            subscribe(source);
        }
    }
}
