/*
 * Finds the points and beds that recruiting needs and builds a RecruitingQueue from them. The
 * lookups search the base again at each use, so a station built while the bus is driving is
 * included when CreateQueue runs afterwards. BusArriveController keeps one instance through an
 * arrival, using its lines for walking and then either BedsOf, for a queue already running, or
 * CreateQueue.
 */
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

    /// <summary>A queue, not yet started, that enlists the recruits at the stations that are built.</summary>
    public RecruitingQueue CreateQueue(
        List<FortAgent> recruits,
        List<FortAgent> instructors,
        AgentsManager agentsManager,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController)
    {
        var queue = new RecruitingQueue();
        // Many of these arguments share one type, so the compiler will not notice two that are
        // swapped.
        queue.Init(
            recruits,
            instructors,
            PointsOf(InteractableObjectType.RecruitingTable, FortAgentType.Soldier),
            PointsOf(InteractableObjectType.RecruitingTable, FortAgentType.DrillInstructor),
            QueuePoints,
            IdlePoints,
            PointsOf(InteractableObjectType.GearStand, FortAgentType.Soldier),
            PointsOf(InteractableObjectType.GearStand, FortAgentType.DrillInstructor),
            BedsOf(recruits, saveManager),
            agentsManager,
            saveManager,
            militaryBaseController,
            isAwaitForBedArrived: false);
        return queue;
    }

    /// <summary>The bed that each recruit has been promised, by his id.</summary>
    public Dictionary<string, MultiplyInteractableObject> BedsOf(List<FortAgent> recruits, SaveManager saveManager)
    {
        // A recruit whose bed is not found is left out, so the result can hold fewer entries than
        // there are recruits.
        Dictionary<string, MultiplyInteractableObject> beds = [];
        foreach (var recruit in recruits)
        {
            // The index is dropped because only the bed object is wanted; recruits with the same
            // key get the same object.
            var (key, _) =
                saveManager.PrefsData.SoldierPlaceInfoModel.GetSoldierPlaceKeyAndIndexByAgentId(militaryBase.ID, recruit.ID);
            var bed = FortAgentMoveUtils.GetMultiplyInteractableById(
                militaryBase, BuildingType.Barracks, key ?? "", InteractableObjectType.Bed, FortAgentType.Soldier);
            if (bed is not null)
            {
                beds[recruit.ID] = bed;
            }
        }

        return beds;
    }

    /// <summary>
    /// Uses the first matching object alone, even if the reception has several, and gives an empty
    /// line when there is none.
    /// </summary>
    private IReadOnlyList<InteractableObjectPoint> LineOf(InteractableObjectType type) =>
        FortAgentMoveUtils.GetMultiplyInteractablesInBuilding(militaryBase, BuildingType.Reception, type) is [var first, ..]
            ? first.WalkPoints
            : [];
}
