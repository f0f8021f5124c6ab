namespace Reveille.Game.Activities.Staff;

/// <summary>The spots of one room at which staff stand about while they have nothing to do.</summary>
public sealed class IdlePost
{
    private readonly BuildingType _room;
    private readonly IReadOnlyList<InteractableObjectPoint> _spots;
    private readonly AgentsIdlePositionController _chooser = new();
    private readonly Dictionary<InteractableObjectPoint, CancellationToken> _orders = [];

    public IdlePost(MilitaryBase militaryBase, BuildingType room)
    {
        _room = room;
        _spots = militaryBase.OwnPoints(room, InteractableObjectType.Idle);
        _chooser.Init(_spots.Count);
    }

    /// <summary>Books the room's people, and free ones after them, and puts them on the spots in order.</summary>
    public void SetAgentsToIdleInteractions(AgentsManager roster, FortAgentType kind)
    {
        foreach (var (person, spot) in roster.Take(kind, _spots.Count, _room, _room).Zip(_spots))
        {
            Send(person, spot, isTeleport: true);
        }
    }

    /// <summary>Sends him to a random spot, one that nobody has if there is any.</summary>
    public void SendToAnySpot(FortAgent person, bool isTeleport)
    {
        if (_spots.Count == 0)
        {
            return;
        }

        var first = _chooser.GetIndex();
        Send(person, _spots.Skip(first).Concat(_spots).FirstOrDefault(IsFree, _spots[first]), isTeleport);
    }

    // A spot is somebody's for as long as the order that sent him there is his latest.
    private bool IsFree(InteractableObjectPoint spot) =>
        !_orders.TryGetValue(spot, out var order) || order.IsCancellationRequested;

    private void Send(FortAgent person, InteractableObjectPoint spot, bool isTeleport)
    {
        FortAgentMoveUtils.SendAgentToInteractingPoint(person, spot, isTeleport).Forget();
        _orders[spot] = person.Token;
    }
}
