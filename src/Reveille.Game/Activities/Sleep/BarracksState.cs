namespace Reveille.Game.Activities.Sleep;

/// <summary>The evening at home. It holds nobody, so the staff routine keeps every soldier in his own compartment.</summary>
public sealed class BarracksState : TimedState
{
    protected override void End() => Release(BuildingType.Barracks);
}
