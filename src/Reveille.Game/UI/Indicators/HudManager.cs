/*
 * Maps an owner to its container of indicators. TryCreateAgentHud chooses a template by the
 * owner's type, loads it and stores the container; the forwarding calls then look the owner up and
 * cast the container to the kind they need. A missing, unfinished or different container gives
 * null, so the call is dropped and not repeated later. Creation must therefore have finished
 * before an indicator is started.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>
/// Keeps one container of indicators for each person, item container and building, and forwards their calls to it.
/// A call for an owner that has none, such as someone who has left, does nothing.
/// </summary>
public sealed class HudManager(AssetReference agentHud, AssetReference moveableHud, AssetReference buildingHud) : Component
{
    private readonly AssetReference _agentHudPool = agentHud;
    private readonly AssetReference _moveableHudPool = moveableHud;
    private readonly AssetReference _buildingHudPool = buildingHud;

    /// <summary>An owner whose container is still being made holds null.</summary>
    private readonly Dictionary<IHudOwner, HudContainer?> _fortAgents = [];

    private IResourceLoader _resourceLoader = null!;

    public void Construct(IResourceLoader resourceLoader) => _resourceLoader = resourceLoader;

    public async Task TryCreateAgentHud(IHudOwner owner)
    {
        // Checked before the owner is entered, so an unsupported type is logged and leaves no
        // entry behind.
        if (TemplateFor(owner) is not { } template)
        {
            ZevrinDebugger.LogError(nameof(HudManager), "please add interface specifications this!");
            return;
        }

        // The null entry reserves the owner before the await. A second call during the load finds
        // the key and returns, so the owner does not get two containers.
        if (!_fortAgents.TryAdd(owner, null))
        {
            return;
        }

        var instance = await _resourceLoader.InstantiateAsync(template, Transform);
        // The owner may have been released while the template was loading. Its key is then gone,
        // and the new instance is destroyed because nothing would refer to it any more.
        if (!_fortAgents.ContainsKey(owner))
        {
            instance.Destroy();
            return;
        }

        var container = instance.RequireComponent<HudContainer>();
        // Init prepares the indicators and places the container over its owner before the entry is
        // filled, so a forwarded call cannot reach indicators that are not ready.
        container.Init(owner);
        _fortAgents[owner] = container;
    }

    public void ReleaseHudByAgent(FortAgent agent)
    {
        // Removing the key is also what cancels a load in progress: the container is still null
        // here, and TryCreateAgentHud destroys the instance when it arrives.
        _fortAgents.Remove(agent, out var container);
        container?.GameObject.Destroy();
    }

    public HudContainer? ContainerOf(IHudOwner owner) => _fortAgents.GetValueOrDefault(owner);

    public void SetOffsetForHud(IHudOwner owner, Vector3 offset) => ContainerOf(owner)?.SetOffset(offset);

    public void StartTextHud(IHudOwner owner, string text) => OverAgent(owner)?.StartTextHud(text);

    public void StartWaitActivity(IHudOwner owner, float duration) => OverAgent(owner)?.StartWaitActivity(duration);

    public void StartNeedsLowActivity(IHudOwner owner, AdditiveType need) => OverAgent(owner)?.StartNeedsLowActivity(need);

    public void StartNeedsActivity(
        IHudOwner owner,
        IReadOnlyDictionary<AdditiveType, bool> needs,
        float duration,
        UpgradableObject upgradable) => OverAgent(owner)?.StartNeedsActivity(needs, duration, upgradable);

    public void StartNeedsActivity(
        IHudOwner owner,
        IReadOnlyDictionary<AdditiveType, float> current,
        IReadOnlyDictionary<AdditiveType, float> maximum,
        float duration) => OverAgent(owner)?.StartNeedsActivity(current, maximum, duration);

    public void StopNeedsHud(IHudOwner owner) => OverAgent(owner)?.StopNeedsHud();

    public void StartQueueHud(IHudOwner owner) => OverAgent(owner)?.StartQueueHud();

    public void StopQueueHud(IHudOwner owner) => OverAgent(owner)?.StopQueueHud();

    public void StartDispleasureHud(IHudOwner owner) => OverAgent(owner)?.StartDispleasureHud();

    public void StopDispleasureHud(IHudOwner owner) => OverAgent(owner)?.StopDispleasureHud();

    public void StartMoodHud(IHudOwner owner) => OverAgent(owner)?.StartMoodHud();

    public void StopMoodHud(IHudOwner owner) => OverAgent(owner)?.StopMoodHud();

    /// <summary>
    /// An owner without an agent container counts as not started, so the caller can try another
    /// one.
    /// </summary>
    public bool TryStartMoneyHud(IHudOwner owner) => OverAgent(owner)?.TryStartMoneyHud() ?? false;

    public void StartBuildingProgressBarHud(IHudOwner building, Timer timer) =>
        (ContainerOf(building) as BuildingHudContainer)?.Configurate(timer);

    public void ConfigurateOfMoveableContainer(IHudOwner owner, ItemContainerType type) => OverItems(owner)?.Configurate(type);

    public void ConfigurateMoveableHud(IHudOwner owner, int current, int maximum) =>
        OverItems(owner)?.Configurate(current, maximum);

    public void RefreshViewOfMoveableContainer(IHudOwner owner, int current, int maximum) =>
        OverItems(owner)?.RefreshView(current, maximum);

    public void HideMoveableHud(IHudOwner owner) => OverItems(owner)?.Hide();

    private AssetReference? TemplateFor(IHudOwner owner) => owner switch
    {
        FortAgent => _agentHudPool,
        ItemContainer => _moveableHudPool,
        Building => _buildingHudPool,
        _ => null,
    };

    /// <summary>
    /// The cast yields null for a cart or a building, which makes an agent call on such an owner do
    /// nothing.
    /// </summary>
    private AgentHudContainer? OverAgent(IHudOwner owner) => ContainerOf(owner) as AgentHudContainer;

    private MoveableHudContainer? OverItems(IHudOwner owner) => ContainerOf(owner) as MoveableHudContainer;
}
