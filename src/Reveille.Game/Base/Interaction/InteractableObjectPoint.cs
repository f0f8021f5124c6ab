namespace Reveille.Game.Base.Interaction;

/// <summary>
/// A place where a person works or rests: where he walks to, where he stands, and what is seen and heard meanwhile.
/// It keeps no record of being taken; whoever hands it out does.
/// </summary>
public sealed class InteractableObjectPoint : Component
{
    private readonly FortAgentAnimations _interactionAnimation = FortAgentAnimations.Idle;
    private readonly ItemContainer? _itemContainer;
    private readonly OptionalAgentItem _agentItemType;
    private readonly OptionalAgentItem _leftHandAgentItemType;
    private readonly TrackInitializer _processTrackName;
    private readonly TrackInitializer _endProcessTrackName;
    private readonly ParticleType _particleType;
    private readonly Transform? _particleTransform;
    private readonly bool _particleInWorldSpace;
    private readonly InteractableObjectAnimationBase? _interactableObjectAnimation;

    private Transform? _walkPoint;
    private Transform? _interactingPoint;
    private InteractionPointControllerBase? interactionPointController;
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;
    private ParticleEffect? _particle;
    private AudioSource? _audioSource;

    /// <summary>Where the person walks to; the point's own transform unless set.</summary>
    public Transform WalkPoint { get => _walkPoint ?? Transform; init => _walkPoint = value; }

    /// <summary>Where he is then placed, and the way he faces; the point's own transform unless set.</summary>
    public Transform InteractingPoint { get => _interactingPoint ?? Transform; init => _interactingPoint = value; }

    public FortAgentAnimations InteractionAnimation { get => _interactionAnimation; init => _interactionAnimation = value; }

    public InteractionPointControllerBase? InteractionPointController
    {
        get => interactionPointController;
        init => interactionPointController = value;
    }

    public ItemContainer? ItemContainer { get => _itemContainer; init => _itemContainer = value; }
    public OptionalAgentItem AgentItemType { get => _agentItemType; init => _agentItemType = value; }
    public OptionalAgentItem LeftHandAgentItemType { get => _leftHandAgentItemType; init => _leftHandAgentItemType = value; }
    public TrackInitializer ProcessTrackName { get => _processTrackName; init => _processTrackName = value; }
    public TrackInitializer EndProcessTrackName { get => _endProcessTrackName; init => _endProcessTrackName = value; }
    public ParticleType ParticleType { get => _particleType; init => _particleType = value; }

    /// <summary>Where the particle plays; a point without one has no particle.</summary>
    public Transform? ParticleTransform { get => _particleTransform; init => _particleTransform = value; }

    public bool ParticleInWorldSpace { get => _particleInWorldSpace; init => _particleInWorldSpace = value; }

    public InteractableObjectAnimationBase? InteractableObjectAnimation
    {
        get => _interactableObjectAnimation;
        init => _interactableObjectAnimation = value;
    }

    /// <summary>The furniture that the point belongs to; none for a node's own points.</summary>
    public UpgradableObject? UpgradableObject { get; set; }

    public float Duration =>
        UpgradableObject?.GetDuration()
            ?? throw new InvalidOperationException($"{GameObject.Name} is timed but belongs to no object.");

    public void Construct(ParticleManager particleManager, AudioManager audioManager)
    {
        _particleManager = particleManager;
        _audioManager = audioManager;
    }

    /// <summary>For preparing a template: makes a point the start of the endless round on its object.</summary>
    public void SetPoint()
    {
        _walkPoint = _interactingPoint = Transform;
        if (GameObject.GetComponent<InfiniteRunningInteractableController>() is { } round)
        {
            interactionPointController = round;
        }
    }

    /// <summary>Runs one use of the point.</summary>
    /// <param name="fortAgent">Who uses it.</param>
    /// <param name="isTeleport">He has been placed here already, so no walk to a start is needed.</param>
    public Task TryActivateInteractation(FortAgent fortAgent, bool isTeleport) =>
        interactionPointController?.ActivateInteraction(fortAgent, isTeleport) ?? Task.CompletedTask;

    public void TryDeactivateInteractation() => interactionPointController?.DeactivateInteraction();

    public void TryDeactivateSpecificInteraction(FortAgent fortAgent) =>
        interactionPointController?.DeactivateSpecificInteraction(fortAgent);

    public void PlayParticle()
    {
        if (_particleTransform is null)
        {
            return;
        }

        DeactivateParticle();
        _particle = _particleInWorldSpace
            ? _particleManager.PlayParticleInPosition(_particleType, _particleTransform.Position, _particleTransform.Rotation, 1)
            : _particleManager.PlayParticleInTransform(_particleType, _particleTransform, Quaternion.Identity);
    }

    public void ShowItemsInHands(FortAgent fortAgent)
    {
        if (_agentItemType.IsSet)
        {
            fortAgent.ShowItemInRightHand(_agentItemType.Value, _interactableObjectAnimation);
        }

        if (_leftHandAgentItemType.IsSet)
        {
            fortAgent.ShowItemInLeftHand(_leftHandAgentItemType.Value, _interactableObjectAnimation);
        }
    }

    public void DeactivateParticle()
    {
        // An effect that ends by itself goes back by itself, and may be playing elsewhere by now.
        if (_particle is { IsLooping: true })
        {
            _particleManager.ReturnParticle(_particle);
        }

        _particle = null;
    }

    public void ActivateWorldSound(TrackInitializer trackInitializer)
    {
        if (trackInitializer.IsPlaySound)
        {
            _audioSource = _audioManager.PlayWorldSound(trackInitializer.TrackName, Transform, trackInitializer.IsLoop);
        }
    }

    public void DeactivateWorldSound()
    {
        // A source that has played out has gone back to the pool and may be serving another point.
        if (_audioSource is not null && _audioSource.Transform.Parent == Transform)
        {
            _audioManager.TurnOffWorldSound(_audioSource, true);
        }

        _audioSource = null;
    }

    public void ActivateAnimation() => _interactableObjectAnimation?.StartAnimation();

    public void DeactivateAnimation() => _interactableObjectAnimation?.StopAnimation();

    protected override void OnCreated() => interactionPointController?.Init(this);
}
