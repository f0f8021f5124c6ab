/*
 * Puts a state machine of its own in place of the game's and checks which calls its states get,
 * how often and in what order. Start stops the game's machine, sets the clock and builds states
 * from rows of name, hours and priority. Each Probe writes to the shared _calls list before it
 * passes a call on to its base class, so the list reads in the order of the calls.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Routine;

public sealed class StateMachineTests : IDisposable
{
    private readonly GameSession _game = GameSession.Play(Stage.Start);
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_pass_prepares_then_ends_then_starts_each_by_priority()
    {
        // At 9:00 one state closes and two open, the one with priority 1 before the one with 0.
        // The closing state is already within its hours at 8:56, and the expected list holds no
        // start for it, only its end.
        Start(new ClockTime(8, 56), ("opens", 9, 10, 0), ("opens first", 9, 10, 1), ("closes", 8, 9, 0));

        _game.RunUntil(new ClockTime(9, 4));

        Assert.Equal(["prepare opens first", "prepare opens", "end closes", "start opens first", "start opens"], _calls);
    }

    [Fact]
    public void A_day_that_ends_on_its_first_tick_is_wound_up_once_and_hears_nothing_afterwards()
    {
        var machine = Start(new ClockTime(23, 58), ("day", 9, 10, 0));
        var yesterday = machine.GameStates[0];

        _game.RunUntil(new ClockTime(0, 4));
        _game.Roster.MakeAgentAvailable(_game.Stranger());

        // The old and the new probe write the same name to the same list, so a second "heard by
        // day" would mean that yesterday's state still listens.
        Assert.NotSame(yesterday, machine.GameStates[0]);
        Assert.Equal(["end day", "heard by day"], _calls);
    }

    private GameStateMachine Start(ClockTime now, params (string Name, int From, int To, int Priority)[] rows)
    {
        _game.Get<GameStateMachine>().OnDeactivateBase();
        // The clock is set before Init, so the new machine begins at the given time.
        _game.Get<GameTimeManager>().SetTime(now);
        // The config gets a function and not a list, so each call makes new probes, which all
        // write to the same _calls.
        var machine = _game.Engine.Scene.Root.Add(new GameStateMachine(new GameStateConfig(() =>
        [
            .. rows.Select(row => new Probe(row.Name, _calls)
            {
                ActivateTime = new ClockTime(row.From, 0),
                CompleteTime = new ClockTime(row.To, 0),
                Priority = row.Priority,
            }),
        ])));
        machine.Init();
        return machine;
    }

    private sealed class Probe(string name, List<string> calls) : GameStateBase
    {
        public override void PrepareState() => Note("prepare", base.PrepareState);

        public override void ActivateState() => Note("start", base.ActivateState);

        public override void DeactivateState() => Note("end", base.DeactivateState);

        protected override void OnAvailableAgent(FortAgentAvailableSignal signal) => calls.Add($"heard by {name}");

        private void Note(string call, Action proceed)
        {
            calls.Add($"{call} {name}");
            proceed();
        }
    }
}
