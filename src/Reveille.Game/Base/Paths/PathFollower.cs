namespace Reveille.Game.Base.Paths;

/// <summary>Moves its object along a spline path at a constant speed, while it is enabled.</summary>
public sealed class PathFollower : Component
{
    private const float EndTolerance = 0.2f;

    /// <summary>The share of the remaining turn taken in each step; it settles in about a quarter of a second.</summary>
    private const float TurnPerStep = 0.18f;

    private SplinePath? _path;
    private EndOfPathRule _endOfPathInstruction;
    private float _distanceTravelled;
    private bool _pathEnded;
    private RotationType _rotationType;

    /// <summary>Raised once when a stopping run reaches its end.</summary>
    public event Action? OnPathCompleted;

    public SplinePath? Path
    {
        get => _path;
        set
        {
            _path?.Changed -= OnPathChanged;
            _path = value;
            _path?.Changed += OnPathChanged;
        }
    }

    public float Speed { get; set; } = 5;
    public float DistanceTravelled => _distanceTravelled;
    public RotationType RotationType { get => _rotationType; set => _rotationType = value; }
    public bool PathEnded => _pathEnded;

    /// <summary>Starts a run afresh; the path, the speed and the way of turning stay as they are.</summary>
    public void Init(EndOfPathRule endOfPathInstruction)
    {
        _endOfPathInstruction = endOfPathInstruction;
        _pathEnded = false;
        _distanceTravelled = 0;
    }

    protected override void FixedUpdate()
    {
        if (_path is null || _pathEnded)
        {
            return;
        }

        var step = Speed * Time.FixedDeltaTime;
        _distanceTravelled += step;
        Transform.Position = _path.GetPointAtDistance(_distanceTravelled, _endOfPathInstruction);
        if (_endOfPathInstruction == EndOfPathRule.Stop && _path.Length - _distanceTravelled <= EndTolerance)
        {
            // Marked first, because a handler may start the next run.
            _pathEnded = true;
            OnPathCompleted?.Invoke();
            return;
        }

        Turn(_path, step);
    }

    /// <summary>Frames fall between the steps; without this the bus would judder.</summary>
    protected override void Update()
    {
        if (_path is not null && !_pathEnded)
        {
            var ahead = Speed * GameEngine.Current.Clock.SinceFixedStep;
            Transform.Position = _path.GetPointAtDistance(_distanceTravelled + ahead, _endOfPathInstruction);
        }
    }

    protected override void OnDestroyed() => Path = null;

    private void OnPathChanged() => _distanceTravelled = _path?.GetClosestDistanceAlongPath(Transform.Position) ?? 0;

    private void Turn(SplinePath path, float step)
    {
        if (_rotationType == RotationType.ByNormals)
        {
            Transform.Rotation = path.GetRotationAtDistance(_distanceTravelled, _endOfPathInstruction);
        }
        else if (_rotationType == RotationType.ByLookAtClosestPoint)
        {
            var direction = path.GetPointAtDistance(_distanceTravelled + step, _endOfPathInstruction) - Transform.Position;
            if (direction.LengthSquared() >= 1e-10f)
            {
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction), TurnPerStep);
            }
        }
    }
}
