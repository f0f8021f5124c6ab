namespace Reveille.Staging.Playing;

/// <summary>How one base went for the scripted player. Times count only the play on that base.</summary>
public sealed class BaseRecord(int baseId)
{
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(20);

    private TimeSpan _lastAffordable;
    private TimeSpan _lastPurchase;

    public int BaseId { get; } = baseId;

    public TimeSpan Played { get; private set; }

    public float? IncomeOnArrival { get; internal set; }

    public float LowestIncome { get; private set; } = float.MaxValue;

    public int Purchases { get; private set; }

    public int MissionsClaimed { get; internal set; }

    /// <summary>The longest time in the first twenty minutes during which nothing at all was affordable.</summary>
    public TimeSpan LongestEarlyWait { get; private set; }

    /// <summary>The longest time between two purchases, saving up included.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>How often each supply had to be bought before something else could be.</summary>
    public Dictionary<AdditiveType, int> Shortages { get; } = new() { [AdditiveType.Electricity] = 0, [AdditiveType.Water] = 0 };

    public TimeSpan? NextBaseOpened { get; internal set; }

    public TimeSpan? Finished { get; internal set; }

    public override string ToString() =>
        $"base {BaseId}: next base opened {Show(NextBaseOpened)}, finished {Show(Finished)}, "
        + $"{Purchases} purchases, {MissionsClaimed} missions, "
        + $"longest wait {Show(LongestWait)} (nothing affordable early on {Show(LongestEarlyWait)}), "
        + $"income on arrival {IncomeOnArrival:0} (lowest {LowestIncome:0}), "
        + $"short of energy {Shortages[AdditiveType.Electricity]} and of water {Shortages[AdditiveType.Water]} times";

    internal static string Show(TimeSpan? time) => time is { } known ? $"{(int)known.TotalHours}:{known:mm\\:ss}" : "never";

    internal void NoteTurn(TimeSpan length, Decision decision, float income)
    {
        Played += length;
        IncomeOnArrival ??= income;
        LowestIncome = Math.Min(LowestIncome, income);
        if (decision.CanAffordAny)
        {
            _lastAffordable = Played;
        }

        LongestEarlyWait = Played <= Opening ? Longer(LongestEarlyWait, Played - _lastAffordable) : LongestEarlyWait;
        LongestWait = Longer(LongestWait, Played - _lastPurchase);
    }

    internal void NotePurchase(Decision decision)
    {
        Purchases++;
        _lastPurchase = Played;
        if (decision.Shortage is { } supply)
        {
            Shortages[supply]++;
        }
    }

    private static TimeSpan Longer(TimeSpan first, TimeSpan second) => first > second ? first : second;
}
