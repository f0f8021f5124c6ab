namespace Reveille.Game.Agents.Items;

/// <summary>Lends hand items to people. Those not in use lie hidden under its object.</summary>
public sealed class AgentItemManager : Component
{
    private AgentItemsPool _itemsPool = null!;

    public void Construct(AgentItemsFactory agentItemsFactory) => _itemsPool = new AgentItemsPool(agentItemsFactory, Transform);

    public async Task<AgentItem> GiveItemToAgent(Transform hand, AgentItemType type)
    {
        var item = await _itemsPool.GetObject(type);
        item.Transform.SetParent(hand);
        item.Transform.LocalPosition = item.TransformData.Position;
        item.Transform.LocalRotation = Rotations.Euler(item.TransformData.Rotation);
        return item;
    }

    public void ReturnItem(AgentItem item) => _itemsPool.ReturnObject(item);

    protected override void OnDestroyed() => _itemsPool.Dispose();
}
