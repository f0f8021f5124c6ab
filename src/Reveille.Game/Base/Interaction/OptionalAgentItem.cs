namespace Reveille.Game.Base.Interaction;

/// <summary>What a point puts into a hand, if anything.</summary>
public readonly record struct OptionalAgentItem(bool IsSet, AgentItemType Value)
{
    public static implicit operator OptionalAgentItem(AgentItemType? item) => new(item.HasValue, item.GetValueOrDefault());
}
