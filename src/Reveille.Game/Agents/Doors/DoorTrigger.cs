/*
 * Sets SwingTrigger to turn a door's leaves 90 degrees about Y for agents, and lets callers swing
 * them directly.
 */
namespace Reveille.Game.Agents.Doors;

/// <summary>A door that opens for people.</summary>
public sealed class DoorTrigger(TriggerVolume volume, Transform doorTransform, Transform? additionalDoorTransform = null)
    : SwingTrigger<FortAgent>(volume, new Vector3(0, 90, 0), doorTransform, additionalDoorTransform)
{
    public void OpenDoor() => Swing(isOpen: true);

    public void CloseDoor() => Swing(isOpen: false);
}
