/*
 * Keeps the clocks in a list whose index is the base id, beside a limit of hours that starts at 1
 * and cannot be raised past 24.
 */
namespace Reveille.Game.Core.Models;

/// <summary>The clock of each base, and how many hours away are credited.</summary>
public sealed class MilitaryBaseTimesModel : ISaveData
{
    private const int MostHours = 24;

    [Saved] private int _maxHoursCount = 1;
    [Saved(nameof(BasesTimes))] private readonly List<GameTime> _basesTimes = [];

    public IReadOnlyList<GameTime> BasesTimes => _basesTimes;

    public int MaxHoursCount => _maxHoursCount;

    public bool IsSound() =>
        _maxHoursCount is >= 0 and <= MostHours
        && _basesTimes?.TrueForAll(clock => clock.Time is { Hour: >= 0 and < 24, Minute: >= 0 and < 60 }) == true;

    public GameTime GetGameTimeForBase(int baseID)
    {
        if (baseID < _basesTimes.Count)
        {
            return _basesTimes[baseID];
        }

        _basesTimes.Add(default);
        return default;
    }

    public void SetGameTimeForBase(int baseID, GameTime gameTime)
    {
        // Default clocks fill the gap, so that index and base id stay equal: setting base 2 in an
        // empty list first adds three.
        while (_basesTimes.Count <= baseID)
        {
            _basesTimes.Add(default);
        }

        _basesTimes[baseID] = gameTime;
    }

    /// <summary>
    /// From 1, adding 12 gives 13; adding 12 again stops at 24, which IsSound still accepts.
    /// </summary>
    public void AddExtraTimeBackground(int hoursCount) => _maxHoursCount = Math.Min(MostHours, _maxHoursCount + hoursCount);
}
