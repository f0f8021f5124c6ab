/*
 * Turns an interactable object into a new list of points: empty for null, a copy of all walk
 * points for a multiple one, else its single point.
 */
namespace Reveille.Game.Base.Interaction;

/// <summary>Treats objects with one point and with many alike.</summary>
public static class InteractableUtils
{
    public static List<InteractableObjectPoint> GetPointsFromInteractableObject(InteractableObject? interactableObject) =>
        interactableObject switch
        {
            null => [],
            MultiplyInteractableObject multiple => [.. multiple.WalkPoints],
            _ => [interactableObject.InteractableObjectPoint],
        };
}
