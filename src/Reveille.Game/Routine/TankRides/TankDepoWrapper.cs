namespace Reveille.Game.Routine.TankRides;

/// <summary>Training rides: the head of the line boards the tank, drives the course and goes to the back of the line.</summary>
public sealed class TankDepoWrapper
{
    public const int CrewSize = 3;

    private readonly List<FortAgent> _soldiers = [];
    private TankInteractableObject _tankInteractableObject = null!;
    private IReadOnlyList<InteractableObjectPoint> _queuePoints = [];
    private AgentsManager _agentsManager = null!;
    private bool _isEnd;

    public void Init(
        TankInteractableObject tank,
        IReadOnlyList<InteractableObjectPoint> queuePoints,
        IEnumerable<FortAgent> soldiers,
        AgentsManager agentsManager)
    {
        _tankInteractableObject = tank;
        _queuePoints = queuePoints;
        _agentsManager = agentsManager;
        _soldiers.AddRange(soldiers);
        RepointSoldiers().Forget();
    }

    public void StartInteraction() => RideInTurns().Forget();

    /// <summary>Hands the line back to the roster. A crew that is out on the course follows when its ride is over.</summary>
    public void EndWrapper()
    {
        _isEnd = true;
        var line = _soldiers.ToArray();
        _soldiers.Clear();
        foreach (var soldier in line)
        {
            _agentsManager.MakeAgentAvailable(soldier);
        }
    }

    private async Task RideInTurns()
    {
        while (_soldiers.Count > 0)
        {
            var riders = _soldiers[..Math.Min(CrewSize, _soldiers.Count)];
            _soldiers.RemoveRange(0, riders.Count);
            await _tankInteractableObject.TakeForRide(riders);
            _soldiers.AddRange(riders);
            if (_isEnd)
            {
                EndWrapper();
            }

            await RepointSoldiers();
        }
    }

    private Task RepointSoldiers() => _soldiers.LineUp(_queuePoints, isTeleport: false);
}
