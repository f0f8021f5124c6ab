namespace Reveille.Game.Agents.Body;

/// <summary>
/// One person on the base. He decides nothing: activities and queues give him orders, and each order cancels the
/// <see cref="Token"/> of the one before. Once released he ignores them all.
/// </summary>
public partial class FortAgent(FortAgentType fortAgentType, NavigationAgent navigationAgent, Animator? animator)
    : Component, IHudOwner, IDisposable
{
    private static readonly IValueType AnimationTrigger = new Trigger<FortAgentAnimations>();

    private readonly NavigationAgent _navigationAgent = navigationAgent;
    private readonly AgentItemPlace? _rightHandAgentItemPlace;
    private readonly AgentItemPlace? _leftHandAgentItemPlace;
    private readonly AgentSkinChanger? _agentSkinChanger;
    private readonly AnimationController<FortAgentAnimations> _animationController = new(animator);
    private CancellationTokenSource _cancellationTokenSource = new();
    private HudManager _hudManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public FortAgentType FortAgentType { get; } = fortAgentType;

    public NavigationAgent NavigationAgent => _navigationAgent;

    public PathFollower? PathFollower { get; init; }

    /// <summary>What he carries: food or clothes.</summary>
    public ItemContainer? ItemContainer { get; init; }

    public AgentItemPlace? RightHand { get => _rightHandAgentItemPlace; init => _rightHandAgentItemPlace = value; }

    public AgentItemPlace? LeftHand { get => _leftHandAgentItemPlace; init => _leftHandAgentItemPlace = value; }

    public AgentSkinChanger? SkinChanger { get => _agentSkinChanger; init => _agentSkinChanger = value; }

    public SoldierType SoldierType { get; private set; }

    /// <summary>Which of the templates he was made from.</summary>
    public int IndexModel { get; private set; }

    public string ID { get; private set; } = "";

    /// <summary>The animation he was last told to play.</summary>
    public FortAgentAnimations Animation { get; private set; } = FortAgentAnimations.Idle;

    /// <summary>Fired or graduating: the roster will not take him back, though he may still be walking to the gate.</summary>
    public bool HasLeft { get; internal set; }

    /// <summary>His records are gone. His object goes too, as soon as it is hidden.</summary>
    public bool IsReleased { get; private set; }

    public CancellationTokenSource CancellationTokenSource => _cancellationTokenSource;

    /// <summary>Cancelled by the next order, and for good when he is released.</summary>
    public CancellationToken Token => _cancellationTokenSource.Token;

    public Transform MainTransform
    {
        get => Transform;
        set { }
    }

    public void Construct(HudManager hudManager, SaveManager saveManager, MilitaryBaseController militaryBaseController)
    {
        _hudManager = hudManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
    }

    public async Task Init(bool withSkinChange)
    {
        await _hudManager.TryCreateAgentHud(this);
        if (withSkinChange)
        {
            SkinChanger?.Init(SoldierType);
        }
    }

    public void SetSoldierType(SoldierType soldierType)
    {
        if (FortAgentType == FortAgentType.Soldier)
        {
            SoldierType = soldierType;
        }
    }

    public void SetIndexModel(int indexModel) => IndexModel = indexModel;

    public void SetID(string id) => ID = id;

    public void StartAnimation(FortAgentAnimations animation)
    {
        if (!IsReleased)
        {
            Animation = animation;
            _animationController.StartAnimation(AnimationTrigger, animation);
        }
    }

    public void ShowItemInLeftHand(AgentItemType type, InteractableObjectAnimationBase? animation = null) =>
        LeftHand?.ShowItem(type, animation);

    public void ShowItemInRightHand(AgentItemType type, InteractableObjectAnimationBase? animation = null) =>
        RightHand?.ShowItem(type, animation);

    public void HideItemInHands()
    {
        LeftHand?.HideItem();
        RightHand?.HideItem();
    }

    public void ChangeAgentSkin(AgentSkinType skin, SoldierType soldierType) => SkinChanger?.ChangeSkin(skin, soldierType);

    public void ShowAgent(bool isShown) => GameObject.SetActive(isShown);

    public void Hide() => ShowAgent(false);

    /// <summary>Ends every wait that belongs to his last order. A walk in progress goes on.</summary>
    public void TriggerCancelToken()
    {
        if (IsReleased)
        {
            _cancellationTokenSource.Cancel();
            return;
        }

        // Whoever is woken may give him an order on the spot. That one is older than the caller's, and has to go too.
        CancellationTokenSource fresh;
        do
        {
            var previous = _cancellationTokenSource;
            _cancellationTokenSource = fresh = new CancellationTokenSource();
            previous.Cancel();
        }
        while (_cancellationTokenSource != fresh);
    }

    /// <summary>Ends his work, and deletes his bed and his saved record.</summary>
    public void Release()
    {
        if (IsReleased)
        {
            return;
        }

        StopWalking();
        HasLeft = true;
        IsReleased = true;
        TriggerCancelToken();
        DeactivatePathFollower();
        _hudManager.ReleaseHudByAgent(this);
        var baseId = _militaryBaseController.CurrentBase.ID;
        _saveManager.PrefsData.SoldierPlaceInfoModel.RemoveAgentFromCompartment(baseId, ID);
        _saveManager.PrefsData.AgentsInfoModel.ReleaseAgent(ID, baseId);
        _saveManager.ForceSave();
        FreeOnceHidden().Forget();
    }

    public virtual void Dispose()
    {
        RightHand?.Dispose();
        LeftHand?.Dispose();
        _animationController.Dispose();
    }

    private async Task FreeOnceHidden()
    {
        await Wait.Until(() => !GameObject.ActiveSelf);
        HideItemInHands();
        Dispose();
        GameObject.Destroy();
    }
}
