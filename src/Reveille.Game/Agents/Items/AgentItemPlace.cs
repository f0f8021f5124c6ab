namespace Reveille.Game.Agents.Items;

/// <summary>One hand of a person. It holds at most one item, borrowed from the pool.</summary>
public sealed class AgentItemPlace(Transform handTransform, AnimationEventListener animationEventListener)
    : Component, IDisposable
{
    private readonly Transform _handTransform = handTransform;
    private readonly AnimationEventListener _animationEventListener = animationEventListener;
    private AgentItem? _currentItem;
    private AgentItemManager _agentItemManager = null!;
    private InteractableObjectAnimationBase? _interactableObjectAnimation;
    private int _request;

    public AgentItem? CurrentItem => _currentItem;

    public void Construct(AgentItemManager agentItemManager) => _agentItemManager = agentItemManager;

    /// <param name="type">What to hold.</param>
    /// <param name="animation">What moves when the item is used, such as the target that is shot at.</param>
    public void ShowItem(AgentItemType type, InteractableObjectAnimationBase? animation)
    {
        HideItem();
        _interactableObjectAnimation = animation;
        if (IsDestroyed)
        {
            return;
        }

        if (_agentItemManager.TryGiveReadyItem(_handTransform, type, out var ready))
        {
            _currentItem = ready;
        }
        else
        {
            Fetch(type, _request).Forget();
        }
    }

    public void HideItem()
    {
        _request++;
        if (CurrentItem is { } item)
        {
            _currentItem = null;
            _agentItemManager.ReturnItem(item);
        }
    }

    public void ActivateItem()
    {
        CurrentItem?.ActivateItem();
        _interactableObjectAnimation?.StartAnimation();
    }

    public void Dispose() => _animationEventListener.OnItemActivateAction -= ActivateItem;

    protected override void OnCreated() => _animationEventListener.OnItemActivateAction += ActivateItem;

    private async Task Fetch(AgentItemType type, int request)
    {
        var item = await _agentItemManager.GiveItemToAgent(_handTransform, type);
        if (request == _request)
        {
            _currentItem = item;
        }
        else
        {
            // The hand was emptied, or given something else, while this was loading.
            _agentItemManager.ReturnItem(item);
        }
    }
}
