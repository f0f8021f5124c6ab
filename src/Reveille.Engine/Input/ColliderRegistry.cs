/*
 * Colliders join this list when enabled and leave it when disabled, so a press off the interface
 * tests only those.
 */
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Input;

/// <summary>The enabled colliders of a scene.</summary>
public sealed class ColliderRegistry
{
    private readonly List<BoxCollider> _colliders = [];

    /// <summary>The object whose collider a ray meets first.</summary>
    public GameObject? Pick(Ray ray)
    {
        GameObject? nearest = null;
        var shortest = float.MaxValue;
        foreach (var collider in _colliders)
        {
            // Distances compare across differently scaled boxes because Intersect leaves the
            // transformed direction unnormalised; on a tie the collider enabled earlier wins.
            if (collider.Intersect(ray) is { } distance && distance < shortest)
            {
                (nearest, shortest) = (collider.GameObject, distance);
            }
        }

        return nearest;
    }

    internal void Add(BoxCollider collider) => _colliders.Add(collider);

    internal void Remove(BoxCollider collider) => _colliders.Remove(collider);
}
