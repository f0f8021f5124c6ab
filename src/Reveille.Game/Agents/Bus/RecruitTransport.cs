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

    private readonly PathFollower _pathFollower = pathFollower;
    private readonly Transform _exitPoint = exitPoint;
    private readonly float _speed = 15f;
    private readonly IReadOnlyList<Transform> _wheels = wheels;
    private readonly ParticleType _smokeParticle = smokeParticle;
    private readonly Transform _transformForParticle = transformForParticle;
    private bool _pathEnd;
    private readonly Quaternion[] _wheelsAtRest = [.. wheels.Select(wheel => wheel.LocalRotation)];
    private ParticleManager _particleManager = null!;
    private Vector3 _scaleAtRest;
    private Tween? _wheelsSequence;
    private Tween? _seq;

    public float Speed { get => _speed; init => _speed = value; }

    /// <summary>Where the recruits step off.</summary>
    public Transform ExitPoint => _exitPoint;

    public bool PathEnd => _pathEnd;

    public void Init(ParticleManager particleManager)
    {
        _particleManager = particleManager;
        _scaleAtRest = Transform.LocalScale;
        ChangeSpeed(Speed);
    }

    public void ChangeSpeed(float speed) => _pathFollower.Speed = speed;

    public void StartPathFollow(SplinePath path)
    {
        StartMovingAnimation();
        _pathEnd = false;
        Transform.Rotation = path.GetRotationAtDistance(0, EndOfPathRule.Stop);
        _pathFollower.Path = path;
        _pathFollower.Init(EndOfPathRule.Stop);
        _pathFollower.OnPathCompleted -= OnEndPath;
        _pathFollower.OnPathCompleted += OnEndPath;
        _pathFollower.Enabled = true;
    }

    public void StopMovingAnimation() => _wheelsSequence?.Kill();

    private void OnEndPath()
    {
        StopMovingAnimation();
        _pathFollower.OnPathCompleted -= OnEndPath;
        _pathEnd = true;
    }

    private void StartMovingAnimation()
    {
        _seq?.Kill();
        Transform.LocalScale = _scaleAtRest;
        _seq = Transform.ScaleTo(_scaleAtRest * new Vector3(1, Bounce, 1), BounceSeconds)
            .SetLoops(-1, LoopType.Yoyo).SetUnscaled();
        StopMovingAnimation();
        _wheelsSequence = Tween.Value(0, 360, 1f, TurnWheels).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Transform);
        _particleManager.PlayParticleInTransform(_smokeParticle, _transformForParticle, _transformForParticle.Rotation);
    }

    private void TurnWheels(float degrees)
    {
        for (var index = 0; index < _wheels.Count; index++)
        {
            _wheels[index].LocalRotation = _wheelsAtRest[index] * Rotations.Euler(degrees, 0, 0);
        }
    }
}
