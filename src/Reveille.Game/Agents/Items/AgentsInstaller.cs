/*
 * Registers the item factory, with the template config as an extra argument, and the item manager
 * with its interfaces.
 */
namespace Reveille.Game.Agents.Items;

/// <summary>Binds the hand items.</summary>
public sealed class AgentsInstaller(AgentItemsConfig agentItemsConfig) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<AgentItemsFactory>().WithExtras(agentItemsConfig);
        container.Bind<AgentItemManager>().FromTemplate(Template.Of(() => new AgentItemManager())).WithInterfaces();
    }
}
