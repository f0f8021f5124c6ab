using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>
/// Shares a scene's route planner among its walkers. When a whole crowd sets off at once, the searches are spread
/// over a few frames. The allowance counts work and not time, so that a run stays repeatable.
/// </summary>
internal sealed class NavigationSystem : ISceneSystem
{
    // About a millisecond in a frame of a sixtieth of a second.
    private const int EffortPerSecond = 240_000;

    private long _effortLimit;
    private int _walkers;

    /// <summary>Null in a scene without a surface, where everybody walks straight.</summary>
    public RoutePlanner? Planner { get; set; }

    public bool HasTimeToPlan => Planner is null || Planner.Effort <= _effortLimit;

    public void BeginFrame() => _effortLimit = (Planner?.Effort ?? 0) + (long)(EffortPerSecond * Time.DeltaTime);

    /// <summary>Gives each new walker a berth of its own, evenly spread over the range.</summary>
    public float NextBerth()
    {
        const float GoldenRatio = 0.618034f;
        const float WidestBerth = 1.1f;
        return _walkers++ * GoldenRatio % 1f * WidestBerth;
    }

    public void Plan(Vector2 from, Vector2 to, List<Vector2> route, float berth)
    {
        if (Planner is not null)
        {
            Planner.Plan(from, to, route, berth);
        }
        else
        {
            RoutePlanner.Straight(from, to, route);
        }
    }
}
