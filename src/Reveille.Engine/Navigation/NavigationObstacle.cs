using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>
/// Something to walk around, at its true size. It counts whether or not its object is active, so that a route holds
/// whatever is built while it is being walked.
/// </summary>
public sealed class NavigationObstacle : Component
{
    private readonly Footprint _shape;

    private NavigationObstacle(Footprint shape) => _shape = shape;

    public Footprint Footprint => _shape.PlacedBy(Transform);

    public static NavigationObstacle Box(float width, float depth, Vector2 centre = default) =>
        new(Footprint.Box(centre, width, depth));

    public static NavigationObstacle Circle(float radius, Vector2 centre = default) =>
        new(new Footprint(centre, Vector2.UnitX, Vector2.Zero, radius));
}
