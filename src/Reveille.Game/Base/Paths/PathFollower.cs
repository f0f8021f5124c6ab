namespace Reveille.Game.Base.Paths;

/// <summary>Moves its object along a spline path at a constant speed, while it is enabled.</summary>
public sealed class PathFollower : Component
{
    private const float EndTolerance = 0.2f;

    /// <summary>The share of the remaining turn taken in each step; it settles in about a quarter of a second.</summary>
    private const float TurnPerStep = 0.18f;

    private SplinePath? path;
    private EndOfPathRule _endOfPathInstruction;
    private float speed = 5;
    private float distanceTravelled;
    private bool _pathEnded;
    private RotationType _rotationType;

    /// <summary>Raised once when a stopping run reaches its end.</summary>
    public event Action? OnPathCompleted;

    public SplinePath? Path
    {
        get => path;
        set
        {
            path?.Changed -= OnPathChanged;
            path = value;
            path?.Changed += OnPathChanged;
        }
    }

    public float Speed { get => speed; set => speed = value; }
    public float DistanceTravelled => distanceTravelled;
    public RotationType RotationType { get => _rotationType; set => _rotationType = value; }
    public bool PathEnded => _pathEnded;

    /// <summary>Starts a run afresh; the path, the speed and the way of turning stay as they are.</summary>
    public void Init(EndOfPathRule endOfPathInstruction)
    {
        _endOfPathInstruction = endOfPathInstruction;
        _pathEnded = false;
        distanceTravelled = 0;
    }

    /// <summary>A reshaped path is resumed from its place nearest to the object.</summary>
    public void OnPathChanged() => distanceTravelled = path?.GetClosestDistanceAlongPath(Transform.Position) ?? 0;

    protected override void FixedUpdate()
    {
        if (path is null || _pathEnded)
        {
            return;
        }

        var step = speed * Time.FixedDeltaTime;
        distanceTravelled += step;
        Transform.Position = path.GetPointAtDistance(distanceTravelled, _endOfPathInstruction);
        if (_endOfPathInstruction == EndOfPathRule.Stop && path.Length - distanceTravelled <= EndTolerance)
        {
            // Marked first, because a handler may start the next run.
            _pathEnded = true;
            OnPathCompleted?.Invoke();
            return;
        }

        Turn(path, step);
    }

    /// <summary>Frames fall between the steps; without this the bus would judder.</summary>
    protected override void Update()
    {
        if (path is not null && !_pathEnded)
        {
            var ahead = speed * GameEngine.Current.Clock.SinceFixedStep;
            Transform.Position = path.GetPointAtDistance(distanceTravelled + ahead, _endOfPathInstruction);
        }
    }

    protected override void OnDestroyed() => Path = null;

    private void Turn(SplinePath route, float step)
    {
        if (_rotationType == RotationType.ByNormals)
        {
            Transform.Rotation = route.GetRotationAtDistance(distanceTravelled, _endOfPathInstruction);
        }
        else if (_rotationType == RotationType.ByLookAtClosestPoint)
        {
            var direction = route.GetPointAtDistance(distanceTravelled + step, _endOfPathInstruction) - Transform.Position;
            if (direction.LengthSquared() >= 1e-10f)
            {
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction), TurnPerStep);
            }
        }
    }
}
