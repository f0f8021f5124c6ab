/*
 * Puts soldiers to bed when the night slot opens and clears the signs of sleep when it ends. Begin
 * books them into the barracks and shows their rest, while OnAvailableAgent sends those who come
 * free later to bed during the slot; both go through SendToBed, which records the bunk point in
 * _bunksInUse. End works through that list and the barracks booking, then clears both.
 */
namespace Reveille.Game.Activities.Sleep;

/// <summary>The night: every soldier lies in his own bunk.</summary>
public sealed class SleepState : TimedState
{
    private static readonly Vector3 UpperBunkHudOffset = new(1f, 2f, 2.5f);

    // Remembered, because a bed upgraded in the night has new points while its old ones still snore.
    private readonly List<InteractableObjectPoint> _bunksInUse = [];

    public override void PrepareState()
    {
        base.PrepareState();
        // Not awaited, since it waits for the departure minute; it runs on Lifetime, as Slot is
        // not open while the state is being prepared.
        SendInstructorAhead().Forget();
    }

    /// <summary>Real seconds until reveille, at normal speed.</summary>
    public float GetRemainingDurationOfState() =>
        (CompleteTime.MinutesOfDay - _gameTimeManager.GameTime.MinutesOfDay) / (float)_gameTimeManager.TimeAmplifier;

    protected override void Begin(bool isOnStart)
    {
        var beds = _militaryBase.GetMaxCountSoldiers();
        foreach (var soldier in _agentsManager.Take(FortAgentType.Soldier, beds, BuildingType.Barracks, BuildingType.Barracks))
        {
            // A soldier without a bunk gets no order here but stays booked to the barracks by Take
            // until End releases him.
            if (SendToBed(soldier, isOnStart) is not { } bunk)
            {
                continue;
            }

            ShowRest(soldier, bunk);
            if (isOnStart)
            {
                bunk.Point.DeactivateWorldSound();
                bunk.Point.ActivateWorldSound(bunk.Point.ProcessTrackName);
            }
        }

        if (!isOnStart)
        {
            // SendInstructorAhead books its instructor under Barracks, so this is what frees him
            // once the soldiers have their orders.
            Release(BuildingType.Barracks, FortAgentType.DrillInstructor);
        }
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        if (IsActive && signal.FortAgent.FortAgentType == FortAgentType.Soldier)
        {
            SendToBed(signal.FortAgent, isTeleport: false);
        }
    }

    protected override void End()
    {
        // Must come before Release, because the soldiers are found by the booking that Release
        // ends.
        foreach (var soldier in _agentsManager.GetAgentsByTypeInBuildingType(FortAgentType.Soldier, BuildingType.Barracks))
        {
            soldier.StopNeedsHud();
        }

        foreach (var point in _bunksInUse)
        {
            point.DeactivateParticle();
            point.DeactivateWorldSound();
        }

        _bunksInUse.Clear();
        Release(BuildingType.Barracks);
    }

    private Bunk? SendToBed(FortAgent soldier, bool isTeleport)
    {
        if (FindBunk(soldier) is not { } bunk)
        {
            return null;
        }

        _agentsManager.AssignAgentToBuilding(BuildingType.Barracks, soldier);
        _bunksInUse.Add(bunk.Point);
        SendAgentToInteractingPoint(soldier, bunk.Point, isTeleport).Forget();
        return bunk;
    }

    private void ShowRest(FortAgent soldier, Bunk bunk)
    {
        if (bunk.Point.UpgradableObject is { } bed)
        {
            soldier.StartNeedsHud(bed.GetAdditiveStatsValue(), GetRemainingDurationOfState(), bed);
        }

        if (bunk.IsUpper)
        {
            soldier.SetHudOffset(UpperBunkHudOffset);
        }
    }
}
