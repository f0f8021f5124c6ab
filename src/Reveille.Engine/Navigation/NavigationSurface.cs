using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>
/// The walkable ground between two corners of the world, baked once from the obstacles and lanes under this object.
/// </summary>
public sealed class NavigationSurface(Vector2 min, Vector2 max) : Component
{
    public RoutePlanner Planner => field ??= new RoutePlanner(
        min,
        max,
        GameObject.GetComponentsInChildren<NavigationObstacle>().Select(obstacle => obstacle.Footprint),
        GameObject.GetComponentsInChildren<NavigationLane>().Select(lane => lane.Footprint));

    /// <inheritdoc cref="RoutePlanner.CanReach"/>
    public bool CanReach(Vector3 from, Vector3 to) => Planner.CanReach(from.OnGround(), to.OnGround());

    /// <inheritdoc cref="RoutePlanner.IsFree"/>
    public bool IsFree(Vector3 point) => Planner.IsFree(point.OnGround());

    protected override void OnCreated() => Scene.Service<NavigationSystem>().Planner = Planner;
}
