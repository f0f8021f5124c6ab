/*
 * Sets SwingTrigger to turn the gate leaves 90 degrees about Y for a RecruitTransport, and lets
 * callers swing them directly.
 */
namespace Reveille.Game.Agents.Doors;

/// <summary>The base's gates, which open for the bus.</summary>
public sealed class GatesTrigger(TriggerVolume volume, Transform gateTransform, Transform? additionalGateTransform = null)
    : SwingTrigger<RecruitTransport>(volume, new Vector3(0, 90, 0), gateTransform, additionalGateTransform)
{
    public void OpenGates() => Swing(isOpen: true);

    public void CloseGates() => Swing(isOpen: false);
}
