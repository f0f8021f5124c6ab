namespace Reveille.Game.Core.Config;

/// <summary>One mission: what it asks for and what it pays. A goal that it does not set has the quantity 0.</summary>
public sealed record MissionConfigInitializer : IPhrase
{
    public string PhraseKey { get; init; } = "";

    public string MissionDescription { get; init; } = "";

    /// <summary>The reward.</summary>
    public KeyValuePair<CurrencyType, int> CurrencyValue { get; init; }

    public KeyValuePair<UpgradableObjectType, int> InteractableValue { get; init; }

    /// <summary>The level that the objects of <see cref="InteractableValue"/> must reach.</summary>
    public int InteractableGoal { get; init; }

    public KeyValuePair<BuildingType, int> BuildingValue { get; init; }

    public KeyValuePair<FortAgentType, int> AgentValue { get; init; }

    public int TrainSoldierQuantity { get; init; }
}
