namespace Reveille.Staging.Playing;

/// <summary>Something that the player could buy now, and the clicks that buy it.</summary>
public sealed record Purchase(string Name, int Price, Action Buy)
{
    public int Energy { get; init; }

    public int Water { get; init; }

    /// <summary>The money that it brings in each game hour.</summary>
    public float Gain { get; init; }

    /// <summary>What it is bought for: an object, a node or a kind of staff.</summary>
    public required object Subject { get; init; }

    public IReadOnlyDictionary<AdditiveType, float>? Effects { get; init; }

    /// <summary>The game hours until it has paid for itself.</summary>
    public float Payback => Gain > 0 ? Price / Gain : float.PositiveInfinity;

    public bool IsSource => Subject is IUpgradable { Parent.IsGenerationBuilding: true };

    public float Yield(AdditiveType supply) => Effects?.GetValueOrDefault(supply) ?? 0;
}
