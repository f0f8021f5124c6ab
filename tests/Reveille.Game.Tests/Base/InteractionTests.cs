/*
 * Checks what happens to a lone soldier when he uses furniture, rides a training tank, patrols or
 * is called away halfway, and how parked tanks are saved. xUnit makes a new instance for each test
 * case, so the constructor gives each case its own session and soldier and Dispose ends it. Most
 * tests find a point with PointOf, start it with Use, and then step the game themselves, because
 * the returned task only reports how far the use has got. Assertions that follow without a step in
 * between check what the call did at once.
 */
namespace Reveille.Game.Tests.Base;

/// <summary>Uses of the real furniture by a soldier whom no activity knows of.</summary>
public sealed class InteractionTests : IDisposable
{
    // At night nobody else is about.
    private readonly GameSession _game = BaseShortcuts.Quiet(Stage.Full, baseId: 2, at: new ClockTime(0, 0));
    private readonly FortAgent _soldier;

    /// <summary>
    /// Result blocks until the soldier exists, so nothing here may depend on a later call to Run.
    /// </summary>
    public InteractionTests() => _soldier = _game.Get<AgentsManager>().CreateSoldierForArrive(SoldierType.Marine).Result;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStandardUseClosesTheSameWayWhetherItRunsOutOrIsCutShort(bool isCutShort)
    {
        var point = PointOf("Dumbbells_1");
        var use = Use(point);
        // Stops half a second before the end, when the use is still open and the item still in
        // hand.
        _game.Run(point.Duration - 0.5f);
        Assert.False(use.IsCompleted);
        Assert.NotEmpty(_soldier.GameObject.GetComponentsInChildren<AgentItem>());

        if (isCutShort)
        {
            // No frame is run after this call, so the use has to close and give up its item within
            // the call itself. The task must also end successfully, not as cancelled or faulted.
            _soldier.TriggerCancelToken();
        }
        else
        {
            // Covers the half second left and 0.1 s more.
            _game.Run(0.6f);
        }

        Assert.True(use.IsCompletedSuccessfully);
        Assert.Empty(_soldier.GameObject.GetComponentsInChildren<AgentItem>());
    }

    [Fact]
    public void AHandItemThatWasPutBackIsTheOneHandedOutNextTime()
    {
        var point = PointOf("Dumbbells_1");
        var first = HeldDuring(point);

        // Arrays are compared element by element, and the second call plays a whole new use. A
        // newly made item in place of the one put back would therefore fail, unless it counted as
        // equal.
        Assert.Equal(first, HeldDuring(point));

        AgentItem[] HeldDuring(InteractableObjectPoint point)
        {
            var use = Use(point);
            _game.Run(point.Duration - 0.5f);
            var held = _soldier.GameObject.GetComponentsInChildren<AgentItem>().ToArray();
            Assert.NotEmpty(held);
            // The use has to finish before the next one starts, or the item would not have been
            // put back yet.
            _game.RunUntil(() => use.IsCompleted);
            return held;
        }
    }

    /// <summary>
    /// The climbing wall appears twice so that the new order arrives at two different stages of the
    /// same use.
    /// </summary>
    [Theory]
    [InlineData("Pool_1", FortAgentAnimations.Swim)]
    [InlineData("Trampoline_1", FortAgentAnimations.Swim)]
    [InlineData("ClimbingWall_1", FortAgentAnimations.WallClimbing)]
    [InlineData("ClimbingWall_1", FortAgentAnimations.WallClimbEndReverse)]
    [InlineData("SparringRing_1", FortAgentAnimations.Punches)]
    [InlineData("RunningTrack_1", FortAgentAnimations.Running)]
    [InlineData("Shower_1", FortAgentAnimations.Shower)]
    public void AUseEndsOnWalkableGroundAndNeverUndoesANewOrder(string key, FortAgentAnimations inTheMiddle)
    {
        var use = Use(PointOf(key));
        // The first pass runs undisturbed and checks only where the soldier is left: on a free
        // spot, within 0.25 of ground height.
        _game.RunUntil(() => use.IsCompleted, limitSeconds: 40);
        Assert.True(_game.Base.GameObject.RequireComponent<NavigationSurface>().IsFree(_soldier.Transform.Position));
        Assert.Equal(0, _soldier.Transform.Position.Y, 0.25);

        use = Use(PointOf(key));
        _game.RunUntil(() => _soldier.Animation == inTheMiddle);
        // Goes a little way into the animation, so that the order interrupts a movement already
        // under way.
        _game.Run(0.3f);
        var walk = _soldier.WalkTo(PointOf("Desk_1"));
        _game.RunUntil(() => walk.IsCompleted, limitSeconds: 90);

        Assert.True(use.IsCompletedSuccessfully);
        // Checked after the walk has ended: if the interrupted use put the soldier back at its own
        // exit late, he would not be within 0.2 of the desk.
        Assert.Equal(0, Vector3.Distance(PointOf("Desk_1").WalkPoint.Position, _soldier.Transform.Position), 0.2);
    }

    [Fact]
    public void ATrainingRideTakesItsObjectsTimeAndEndsAtHome()
    {
        var tank = (TankInteractableObject)_game.Furniture("TrainingTank_1").GetCurrentInteractableObject(FortAgentType.Soldier)!;
        var home = tank.Transform.Position;
        // Boarding starts from the tank's walk point, so the soldier is put there first instead of
        // walking.
        _soldier.WarpAgent(tank.InteractableObjectPoint.WalkPoint.Position);
        var boarding = tank.LoadSoldier(_soldier);
        _game.RunUntil(() => boarding.IsCompleted);
        Assert.False(_soldier.GameObject.ActiveSelf);

        var start = Time.Elapsed;
        var ride = tank.StartPath();
        _game.RunUntil(() => ride.IsCompleted);
        tank.UnloadAllSoldiers();

        // With a tolerance of 0.3 around the duration plus 0.25, a ride of 10 s may take from 9.95
        // to 10.55 s.
        Assert.Equal(tank.PolygonUpgradable!.GetDuration() + 0.25, Time.Elapsed - start, 0.3);
        Assert.Equal(home, tank.Transform.Position);
        Assert.True(_soldier.GameObject.ActiveSelf);
    }

    [Fact]
    public void APatrolGoesOnAfterItsUseHasReturnedUntilThePointIsGivenUp()
    {
        var point = _game.Node("Patrol_1_building").GetInteractablesInBuildingByType(InteractableObjectType.Patrol)[0]
            .InteractableObjectPoint;

        // The task is complete before any frame has run, so the patrol's movement is not tied to
        // the task that started it.
        Assert.True(Use(point).IsCompletedSuccessfully);
        Assert.True(MovesWithinASecond());

        point.TryDeactivateInteractation();
        Assert.False(MovesWithinASecond());

        bool MovesWithinASecond()
        {
            var before = _soldier.Transform.Position;
            _game.Run(1);
            // Compared without tolerance, so the slightest shift counts as movement.
            return _soldier.Transform.Position != before;
        }
    }

    [Fact]
    public void ParkedTanksAreCountedInTheSave()
    {
        var parking = _game.Base.TankParking!;
        Assert.False(parking.TryGetTank(out _));
        // Twenty attempts must be more than enough to fill the parking: successes are counted, and
        // a capacity above 20 would fail here.
        Assert.Equal(parking.ItemContainer!.MaxCountItems, Enumerable.Range(0, 20).Count(_ => parking.TryAddTank()));

        Assert.True(parking.TryGetTank(out var tank));

        Assert.True(tank.IsActiveAndEnabled);
        // One tank was taken out after filling, so the restarted session must show one below the
        // maximum.
        Assert.Equal(parking.ItemContainer.MaxCountItems - 1, _game.Restart().Base.TankParking!.ItemContainer!.CurrentCountItems);
    }

    public void Dispose() => _game.Dispose();

    private InteractableObjectPoint PointOf(string key) =>
        _game.Furniture(key).GetCurrentInteractableObject(FortAgentType.Soldier)!.InteractableObjectPoint;

    /// <summary>
    /// Places the soldier at the point first and starts the use without running a frame; callers
    /// decide how much time passes.
    /// </summary>
    private Task Use(InteractableObjectPoint point)
    {
        _soldier.PlaceAt(point);
        return point.TryActivateInteractation(_soldier, isTeleport: true);
    }
}
