namespace Reveille.Game.Agents.Items;

/// <summary>Something held in a hand, with the effect and the sound of its use.</summary>
public sealed class AgentItem : Component
{
    private readonly TrackInitializer _trackInitializer;
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;

    /// <summary>How it lies in the hand.</summary>
    public HandPose TransformData { get; init; }

    public ParticleType ParticleType { get; init; }

    /// <summary>Where the effect plays. An item without one makes no sound either.</summary>
    public Transform? ParticleTransform { get; init; }

    /// <summary>Whether the effect stays behind when the item moves on.</summary>
    public bool ParticleInWorldSpace { get; init; }

    public TrackInitializer TrackInitializer { get => _trackInitializer; init => _trackInitializer = value; }

    public void Construct(ParticleManager particleManager, AudioManager audioManager)
    {
        _particleManager = particleManager;
        _audioManager = audioManager;
    }

    public void ActivateItem()
    {
        if (ParticleTransform is not { } muzzle)
        {
            return;
        }

        if (TrackInitializer.IsPlaySound)
        {
            _audioManager.PlayWorldSound(TrackInitializer.TrackName, Transform, false);
        }

        if (ParticleInWorldSpace)
        {
            _particleManager.PlayParticleInPosition(ParticleType, muzzle.Position, muzzle.Rotation, 1f);
        }
        else
        {
            _particleManager.PlayParticleInTransform(ParticleType, muzzle, Quaternion.Identity);
        }
    }
}
