namespace Reveille.Game.Core.Models;

/// <summary>
/// What absences have earned and the player has not yet collected. It is kept with the game, so that a kill while the away
/// screen waits loses none of it, and it is cleared in the save that pays it.
/// </summary>
public sealed class AwayEarningsModel : ISaveData
{
    /// <summary>
    /// The longest that the absences held here can be: each is measured on the wall clock from a stamp taken after 1970, and
    /// they follow one another, so together they last no longer than that clock counts. The away screen spells them out as
    /// one span, which holds this much.
    /// </summary>
    public static readonly long LongestAbsence = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    [Saved] private float _money;
    [Saved] private int _graduates;
    [Saved] private long _milliseconds;
    [Saved] private long _creditedUntil;

    public float Money => _money;

    public int Graduates => _graduates;

    public long Milliseconds => _milliseconds;

    /// <summary>
    /// The wall clock, in Unix milliseconds, at which the last absence added here ended; 0 when nothing waits. The stamps
    /// are written apart from the game, so a kill may leave an older one, and this keeps the absence from being found again.
    /// </summary>
    public long CreditedUntil => _creditedUntil;

    public void Initialize()
    {
        // The most staff that a base can hire cost less than its subsidy, so no absence earns less than nothing. A sum below
        // that was never earned, and one far below would swallow every real absence added to it.
        _money = SavedRange.Clamp(_money, 0, float.MaxValue, "money earned away");
        _graduates = SavedRange.Clamp(_graduates, 0, int.MaxValue, "count of graduates away");
        _milliseconds = SavedRange.Clamp(_milliseconds, 0, LongestAbsence, "length of the absence");
    }

    public void Add(float money, int graduates, long milliseconds, long endedAt)
    {
        _money = Saturating.Add(_money, money);
        _graduates = Saturating.Add(_graduates, graduates);
        _milliseconds = Saturating.Add(_milliseconds, milliseconds, LongestAbsence);
        _creditedUntil = Math.Max(_creditedUntil, endedAt);
    }

    public void Clear() => (_money, _graduates, _milliseconds, _creditedUntil) = (0, 0, 0, 0);
}
