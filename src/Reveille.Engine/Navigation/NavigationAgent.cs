using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>
/// Walks its object to a destination and stops exactly there. Walkers pass through each other, so nobody is ever
/// held up. It touches the transform only while it has a path, and drops the path when it is disabled.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float TurnSharpness = 14f;
    private const float ClimbDownSpeed = 7f;

    private readonly List<Vector2> _route = [];
    private NavigationSystem _system = null!;
    private Vector2 _destination;
    private float _berth;
    private int _nextCorner;

    public float Speed { get; set; } = 3.5f;

    /// <summary>A destination is set, and the way there is still to be found.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => _route.Count > 0;

    /// <summary>The length of the whole current path, from where it was planned.</summary>
    public float PathLength => LengthOf(_route);

    public void SetDestination(Vector3 destination)
    {
        ResetPath();
        _destination = destination.OnGround();
        PathPending = true;
    }

    public void ResetPath()
    {
        _route.Clear();
        PathPending = false;
    }

    /// <summary>Puts the object exactly there, on furniture too, and ends its walk.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
    }

    /// <summary>The length of the walk from here to a point. The current path is not disturbed.</summary>
    public float DistanceTo(Vector3 destination)
    {
        List<Vector2> route = [];
        _system.Plan(Transform.Position.OnGround(), destination.OnGround(), route, _berth);
        return LengthOf(route);
    }

    /// <inheritdoc cref="RoutePlanner.SpotNear"/>
    public Vector3 SpotNear(Vector3 point, int rank) =>
        (_system.Planner?.SpotNear(point.OnGround(), rank) ?? point.OnGround()).AtHeight(0);

    protected override void OnCreated()
    {
        _system = Scene.Service<NavigationSystem>();
        _berth = _system.NextBerth();
    }

    protected override void OnDisabled() => ResetPath();

    protected override void Update()
    {
        if (PathPending && _system.HasTimeToPlan)
        {
            _system.Plan(Transform.Position.OnGround(), _destination, _route, _berth);
            _nextCorner = 1;
            PathPending = false;
        }

        if (HasPath)
        {
            Advance(Time.DeltaTime);
        }
    }

    private static float LengthOf(List<Vector2> route)
    {
        var length = 0f;
        for (var index = 1; index < route.Count; index++)
        {
            length += Vector2.Distance(route[index - 1], route[index]);
        }

        return length;
    }

    private void Advance(float seconds)
    {
        var start = Transform.Position;
        var position = start.OnGround();
        var stride = Speed * seconds;
        while (_nextCorner < _route.Count && Vector2.Distance(position, _route[_nextCorner]) is var leg && leg <= stride)
        {
            stride -= leg;
            position = _route[_nextCorner++];
        }

        if (_nextCorner == _route.Count)
        {
            Warp(position.AtHeight(0));
            return;
        }

        var heading = Vector2.Normalize(_route[_nextCorner] - position);
        var height = MathF.CopySign(MathF.Max(MathF.Abs(start.Y) - ClimbDownSpeed * seconds, 0), start.Y);
        Transform.Position = (position + heading * stride).AtHeight(height);
        Turn(heading, seconds);
    }

    private void Turn(Vector2 heading, float seconds)
    {
        const float Aligned = 0.99999f;
        var rotation = Transform.Rotation;
        var facing = Vector3.Transform(Vector3.UnitZ, rotation).OnGround();
        if (Vector2.Dot(facing, heading) < Aligned)
        {
            var target = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(rotation, target, MathF.Min(TurnSharpness * seconds, 1)));
        }
    }
}
