namespace Reveille.Game.Agents.Items;

/// <summary>The hand items made so far, by type. An item is free exactly while its own object is inactive.</summary>
public sealed class AgentItemsPool(AgentItemsFactory agentItemsFactory, Transform parent) : IDisposable
{
    private readonly AgentItemsFactory _agentItemsFactory = agentItemsFactory;
    private readonly Dictionary<AgentItemType, List<AgentItem>> _dictionaryPool = [];

    public Task<AgentItem> GetObject(AgentItemType type)
    {
        switch (ItemsOf(type).Find(item => !item.GameObject.ActiveSelf))
        {
            case { IsDestroyed: true } lost:
                DeleteObject(type, lost);
                return CreatePoolObject(type);
            case { } free:
                free.GameObject.SetActive(true);
                return Task.FromResult(free);
            default:
                return CreatePoolObject(type);
        }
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

    private List<AgentItem> ItemsOf(AgentItemType type) =>
        _dictionaryPool.TryGetValue(type, out var items) ? items : _dictionaryPool[type] = [];
}
