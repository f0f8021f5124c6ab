namespace Reveille.Game.Agents.Bus;

/// <summary>The recruits' bus, which bounces along a path with its wheels spinning.</summary>
public sealed class RecruitTransport(
    PathFollower pathFollower,
    Transform exitPoint,
    IReadOnlyList<Transform> wheels,
    ParticleType smokeParticle,
    Transform transformForParticle) : Component
{
    private const float Bounce = 1.05f;
    private const float BounceSeconds = 0.1f;

    private readonly Quaternion[] _wheelsAtRest = [.. wheels.Select(wheel => wheel.LocalRotation)];
    private ParticleManager _particleManager = null!;
    private Vector3 _scaleAtRest;
    private Tween? _wheelsSequence;
    private Tween? _seq;

    public float Speed { get; init; } = 15f;

    /// <summary>Where the recruits step off.</summary>
    public Transform ExitPoint { get; } = exitPoint;

    public bool PathEnd { get; private set; }

    public void Init(ParticleManager particleManager)
    {
        _particleManager = particleManager;
        _scaleAtRest = Transform.LocalScale;
        ChangeSpeed(Speed);
    }

    public void ChangeSpeed(float speed) => pathFollower.Speed = speed;

    public void StartPathFollow(SplinePath path)
    {
        StartMovingAnimation();
        PathEnd = false;
        Transform.Rotation = path.GetRotationAtDistance(0, EndOfPathRule.Stop);
        pathFollower.Path = path;
        pathFollower.Init(EndOfPathRule.Stop);
        pathFollower.OnPathCompleted -= OnEndPath;
        pathFollower.OnPathCompleted += OnEndPath;
        pathFollower.Enabled = true;
    }

    public void StopMovingAnimation() => _wheelsSequence?.Kill();

    private void OnEndPath()
    {
        StopMovingAnimation();
        pathFollower.OnPathCompleted -= OnEndPath;
        PathEnd = true;
    }

    private void StartMovingAnimation()
    {
        _seq?.Kill();
        Transform.LocalScale = _scaleAtRest;
        _seq = Transform.ScaleTo(_scaleAtRest * new Vector3(1, Bounce, 1), BounceSeconds)
            .SetLoops(-1, LoopType.Yoyo).SetUnscaled();
        StopMovingAnimation();
        _wheelsSequence = Tween.Value(0, 360, 1f, TurnWheels).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Transform);
        _particleManager.PlayParticleInTransform(smokeParticle, transformForParticle, transformForParticle.Rotation);
    }

    private void TurnWheels(float degrees)
    {
        for (var index = 0; index < wheels.Count; index++)
        {
            wheels[index].LocalRotation = _wheelsAtRest[index] * Rotations.Euler(degrees, 0, 0);
        }
    }
}
