using System.Diagnostics.CodeAnalysis;

namespace Reveille.Game.Agents.Items;

/// <summary>Lends hand items to people. Those not in use lie hidden under its object.</summary>
public sealed class AgentItemManager : Component
{
    private AgentItemsPool _itemsPool = null!;

    public void Construct(AgentItemsFactory agentItemsFactory) => _itemsPool = new AgentItemsPool(agentItemsFactory, Transform);

    public async Task<AgentItem> GiveItemToAgent(Transform hand, AgentItemType type) =>
        PutInHand(await _itemsPool.GetObject(type), hand);

    /// <summary>
    /// Gives an item that is ready at once; false when one has to be made, which <see cref="GiveItemToAgent"/> waits for.
    /// </summary>
    /// <remarks>Items change hands all day long, and this way a ready one costs no task.</remarks>
    public bool TryGiveReadyItem(Transform hand, AgentItemType type, [NotNullWhen(true)] out AgentItem? item)
    {
        if (!_itemsPool.TryTakeFree(type, out item))
        {
            return false;
        }

        PutInHand(item, hand);
        return true;
    }

    public void ReturnItem(AgentItem item) => _itemsPool.ReturnObject(item);

    protected override void OnDestroyed() => _itemsPool.Dispose();

    private static AgentItem PutInHand(AgentItem item, Transform hand)
    {
        item.Transform.SetParent(hand);
        item.Transform.LocalPosition = item.TransformData.Position;
        item.Transform.LocalRotation = Rotations.Euler(item.TransformData.Rotation);
        return item;
    }
}
