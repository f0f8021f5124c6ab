namespace Reveille.Game.Core.Utilities;

/// <summary>Operations on object trees and their bounds.</summary>
public static class TransformUtils
{
    public static void SetLayerRecursively(this GameObject gameObject, string layer)
    {
        gameObject.Layer = layer;
        foreach (var child in gameObject.Transform.Children)
        {
            child.GameObject.SetLayerRecursively(layer);
        }
    }

    /// <summary>A point just outside the box, on the side that a unit direction from the position points to.</summary>
    public static Vector3 GetPointOnEdgeBounds(Bounds bounds, Vector3 position, Vector3 direction)
    {
        const float Reach = 10;
        const float Clearance = 0.68f;
        return Vector3.Clamp(position + (direction * Reach), bounds.Min, bounds.Max) + (direction * Clearance);
    }
}
