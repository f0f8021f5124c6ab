namespace Reveille.Game.Activities.Staff;

/// <summary>The base's patrol routes. A route is vacant from the moment its instructor is given any other order.</summary>
public sealed class PatrolRoutes(MilitaryBase militaryBase, AgentsManager roster)
{
    private readonly List<InteractableObjectPoint> _routes =
    [
        .. FortAgentMoveUtils.GetInteractablesInBuilding(militaryBase, BuildingType.Patrol, InteractableObjectType.Patrol)
            .Select(route => route.InteractableObjectPoint),
    ];

    public int Count => _routes.Count;

    public bool TrySend(FortAgent instructor, bool isTeleport)
    {
        instructor.TriggerCancelToken();
        if (_routes.Find(route => route.InteractionPointController is { IsActive: false }) is not { } vacant)
        {
            return false;
        }

        // Booked, so that errands are given to those who stand idle before a route is emptied for them.
        roster.AssignAgentToBuilding(BuildingType.Patrol, instructor);
        var order = instructor.Token;
        vacant.TryActivateInteractation(instructor, isTeleport).Forget();
        order.Register(vacant.TryDeactivateInteractation);
        return true;
    }

    public void StopAll()
    {
        foreach (var route in _routes)
        {
            if (route.InteractionPointController is PathInteractableController { IsActive: true, FortAgent: { } instructor })
            {
                instructor.TriggerCancelToken();
            }
        }
    }
}
