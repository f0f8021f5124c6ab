/*
 * Checks the camera through real pointer and wheel input, and two clock-driven features beside it,
 * the inactivity signal and the night lights. Each test gets its own quiet game from the field
 * initialiser, and Dispose closes it. Camera movements take time, so the tests run the game before
 * they measure. The inactivity test leaves that game alone and drives a controller on a bus of its
 * own.
 */
namespace Reveille.Game.Tests.Base;

public sealed class CameraTests : IDisposable
{
    private readonly GameSession _game = BaseShortcuts.Quiet(Stage.Start);

    private static Camera Camera => Camera.Main!;

    [Fact]
    public void TheGroundStaysUnderThePointerWithinTheBordersAndADragOpensNothing()
    {
        var kitchen = _game.Node("Kitchen_1_building").Transform.Position;
        _game.Get<CameraController>().MoveCameraToPosition(kitchen);
        _game.Run(1.1f);
        var (from, to) = (Camera.WorldToScreen(kitchen), new Vector2(800, 420));

        Drag(from, to);
        Assert.Equal(0, Vector2.Distance(to, Camera.WorldToScreen(kitchen)), 0.5);
        Assert.False(_game.IsShown<UpgradeBuildingWindowController>());

        // Far more than the base is wide, so the camera must come to rest exactly on the border.
        Drag(from, from + new Vector2(-9000, 0));
        Assert.Equal(_game.Base.MaxBorderPoint.Position.X, Camera.Transform.Position.X);

        var border = Camera.Transform.Position;
        _game.Get<CameraController>().EnabledDragCamera(false);
        // The same drag that moved the ground before must now leave the camera where it was.
        Drag(from, to);
        Assert.Equal(border, Camera.Transform.Position);
    }

    [Fact]
    public void TheWheelZoomsFromWhatIsSeenAndStopsAtTheLimits()
    {
        var zoom = Camera.GameObject.RequireComponent<CameraZoomComponent>();
        _game.Get<CameraController>().ChangeFieldOfView(15);
        _game.Run(1);

        // One notch divides the size by 1 + WheelSensitivity; at a sensitivity of 0.5, for
        // example, 15 would become 10.
        Assert.Equal(15 / (1 + zoom.WheelSensitivity), Wheel(1), 0.01);
        Assert.Equal(zoom.ZoomMax, Wheel(-40));
        Assert.Equal(zoom.ZoomMin, Wheel(40));

        float Wheel(float notches)
        {
            InputSystem.Current.MovePointer(_game.DisplaySize / 2);
            InputSystem.Current.TurnWheel(notches);
            _game.Run(1);
            return Camera.OrthographicSize;
        }
    }

    [Fact]
    public void ANewFollowReplacesTheOneBefore()
    {
        var (controller, kitchen) = (_game.Get<CameraController>(), _game.Node("Kitchen_1_building").Transform);

        controller.CameraFollow(_game.Base.BossBuilding, needToFocus: false);
        controller.CameraFollow(kitchen, needToFocus: true);
        _game.Run(3);

        // A focused follow settles beside its target by this fixed offset, not on it. The boss
        // building, followed first, must have no more pull.
        Assert.Equal(0, Vector3.Distance(kitchen.Position + new Vector3(-1.75f, 0, 2.25f), Camera.Transform.Position), 0.01);
    }

    [Fact]
    public void InactivityIsAnnouncedAfterTwentyFiveIdleTicksAndThenEveryFifth()
    {
        var (announced, tick) = (new List<int>(), 0);
        var signals = new SignalBus();
        signals.Declare<TimeTickSignal>();
        signals.Declare<ChangeCurrencySignal>();
        signals.Declare<UIScreenChangeStateSignal>();
        signals.Declare<InactivitySignal>();
        signals.Subscribe<InactivitySignal>(() => announced.Add(tick));
        // The signal types are declared and the listener is in place before the controller is
        // attached, so no announcement can be missed.
        new InactivityController().Construct(signals);

        for (tick = 1; tick <= 65; tick++)
        {
            signals.Fire(new TimeTickSignal());
            // Only the dollar spent at tick 37 counts as activity; dollars earned and crystals
            // spent do not. That makes 37 + 25 = 62 the next announcement. The one at 65 follows
            // after three ticks, so repeats are not counted from 62.
            signals.Fire(new ChangeCurrencySignal(CurrencyUIType.Dollar, tick == 37 ? -1 : 1));
            signals.Fire(new ChangeCurrencySignal(CurrencyUIType.Crystal, -1));
        }

        Assert.Equal([25, 30, 35, 62, 65], announced);
    }

    [Fact]
    public void TheNightLightsBurnFromEightToSix()
    {
        var searchlight = _game.Base.GameObject.GetComponentInChildren<DayTimeNightProjector>()!;
        var beam = searchlight.GameObject.GetComponentsInChildren<MeshRenderer>();

        Assert.Equal(
            [false, true, true, false],
            new ClockTime[] { new(19, 56), new(19, 58), new(5, 56), new(5, 58) }.Select(IsLitATickAfter));

        bool IsLitATickAfter(ClockTime time)
        {
            _game.Get<GameTimeManager>().SetTime(time);
            // Waiting for the set time first keeps the jump itself from being taken for the tick
            // that the next line waits for.
            _game.RunUntil(() => _game.Clock == time);
            _game.RunUntil(() => _game.Clock != time);
            return beam.TrueForAll(part => part.IsActiveAndEnabled);
        }
    }

    public void Dispose() => _game.Dispose();

    private void Drag(Vector2 from, Vector2 to)
    {
        InputSystem.Current.PressPointer(from);
        // Going by way of the midpoint gives the drag two moves between press and release.
        InputSystem.Current.MovePointer(Vector2.Lerp(from, to, 0.5f));
        InputSystem.Current.MovePointer(to);
        InputSystem.Current.ReleasePointer(to);
        _game.Step();
    }
}
