/*
 * Plays whole game sessions to check the recruit buses, from their timetable to the soldiers
 * enlisted. Most tests call SendBusFor, which builds compartments and sends an extra bus, or let
 * the clock reach a scheduled one. They then run the game until a time or a condition and look at
 * soldiers, instructors, vehicles or gates.
 */
using Reveille.Staging.Monkey;

namespace Reveille.Game.Tests.Agents;

public sealed class BusTests
{
    /// <summary>
    /// These cases fit buses at 8, 12 and 20 o'clock. At 8:00 sharp the wait is already for noon,
    /// and at 20:02 it runs past midnight to 8:00, which is 11 hours and 58 minutes.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 0)]
    [InlineData(8, 0, 4, 0)]
    [InlineData(16, 30, 3, 30)]
    [InlineData(20, 2, 11, 58)]
    public void The_next_bus_is_the_first_of_a_later_hour(int hour, int minute, int hours, int minutes)
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(hour - 1, 0));
        game.RunUntil(new ClockTime(hour, minute));

        Assert.Equal((hours, minutes), game.Get<BusArriveController>().GetTimeToNextBus());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(25f)]
    public void Two_buses_give_everybody_a_bed_a_uniform_and_one_bonus_and_send_the_instructors_back(float secondsApart)
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(20, 0));
        game.Run(2);
        game.Hire(FortAgentType.DrillInstructor, 4);
        var bonuses = 0;
        // Subscribed before a bus is sent, so that no bonus is missed. Changes of any other amount
        // are not counted.
        game.Get<SignalBus>().Subscribe<ChangeCurrencySignal>(signal => bonuses += signal.MoneyChange == 100 ? 1 : 0);
        var before = game.All(FortAgentType.Soldier).Count;

        SendBusFor(game, compartments: 1);
        game.Run(secondsApart);
        SendBusFor(game, compartments: 2);
        game.CheckBooks();
        // Three compartments are built in all and each brings two recruits, hence six soldiers and
        // six bonuses.
        game.RunUntil(() => game.All(FortAgentType.Soldier).Count == before + 6, 200);

        game.CheckBooks();
        Assert.Equal(6, bonuses);
        Assert.All(
            game.All(FortAgentType.Soldier), soldier => Assert.Equal(AgentSkinType.Soldier, soldier.SkinChanger!.CurrentSkin));
        Assert.Empty(game.Roster.GetAgentsByTypeInBuildingType(FortAgentType.DrillInstructor, BuildingType.Reception));
        Assert.Null(game.Base.GameObject.GetComponentInChildren<RecruitTransport>());
    }

    /// <summary>The noon bus pulls in while both instructors are still busy with a bus that was sent for just before.</summary>
    [Theory]
    [InlineData(56)]
    [InlineData(58)]
    public void Recruits_who_come_as_the_last_queue_ends_are_enlisted_by_the_instructors_it_lets_go(int minute)
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(10, 0));
        game.RunUntil(new ClockTime(10, minute));
        // The plots are listed before one is built on, so plots[1] is still the second plot later
        // on.
        var (before, plots) = (game.All(FortAgentType.Soldier).Count, game.Plots(BuildingType.Compartment));
        SendBusFor(game, compartments: 1);
        game.RunUntil(new ClockTime(11, 58));
        // Built only now, so that the noon bus has two more beds to fill. With the two from the
        // earlier bus that makes four new soldiers.
        game.BuildAtOnce(plots[1]);

        game.RunUntil(new ClockTime(14, 0));

        Assert.Equal(before + 4, game.All(FortAgentType.Soldier).Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_bus_that_comes_close_behind_another_never_drives_into_it(float secondsApart)
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(18, 0));
        game.Run(2);
        SendBusFor(game, compartments: 2);
        game.Run(secondsApart);
        game.Get<BusArriveController>().ActivateState();
        var (most, closest) = (0, float.MaxValue);

        // The condition is also the measurement: each time it is asked it records how many buses
        // there are and the smallest gap between them.
        game.RunUntil(() =>
        {
            var buses = game.Base.GameObject.GetComponentsInChildren<RecruitTransport>();
            most = Math.Max(most, buses.Count);
            foreach (var (first, second) in buses.SelectMany((bus, index) => buses.Skip(index + 1).Select(next => (bus, next))))
            {
                var apart = Vector3.Distance(first.Transform.Position, second.Transform.Position);
                // Half of both lengths is taken off the distance between the centres, which leaves
                // the gap between the bodies. With lengths of 8 and a distance of 10 it is 2;
                // below 0 they would overlap.
                closest = Math.Min(closest, apart - (first.Length + second.Length) / 2);
            }

            // Without the first half the run would end before any bus had appeared.
            return most > 0 && buses.Count == 0;
        });

        // Both buses must have been there together, or the gap would still be float.MaxValue and
        // the next check would prove nothing.
        Assert.Equal(2, most);
        Assert.InRange(closest, 0, float.MaxValue);
    }

    /// <summary>Whoever is not in his barracks by midnight serves a second day, and blocks a bed.</summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(1, 44)]
    [InlineData(2, 38)]
    public void A_finished_reception_enlists_most_of_a_full_bus_by_midnight(int baseId, int atLeast)
    {
        using var game = GameSession.Play(Stage.Full, baseId, new ClockTime(23, 0));
        // The run goes over midnight into a new day and on to the evening. With no soldiers left
        // by then, those counted at the next midnight came after 20:00.
        game.RunUntil(new ClockTime(0, 0));
        game.RunUntil(new ClockTime(20, 0));
        Assert.Empty(game.All(FortAgentType.Soldier));

        game.RunUntil(new ClockTime(0, 0));

        Assert.InRange(game.All(FortAgentType.Soldier).Count, atLeast, int.MaxValue);
    }

    [Fact]
    public void An_empty_bus_still_opens_the_gates_and_leaves_them_shut()
    {
        using var game = GameSession.Play(Stage.Start, at: new ClockTime(6, 0));
        var parts = game.Base.GameObject.GetComponentInChildren<GatesTrigger>()!
            .GameObject.GetComponentsInChildren<MeshRenderer>();
        var shut = Poses();
        var people = game.People().Count;

        game.RunUntil(new ClockTime(8, 0));
        // Waiting for a changed pose proves that the gates did open; otherwise the comparison at
        // the end would pass for gates that had stayed still.
        game.RunUntil(() => !Poses().SequenceEqual(shut), 20);
        game.RunUntil(() => game.Base.GameObject.GetComponentInChildren<RecruitTransport>() is null);
        game.Run(1);

        Assert.All(shut.Zip(Poses()), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 1e-3f));
        Assert.Equal(people, game.People().Count);

        // Makes a new list at each call, so shut keeps the directions from before the bus came.
        List<Vector3> Poses() => [.. parts.Select(part => part.Transform.Forward)];
    }

    private static void SendBusFor(GameSession game, int compartments)
    {
        // The compartments come first, so that their beds are there when the bus is sent. The
        // slice throws if there are fewer plots than asked for.
        game.Plots(BuildingType.Compartment)[..compartments].ForEach(plot => game.BuildAtOnce(plot));
        game.Get<BusArriveController>().ActivateState();
    }
}
