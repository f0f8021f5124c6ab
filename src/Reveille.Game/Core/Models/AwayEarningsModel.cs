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

    public float Money => _money;

    public int Graduates => _graduates;

    public long Milliseconds => _milliseconds;

    public AwaySum Total => new(_money, _graduates, _milliseconds);

    public void Initialize()
    {
        // The most staff that a base can hire cost less than its subsidy, so no absence earns less than nothing. A sum below
        // that was never earned, and one far below would swallow every real absence added to it.
        _money = SavedRange.Clamp(_money, 0, float.MaxValue, "money earned away");
        _graduates = SavedRange.Clamp(_graduates, 0, int.MaxValue, "count of graduates away");
        _milliseconds = SavedRange.Clamp(_milliseconds, 0, LongestAbsence, "length of the absence");
    }

    public void Add(AwaySum absence)
    {
        _money = Saturating.Add(_money, absence.Money);
        _graduates = Saturating.Add(_graduates, absence.Graduates);
        _milliseconds = Saturating.Add(_milliseconds, absence.Milliseconds, LongestAbsence);
    }

    /// <summary>Takes out a part of the total, such as what was offered before a later absence was added.</summary>
    public void Take(AwaySum part)
    {
        if (part == Total)
        {
            Clear();
            return;
        }

        _money = Saturating.Add(_money, -part.Money);
        _graduates = Math.Max(0, _graduates - part.Graduates);
        _milliseconds = Math.Max(0, _milliseconds - part.Milliseconds);
    }

    public void Clear() => (_money, _graduates, _milliseconds) = (0, 0, 0);
}
