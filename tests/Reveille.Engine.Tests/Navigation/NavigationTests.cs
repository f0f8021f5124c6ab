/*
 * Drives walkers over a real navigation surface, frame by frame, and judges them by the trail they
 * leave. The constructor builds the room, each test may add obstacles or a lane, and the first
 * call of Walker puts the ground into the engine's scene. Walk then steps the engine until the
 * agent has no path left and returns a ground position per frame, while Run just lets time pass.
 * The footprints gathered by Wall are what a trail is checked against.
 */
using Reveille.Engine.Navigation;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly GameEngine _engine = new();
    private readonly GameObject _ground = new("Ground");
    private readonly NavigationSurface _surface;
    /// <summary>
    /// Holds only what Wall builds. The bunk is left out, because one walker starts on top of it
    /// and has to cross its footprint.
    /// </summary>
    private readonly List<Footprint> _walls = [];

    // A room 10 by 10 around the origin with a door of 2 in its south wall, and a bunk against its north wall.
    public NavigationTests()
    {
        _surface = _ground.Add(new NavigationSurface(new Vector2(-40), new Vector2(40)));
        Wall(0, -5, 10, yaw: 0);
        Wall(-5, 0, 10, yaw: 90);
        Wall(5, 0, 10, yaw: 90);
        Wall(-3, 5, 4, yaw: 0);
        Wall(3, 5, 4, yaw: 0);
        _ground.AddChild("Bunk", new Vector3(0, 0, -3.9f)).Add(NavigationObstacle.Box(3, 2));
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1.6f, -4.6f)]
    [InlineData(4.8f, 0, 0)]
    [InlineData(-4.8f, 0, -4.8f)]
    public void A_walker_goes_by_the_door_and_arrives_exactly_in_both_directions(float x, float y, float z)
    {
        // The outside goal lies 0.15 behind the outer face of the north wall (z -5.1), so the only
        // way there is out by the south door and round the room. The starts include one on the
        // bunk at height 1.6 and two within 0.1 of a wall's face.
        var (inside, outside) = (new Vector3(x, y, z), new Vector3(1, 0, -5.25f));
        var walker = Walker(inside);
        Assert.Equal(inside, walker.Transform.Position);
        Assert.True(_surface.CanReach(inside, outside));

        foreach (var goal in new[] { outside, inside with { Y = 0 } })
        {
            var trail = Walk(walker, goal);

            Assert.Equal(goal, walker.Transform.Position);
            // Tests the stretch between neighbouring points, not just the points, so a step that
            // jumps through a wall is caught too.
            Assert.All(
                trail.Zip(trail.Skip(1)), step => Assert.DoesNotContain(_walls, wall => wall.Touches(step.First, step.Second)));
            // Frames times frame length times speed gives the distance walked. Below 20 the walker
            // cut through something, above 34 it strayed.
            Assert.InRange((trail.Count - 1) * Frame * walker.Speed, 20, 34);
        }
    }

    [Fact]
    public void A_walled_in_point_is_reported_although_a_walker_still_gets_there()
    {
        // Spans x -1.5 to 1.5 and so covers the door from -1 to 1. The wall is inactive, yet
        // CanReach is expected to count the room as closed.
        Wall(0, 5, 3, yaw: 0).SetActive(false);
        var walker = Walker(new Vector3(20, 0, 0));

        Walk(walker, Vector3.Zero);

        Assert.False(_surface.CanReach(new Vector3(20, 0, 0), Vector3.Zero));
        Assert.Equal(Vector3.Zero, walker.Transform.Position);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(38, false)]
    public void A_lane_is_worth_a_short_detour_but_not_a_long_one(float laneZ, bool isTaken)
    {
        _ground.AddChild("Lane", new Vector3(0, 0, laneZ)).Add(new NavigationLane(70, 3));

        var trail = Walk(Walker(new Vector3(-20, 0, 19)), new Vector3(20, 0, 19));

        // The Y of a ground point is the world's z. Halfway along, the walker must be within half
        // the lane's width of 3. Starting from z 19, a lane at 23 costs 4 each way, one at 38
        // costs 19.
        Assert.Equal(isTaken, MathF.Abs(trail[trail.Count / 2].Y - laneZ) < 1.5f);
    }

    [Fact]
    public void A_crowd_sets_off_over_a_few_frames_and_all_of_it_reaches_one_spot()
    {
        var crowd = Enumerable.Range(0, 300).Select(index => Walker(new Vector3(index * 0.2f - 30, 0, -35))).ToList();
        crowd.ForEach(walker => walker.SetDestination(Vector3.Zero));

        _engine.Step(Frame);
        // One frame must not be enough to plan all 300 paths, so some are still pending here.
        Assert.Contains(crowd, walker => walker.PathPending);
        Run(seconds: 0.5f);
        Assert.DoesNotContain(crowd, walker => walker.PathPending);
        Run(seconds: 20);
        Assert.All(crowd, walker => Assert.Equal(Vector3.Zero, walker.Transform.Position));
    }

    [Fact]
    public void Spots_near_a_point_are_apart_and_on_its_side_of_the_wall()
    {
        var walker = Walker(Vector3.Zero);

        var spots = Enumerable.Range(0, 8).Select(rank => walker.SpotNear(new Vector3(4.4f, 0, 0), rank)).ToList();

        Assert.All(spots, spot => Assert.InRange(spot.X, 0, 4.9f));
        // The one match is the spot itself, so two different spots are at least 0.7 apart.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 0.7f));
    }

    private GameObject Wall(float x, float z, float length, float yaw)
    {
        var wall = _ground.AddChild("Wall", new Vector3(x, 0, z), yaw);
        _walls.Add(wall.Add(NavigationObstacle.Box(length, 0.2f)).Footprint);
        return wall;
    }

    private NavigationAgent Walker(Vector3 position)
    {
        if (_ground.Scene is null)
        {
            _engine.Scene.Add(_ground);
        }

        var walker = _engine.Scene.Add(new GameObject("Walker")).Add(new NavigationAgent());
        walker.Warp(position);
        return walker;
    }

    private List<Vector2> Walk(NavigationAgent walker, Vector3 goal)
    {
        // The start is the first point, so a trail of n points covers n - 1 frames. The cap of
        // 3000 points, about 50 seconds, ends the loop for a walker that never arrives.
        List<Vector2> trail = [walker.Transform.Position.OnGround()];
        walker.SetDestination(goal);
        while ((walker.PathPending || walker.HasPath) && trail.Count < 3000)
        {
            _engine.Step(Frame);
            trail.Add(walker.Transform.Position.OnGround());
        }

        return trail;
    }

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            _engine.Step(Frame);
        }
    }
}
