/*
 * Instantiates the template of a type under the given parent and returns its AgentItem; a type
 * without a template fails the task before anything is loaded.
 */
namespace Reveille.Game.Agents.Items;

/// <summary>Makes hand items from their templates.</summary>
public sealed class AgentItemsFactory(AgentItemsConfig agentItemsConfig, IResourceLoader resourceLoader)
{
    public async Task<AgentItem> CreateItem(AgentItemType type, Transform parent)
    {
        var address = agentItemsConfig.GetAgentItemByType(type)
            ?? throw new InvalidOperationException($"{type} has no template.");
        var instance = await resourceLoader.InstantiateAsync(address, parent);
        return instance.RequireComponent<AgentItem>();
    }
}
