namespace Reveille.Game.Agents.Bus;

/// <summary>
/// The recruits' bus, which bounces along a path with its wheels spinning. Buses that come close together drive in line:
/// each keeps its distance from the one ahead while they share a path, and waits behind it at the stop.
/// </summary>
public sealed class RecruitTransport(
    PathFollower pathFollower,
    Transform exitPoint,
    IReadOnlyList<Transform> wheels,
    ParticleType smokeParticle,
    Transform transformForParticle) : Component
{
    private const float Bounce = 1.05f;
    private const float BounceSeconds = 0.1f;

    /// <summary>The room left between one bus's tail and the next one's nose.</summary>
    private const float Gap = 1.5f;

    private readonly PathFollower _pathFollower = pathFollower;
    private readonly Transform _exitPoint = exitPoint;
    private readonly float _speed = 15f;
    private readonly IReadOnlyList<Transform> _wheels = wheels;
    private readonly ParticleType _smokeParticle = smokeParticle;
    private readonly Transform _transformForParticle = transformForParticle;
    private bool _pathEnd;
    private readonly Quaternion[] _wheelsAtRest = [.. wheels.Select(wheel => wheel.LocalRotation)];
    private ParticleManager _particleManager = null!;
    private RecruitTransport? _busAhead;
    private float _cruise;
    private bool _held;
    private Vector3 _scaleAtRest;
    private Tween? _wheelsSequence;
    private Tween? _seq;

    public float Speed { get => _speed; init => _speed = value; }

    /// <summary>From tail to nose, along the path.</summary>
    public float Length { get; init; }

    /// <summary>Where the recruits step off.</summary>
    public Transform ExitPoint => _exitPoint;

    public bool PathEnd => _pathEnd;

    public void Init(ParticleManager particleManager)
    {
        _particleManager = particleManager;
        _scaleAtRest = Transform.LocalScale;
        ChangeSpeed(Speed);
    }

    public void ChangeSpeed(float speed) => _pathFollower.Speed = _cruise = speed;

    /// <summary>Keeps this bus behind another for as long as they share a path.</summary>
    public void KeepBehind(RecruitTransport? busAhead) => _busAhead = busAhead;

    /// <summary>
    /// How far along the path a bus behind this one may come, or null when this one is not on it: it has left it, or gone.
    /// </summary>
    public float? LimitBehind(SplinePath path) =>
        _pathFollower.Path == path ? _pathFollower.DistanceTravelled - Length - Gap : null;

    public void StartPathFollow(SplinePath path)
    {
        StartMovingAnimation();
        _pathEnd = false;
        _held = false;
        Transform.Rotation = path.GetRotationAtDistance(0, EndOfPathRule.Stop);
        _pathFollower.Path = path;
        _pathFollower.Init(EndOfPathRule.Stop);
        _pathFollower.OnPathCompleted -= OnEndPath;
        _pathFollower.OnPathCompleted += OnEndPath;
        _pathFollower.Enabled = true;
    }

    public void StopMovingAnimation() => _wheelsSequence?.Kill();

    protected override void FixedUpdate()
    {
        if (_busAhead is null || _pathFollower.Path is not { } path || _pathEnd)
        {
            return;
        }

        // The speed that closes the room in one step, so that the bus stops on the mark and not in the bus ahead.
        var speed = _busAhead.LimitBehind(path) is { } limit
            ? Math.Clamp((limit - _pathFollower.DistanceTravelled) / Time.FixedDeltaTime, 0, _cruise)
            : _cruise;
        _pathFollower.Speed = speed;
        if (speed <= 0 != _held)
        {
            _held = speed <= 0;
            if (_held)
            {
                StopMovingAnimation();
            }
            else
            {
                SpinWheels();
            }
        }
    }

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
        SpinWheels();
        _particleManager.PlayParticleInTransform(_smokeParticle, _transformForParticle, _transformForParticle.Rotation);
    }

    private void SpinWheels()
    {
        StopMovingAnimation();
        _wheelsSequence = Tween.Value(0, 360, 1f, TurnWheels).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Transform);
    }

    private void TurnWheels(float degrees)
    {
        for (var index = 0; index < _wheels.Count; index++)
        {
            _wheels[index].LocalRotation = _wheelsAtRest[index] * Rotations.Euler(degrees, 0, 0);
        }
    }
}
