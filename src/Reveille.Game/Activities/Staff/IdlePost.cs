namespace Reveille.Game.Activities.Staff;

/// <summary>The spots of one room at which staff stand about while they have nothing to do.</summary>
public sealed class IdlePost
{
    private readonly BuildingType _room;
    private readonly IReadOnlyList<InteractableObjectPoint> _spots;
    private readonly AgentsIdlePositionController _chooser = new();

    public IdlePost(MilitaryBase militaryBase, BuildingType room)
    {
        _room = room;
        _spots = militaryBase.OwnPoints(room, InteractableObjectType.Idle);
        _chooser.Init(_spots.Count);
    }

    /// <summary>Books the room's people, and free ones after them, and puts them on the spots in order.</summary>
    public void SetAgentsToIdleInteractions(AgentsManager roster, FortAgentType kind) =>
        roster.Take(kind, _spots.Count, _room, _room).SendTo(_spots, isTeleport: true).Forget();

    public void SendToAnySpot(FortAgent person, bool isTeleport)
    {
        if (_spots.Count > 0)
        {
            FortAgentMoveUtils.SendAgentToInteractingPoint(person, _spots[_chooser.GetIndex()], isTeleport).Forget();
        }
    }
}
