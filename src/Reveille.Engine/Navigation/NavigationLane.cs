using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>A paved rectangle that walkers will make a detour for. Lanes that meet should overlap.</summary>
public sealed class NavigationLane(float width, float depth, Vector2 centre = default) : Component
{
    public Footprint Footprint => Footprint.Box(centre, width, depth).PlacedBy(Transform);
}
