/*
 * Runs a tank's round trip and keeps the soldiers who ride in it. OnCreated records the home pose
 * and disables the follower; LoadSoldier then gathers and hides riders, and UnloadAllSoldiers
 * shows them again. StartPath enables the follower, drives the first path, plays the turret and
 * shot sequence before a second path if there is one, and ends in Park. Construct must have
 * supplied the managers before a ride, since every drive plays a sound.
 */
namespace Reveille.Game.Base.Interaction;

/// <summary>A tank: soldiers board it at its point, it drives out, fires a shot if it has a way back, and returns home.</summary>
public sealed class TankInteractableObject(InteractableObjectPoint boardingPoint, PathFollower pathFollower, SplinePath firstPath)
    : InteractableObject(boardingPoint)
{
    private const float TurretTurnSeconds = 2;
    private const float ShotSeconds = 1;
    /// <summary>
    /// The turret turns out and back around one shot: 2 * 2 + 1 = 5 seconds.
    /// </summary>
    private const float ShowSeconds = 2 * TurretTurnSeconds + ShotSeconds;

    private readonly SplinePath _firstPath = firstPath;
    private readonly SplinePath? _secondPath;
    private readonly PathFollower _pathFollower = pathFollower;
    private readonly Transform? _towerTransform;
    private readonly ParticleType _particleType = ParticleType.shotgunShot;
    private readonly Transform? _particleTransform;
    private readonly List<FortAgent> _fortAgents = [];

    private UpgradableObject? _polygonUpgradable;
    private (Vector3 Position, Quaternion Rotation) _transformData;
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;

    public SplinePath? SecondPath { get => _secondPath; init => _secondPath = value; }
    public Transform? TowerTransform { get => _towerTransform; init => _towerTransform = value; }
    public ParticleType ParticleType { get => _particleType; init => _particleType = value; }
    public Transform? ParticleTransform { get => _particleTransform; init => _particleTransform = value; }

    /// <summary>The object whose duration is the length of a ride; without one the tank keeps its follower's speed.</summary>
    public UpgradableObject? PolygonUpgradable { get => _polygonUpgradable; set => _polygonUpgradable = value; }

    public void Construct(ParticleManager particleManager, AudioManager audioManager)
    {
        _particleManager = particleManager;
        _audioManager = audioManager;
    }

    public async Task LoadSoldier(FortAgent fortAgent)
    {
        // The soldier is listed and hidden only once the walk has succeeded; otherwise he stays
        // visible and is not a passenger.
        if (await fortAgent.SetDestinationPoint(InteractableObjectPoint))
        {
            _fortAgents.Add(fortAgent);
            fortAgent.Hide();
        }
    }

    public void UnloadAllSoldiers()
    {
        // Released agents are skipped, and the list is cleared afterwards so that the next ride
        // starts empty.
        foreach (var fortAgent in _fortAgents.Where(fortAgent => !fortAgent.IsReleased))
        {
            fortAgent.ShowAgent(true);
        }

        _fortAgents.Clear();
    }

    public async Task StartPath()
    {
        _pathFollower.Enabled = true;
        _pathFollower.RotationType = RotationType.ByLookAtClosestPoint;
        if (_polygonUpgradable is not null)
        {
            // The standing time is taken off the ride first: a duration of 30 leaves 25 seconds,
            // so paths of 60 and 40 give a speed of 4. The floor of 1 keeps the divisor positive
            // for durations of 5 or less.
            var drivingSeconds = Math.Max(1, _polygonUpgradable.GetDuration() - ShowSeconds);
            _pathFollower.Speed = (_firstPath.Length + (_secondPath?.Length ?? 0)) / drivingSeconds;
        }

        var hasArrived = await Drive(_firstPath);
        if (hasArrived && _secondPath is not null)
        {
            await TurnTurret(90);
            Fire();
            await Wait.Seconds(ShotSeconds);
            await TurnTurret(-90);
            await Drive(_secondPath);
        }

        await Park();
    }

    protected override void OnCreated()
    {
        _transformData = (Transform.LocalPosition, Transform.LocalRotation);
        _pathFollower.Enabled = false;
    }

    /// <summary>False when the tank was put out of sight on the way, as an upgrade does to the old model.</summary>
    private async Task<bool> Drive(SplinePath path)
    {
        var engine = _audioManager.PlayWorldSound(TrackName.Tank_Moving, Transform, true);
        // Init clears PathEnded and the distance left by the previous run; without it the second
        // drive would count as finished at once.
        _pathFollower.Init(EndOfPathRule.Stop);
        _pathFollower.Path = path;
        // The second condition ends the wait for a tank hidden on the way, which might not reach
        // the end of its path.
        await Wait.Until(() => _pathFollower.PathEnded || !GameObject.ActiveInHierarchy);
        if (engine is not null)
        {
            _audioManager.TurnOffWorldSound(engine, true);
        }

        return _pathFollower.PathEnded;
    }

    private Task TurnTurret(float degrees)
    {
        // The turn is relative to the present rotation, so 90 followed by -90 restores the turret.
        // The wait below runs even without a turret, which keeps the timing the same.
        _towerTransform?.LocalRotateTo(Rotations.Yaw(degrees) * _towerTransform.LocalRotation, TurretTurnSeconds);
        return Wait.Seconds(TurretTurnSeconds);
    }

    private void Fire()
    {
        InteractableObjectPoint.PlayParticle();
        var muzzle = _particleTransform ?? Transform;
        _particleManager.PlayParticleInPosition(_particleType, muzzle.Position, muzzle.Rotation, 1);
        _audioManager.PlayWorldSound(TrackName.Tank_Shot, Transform, false);
    }

    private async Task Park()
    {
        // Parking follows an interrupted ride too. The follower is detached before the pose is
        // restored, or it would go on moving the tank; the wait of 0.25 seconds outlasts the turn
        // of 0.2.
        Show();
        _pathFollower.RotationType = RotationType.None;
        _pathFollower.Path = null;
        _pathFollower.Enabled = false;
        _ = Transform.LocalRotateTo(_transformData.Rotation, 0.2f);
        await Wait.Seconds(0.25f);
        Transform.LocalPosition = _transformData.Position;
    }
}
