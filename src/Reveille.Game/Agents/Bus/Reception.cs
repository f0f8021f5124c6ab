namespace Reveille.Game.Agents.Bus;

/// <summary>The points of a base's reception, as they are now.</summary>
public sealed class Reception(MilitaryBase militaryBase)
{
    public IReadOnlyList<InteractableObjectPoint> QueuePoints => LineOf(InteractableObjectType.RecruitQueue);

    public IReadOnlyList<InteractableObjectPoint> IdlePoints => LineOf(InteractableObjectType.Idle);

    /// <summary>One point of each built table or gear stand: the recruit's or the instructor's.</summary>
    public IReadOnlyList<InteractableObjectPoint> PointsOf(InteractableObjectType station, FortAgentType user) =>
    [
        .. FortAgentMoveUtils.GetIntaractablesInUpgradables(militaryBase, BuildingType.Reception, station, user)
            .Select(interactable => interactable.InteractableObjectPoint),
    ];

    private IReadOnlyList<InteractableObjectPoint> LineOf(InteractableObjectType type) =>
        FortAgentMoveUtils.GetMultiplyInteractablesInBuilding(militaryBase, BuildingType.Reception, type) is [var first, ..]
            ? first.WalkPoints
            : [];
}
