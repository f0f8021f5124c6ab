namespace Reveille.Game.Agents.Doors;

/// <summary>The barrier, whose arm rises for the bus.</summary>
public sealed class BarrierTrigger(TriggerVolume volume, Transform gateTransform)
    : SwingTrigger<RecruitTransport>(volume, new Vector3(0, 0, 50), gateTransform, null)
{
    public void Open() => Swing(isOpen: true);

    public void Close() => Swing(isOpen: false);
}
