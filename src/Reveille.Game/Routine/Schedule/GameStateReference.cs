namespace Reveille.Game.Routine.Schedule;

/// <summary>One row of a base's daily schedule.</summary>
public sealed record GameStateReference
{
    public required string ActivityKey { get; init; }

    /// <summary>The activity class that the row belongs to.</summary>
    public required Type ClassReference { get; init; }

    public required ClockTime ActivateTime { get; init; }

    /// <summary>Exclusive. Hour 0 is the midnight that ends the day.</summary>
    public required ClockTime EndTime { get; init; }

    public SpriteName SpriteName { get; init; }

    public string NameKey { get; init; } = "";

    public string DescriptionKey { get; init; } = "";

    /// <summary>The row says what the soldiers are doing, and not what goes on beside them.</summary>
    public bool IsMainSoldierActivity { get; init; }

    /// <summary>For the meal activities: the row is lunch's and not dinner's.</summary>
    public bool IsLunchCook { get; init; }

    /// <summary>For the training activities: where each branch trains.</summary>
    public IReadOnlyDictionary<SoldierType, BuildingsForSoldiersInitializer> BuildingTypesForSoldierTypes { get; init; } =
        new Dictionary<SoldierType, BuildingsForSoldiersInitializer>();

    public bool Covers(ClockTime time) => GameTimeUtils.IsNowInTimeRange(time, ActivateTime, EndTime);
}
