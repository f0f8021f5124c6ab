using System.Diagnostics.CodeAnalysis;

namespace Reveille.Game.Agents.Items;

/// <summary>The hand items made so far, by type. An item is free exactly while its own object is inactive.</summary>
public sealed class AgentItemsPool(AgentItemsFactory agentItemsFactory, Transform parent) : IDisposable
{
    private readonly AgentItemsFactory _agentItemsFactory = agentItemsFactory;
    private readonly Dictionary<AgentItemType, List<AgentItem>> _dictionaryPool = [];

    /// <summary>The first item not in use; should that one have been destroyed, it is dropped and a new one made.</summary>
    public Task<AgentItem> GetObject(AgentItemType type)
    {
        if (TryTakeFree(type, out var free))
        {
            return Task.FromResult(free);
        }

        if (FirstNotInUse(type) is { } lost)
        {
            DeleteObject(type, lost);
        }

        return CreatePoolObject(type);
    }

    /// <summary>Hands out the first item not in use, without a task; false when it has to be made.</summary>
    public bool TryTakeFree(AgentItemType type, [NotNullWhen(true)] out AgentItem? free)
    {
        free = FirstNotInUse(type);
        if (free is null or { IsDestroyed: true })
        {
            free = null;
            return false;
        }

        free.GameObject.SetActive(true);
        return true;
    }

    public async Task<AgentItem> CreatePoolObject(AgentItemType type)
    {
        var item = await _agentItemsFactory.CreateItem(type, parent);
        ItemsOf(type).Add(item);
        return item;
    }

    public void DeleteObject(AgentItemType type, AgentItem item) => ItemsOf(type).Remove(item);

    public void ReturnObject(AgentItem item)
    {
        if (!item.IsDestroyed)
        {
            item.GameObject.SetActive(false);
            item.Transform.SetParent(parent);
        }
    }

    public void Dispose() => _dictionaryPool.Clear();

    private AgentItem? FirstNotInUse(AgentItemType type) => ItemsOf(type).Find(static item => !item.GameObject.ActiveSelf);

    private List<AgentItem> ItemsOf(AgentItemType type) =>
        _dictionaryPool.TryGetValue(type, out var items) ? items : _dictionaryPool[type] = [];
}
