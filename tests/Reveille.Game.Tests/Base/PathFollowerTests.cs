/*
 * Runs a PathFollower along a straight path 10 units long and checks its end rules, turning and
 * resumption. The constructor puts path and runner into a bare engine and counts completions; Run
 * then advances the engine in steps of a sixtieth of a second.
 */
namespace Reveille.Game.Tests.Base;

public sealed class PathFollowerTests : IDisposable
{
    private readonly GameEngine _engine = new();
    private readonly PathFollower _follower;
    private int _completions;

    public PathFollowerTests()
    {
        var path = _engine.Scene.Add(new GameObject("Path")).Add(new SplinePath([Vector3.Zero, new Vector3(0, 0, 10)]));
        _follower = _engine.Scene.Add(new GameObject("Runner")).Add(new PathFollower { Path = path });
        _follower.OnPathCompleted += () => _completions++;
    }

    /// <summary>
    /// The distances fit 5 units a second: 2.6 s make 13, so a loop stands at 13 - 10 = 3 and a
    /// reversal at 10 - 3 = 7. A stopping run rests just short of 10.
    /// </summary>
    [Theory]
    [InlineData(EndOfPathRule.Stop, 9.85, 1)]
    [InlineData(EndOfPathRule.Loop, 3, 0)]
    [InlineData(EndOfPathRule.Reverse, 7, 0)]
    public void OnlyAStoppingRunEndsAndItEndsOnce(EndOfPathRule rule, double distance, int completions)
    {
        _follower.Init(rule);

        Run(seconds: 2.6f);

        Assert.Equal(distance, _follower.Transform.Position.Z, 0.11);
        Assert.Equal(completions, _completions);
    }

    [Fact]
    public void ItTurnsEvenTowardsPlainForwardAndAHandlerMayStartTheNextRun()
    {
        _follower.Transform.Rotation = Rotations.Yaw(90);
        _follower.RotationType = RotationType.ByLookAtClosestPoint;
        // Restarts from inside the completion event. In 4.5 s about 22 units are covered, enough
        // for two runs of 10 but not a third.
        _follower.OnPathCompleted += () => _follower.Init(EndOfPathRule.Stop);
        _follower.Init(EndOfPathRule.Stop);

        Run(seconds: 4.5f);

        Assert.Equal(1, _follower.Transform.Forward.Z, 0.01);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void ARunGoesOnFromWhereItWasAfterAPauseAndAChangeOfThePath()
    {
        _follower.Init(EndOfPathRule.Stop);
        Run(seconds: 1);
        _follower.Enabled = false;
        Run(seconds: 1);

        _follower.Path!.SetPoints([new Vector3(0, 0, -20), new Vector3(0, 0, 20)]);
        _follower.Enabled = true;
        Run(seconds: 2);

        // One second brings it to z = 5, and two more after the pause add 10. It goes on from its
        // place in the world: keeping the distance from the path's start would give -5, keeping
        // the fraction 10.
        Assert.Equal(15, _follower.Transform.Position.Z, 0.3);
    }

    public void Dispose() => _engine.Dispose();

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _engine.Step(1 / 60f);
        }
    }
}
