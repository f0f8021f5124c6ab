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

    public static BuildingStats Sum(IEnumerable<BuildingStats> parts) =>
        parts.Aggregate(Nothing(), (total, part) => total.Add(part));

    /// <summary>
    /// This total with a part's effects added, into this total's own dictionary. Income and use times are no needs, so
    /// they stay out of it.
    /// </summary>
    /// <param name="sign">The sign of the part's energy and water.</param>
    public BuildingStats Add(BuildingStats part, int sign = 1)
    {
        foreach (var (kind, value) in part.AdditiveStats)
        {
            if (kind is not (AdditiveType.Surcharge or AdditiveType.Duration))
            {
                AdditiveStats[kind] = AdditiveStats.GetValueOrDefault(kind) + value;
            }
        }

        return this with
        {
            Income = Income + part.Income,
            Electricity = Electricity + (sign * part.Electricity),
            Water = Water + (sign * part.Water),
        };
    }
}
