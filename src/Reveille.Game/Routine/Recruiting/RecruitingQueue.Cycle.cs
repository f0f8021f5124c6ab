/*
 * Takes one recruit at a time from a table to a gear stand and on to his bed, and returns his
 * instructor to the waiting list. ActivateTable runs the whole course through SignUp, KitOut and
 * Dismiss. KitOut restarts ActivateTable for the table as soon as a stand is claimed, so the next
 * recruit signs up while this one changes. The courses share the recruit and instructor lists, and
 * the IsAgentHere flags tell which tables and stands are taken.
 */
namespace Reveille.Game.Routine.Recruiting;

// One recruit's way from the line to his bed. If his instructor is fired on the way, he finishes it alone.
public sealed partial class RecruitingQueue
{
    /// <summary>What the base is paid for each recruit who signs up.</summary>
    public const int EnlistmentBonus = 100;

    private const float SecondsInSmoke = 0.25f;

    /// <summary>A recruit and his instructor have reached a table.</summary>
    public bool InstructorMovedToRecruitingTable { get; private set; }

    /// <summary>A recruit has signed up.</summary>
    public bool MovedToRecruitingTable { get; private set; }

    /// <summary>A new soldier has been brought to his bed.</summary>
    public bool MovedToBed { get; private set; }

    /// <summary>
    /// Returning a plain Task drops the success flag: callers learn that the walk is over, not that
    /// he arrived, and the course goes on either way.
    /// </summary>
    private static Task Send(FortAgent agent, InteractableObjectPoint point) =>
        FortAgentMoveUtils.SendAgentToInteractingPoint(agent, point, isTeleport: false);

    private static Task Attend(FortAgent recruit, RecruitingStation station)
    {
        var duration = station.InstructorsPoint.Duration;
        recruit.StartWaitHud(duration);
        return Wait.Seconds(duration);
    }

    /// <summary>
    /// The list must not be empty; callers check or wait for an entry first.
    /// </summary>
    private static T TakeFirst<T>(List<T> line)
    {
        var first = line[0];
        line.RemoveAt(0);
        return first;
    }

    private async Task ActivateTable(RecruitingTable table)
    {
        if (_recruits.Count == 0)
        {
            return;
        }

        var recruit = TakeFirst(_recruits);
        RepointRecruits();
        var instructor = await SignUp(recruit, table);
        await KitOut(recruit, instructor, table);
        // Removing the entry uses up the booking. A recruit without a bed skips the walk but still
        // joins the roster.
        if (_beds.Remove(recruit.ID, out var bed))
        {
            await Task.WhenAll(recruit.WalkTo(bed.WalkPoints[0]), instructor.WalkTo(bed.WalkPoints[1]));
        }

        MovedToBed = true;
        _agentsManager.MakeAgentAvailable(recruit);
        Dismiss(instructor);
    }

    private async Task<FortAgent> SignUp(FortAgent recruit, RecruitingTable table)
    {
        // Not awaited yet, so that he walks to the table while an instructor is being found.
        var recruitWalk = Send(recruit, table.RecruitPoint);
        recruit.StartQueueHud();
        // Set before the first await here, so that ActivateFreeTables passes over this table.
        table.IsAgentHere = true;
        if (!HasWaitingInstructor() && !TryGetFreeInstructor())
        {
            await Wait.Until(HasWaitingInstructor);
        }

        var instructor = TakeFirst(_instructors);
        // Once out of _instructors he must be listed here, or IsServing would deny that he is busy
        // and he could be chosen for a second recruit.
        _escorts.Add(instructor);
        await Task.WhenAll(recruitWalk, Send(instructor, table.InstructorsPoint));
        InstructorMovedToRecruitingTable = true;
        recruit.HideQueueHud();
        await Attend(recruit, table);
        MovedToRecruitingTable = true;
        return instructor;
    }

    private async Task KitOut(FortAgent recruit, FortAgent instructor, RecruitingTable table)
    {
        if (FreeGearStand() is null)
        {
            await Wait.Until(() => FreeGearStand() is not null);
        }

        var stand = FreeGearStand()!;
        stand.IsAgentHere = true;
        // Freed only after a stand is claimed, so a recruit who finds no stand keeps his table and
        // holds up the line behind it.
        table.IsAgentHere = false;
        ActivateTable(table).Forget();
        await Task.WhenAll(Send(instructor, stand.InstructorsPoint), Send(recruit, stand.RecruitPoint));
        await Attend(recruit, stand);
        stand.RecruitPoint.PlayParticle();
        await Wait.Seconds(SecondsInSmoke);
        recruit.ChangeAgentSkin(AgentSkinType.Soldier, recruit.SoldierType);
        // The stand stays taken during this wait, and the bonus is paid only after it.
        await Wait.Until(() => !_isAwaitForBedArrived);
        recruit.StartTextHud($"+{EnlistmentBonus}");
        _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(EnlistmentBonus, _militaryBaseController.CurrentBase.ID);
        stand.IsAgentHere = false;
    }

    private GearStand? FreeGearStand() => _gearStands.Find(static stand => !stand.IsAgentHere);

    private void Dismiss(FortAgent instructor)
    {
        // Must come first: TryEnqueue refuses anybody whom IsServing still reports as busy.
        _escorts.Remove(instructor);
        if (!IsEnd && HasWork)
        {
            SendToWait(instructor, isTeleport: false);
            return;
        }

        // Releases the instructors who are waiting. This one is in neither list by now, so he is
        // released separately.
        OnEndQueue();
        _agentsManager.MakeAgentAvailable(instructor);
    }
}
