namespace Reveille.Game.Base.Buildings;

/// <summary>The summed effects of an object, a node or a whole base. A node's consumption is negative.</summary>
public readonly record struct BuildingStats(
    float Income,
    int Electricity,
    int Water,
    float ProgressOfUpgrade,
    Dictionary<AdditiveType, float> AdditiveStats)
{
    /// <summary>No effect at all, with a dictionary of its own to add to.</summary>
    public static BuildingStats Nothing() => new(0, 0, 0, 0, []);

    /// <summary>
    /// Totals the effects of a node's parts. Income and use times are no needs, so they stay out of the
    /// dictionary.
    /// </summary>
    public static BuildingStats Sum(IEnumerable<BuildingStats> parts)
    {
        var total = Nothing();
        foreach (var part in parts)
        {
            total = total with
            {
                Income = total.Income + part.Income,
                Electricity = total.Electricity + part.Electricity,
                Water = total.Water + part.Water,
            };

            foreach (var (kind, value) in part.AdditiveStats)
            {
                if (kind is not (AdditiveType.Surcharge or AdditiveType.Duration))
                {
                    total.AdditiveStats[kind] = total.AdditiveStats.GetValueOrDefault(kind) + value;
                }
            }
        }

        return total;
    }
}
