/*
 * Checks where a distance along a spline ends up in the world, first on a straight path under each
 * end rule, then all the way round a closed one. The paths hang on objects that belong to no
 * scene, so no engine is needed.
 */
using Reveille.Engine.Paths;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Paths;

public sealed class SplinePathTests
{
    [Theory]
    [InlineData(EndOfPathRule.Loop, 13, 3)]
    [InlineData(EndOfPathRule.Reverse, 13, 7)]
    [InlineData(EndOfPathRule.Reverse, 23, 3)]
    [InlineData(EndOfPathRule.Stop, 13, 10)]
    [InlineData(EndOfPathRule.Stop, -1, 0)]
    public void The_rule_decides_where_a_distance_beyond_the_end_lies(EndOfPathRule rule, float distance, float along)
    {
        // Yaw 90 turns the path's local +z into world +x, so a point d along it lies at (5 + d, 0,
        // 5).
        var holder = new GameObject("Base").AddChild("Path", new Vector3(5, 0, 5), yaw: 90);
        var path = holder.Add(new SplinePath([Vector3.Zero, new Vector3(0, 0, 10)]));

        Assert.InRange(Vector3.Distance(new Vector3(5 + along, 0, 5), path.GetPointAtDistance(distance, rule)), 0, 1e-3f);
        // The heading stays 90 on the way back as well: Reverse turns the distance round, not the
        // rotation.
        Assert.Equal(90, path.GetRotationAtDistance(distance, rule).ToEuler().Y, 0.1f);
    }

    [Fact]
    public void A_closed_path_is_run_at_an_even_pace_without_a_jump_or_a_sharp_turn()
    {
        const float Step = 0.1f;
        var path = new GameObject("Track").Add(new SplinePath([new(0, 0, 0), new(10, 0, 0), new(10, 0, 4), new(0, 0, 4)], true));

        // Starts half a step in, away from the seam where 0 and Length are the same point. The
        // last step reaches past Length, so the seam is tested for jumps too.
        for (var distance = Step / 2; distance < path.Length; distance += Step)
        {
            var (here, next) = (path.GetPointAtDistance(distance), path.GetPointAtDistance(distance + Step));
            var turn = Quaternion.Dot(path.GetRotationAtDistance(distance), path.GetRotationAtDistance(distance + Step));
            Assert.Equal(Step, Vector3.Distance(here, next), 0.002f);
            // The sign is dropped because a quaternion and its negative are the same rotation. A
            // dot of 0.998 allows a turn of about 7 degrees per step.
            Assert.InRange(MathF.Abs(turn), 0.998f, 1.001f);
            Assert.Equal(distance, path.GetClosestDistanceAlongPath(here), 0.01f);
        }
    }
}
