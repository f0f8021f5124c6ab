/*
 * Checks the books that say who works where: requests that move people between buildings, firing
 * and hiring, and the dealing of idle points. The roster, the saved model and the people in the
 * scene must agree at each stage, so the tests compare them after people are taken, fired or hired
 * anew.
 */
using Reveille.Staging.Monkey;
using static Reveille.Game.Agents.Body.FortAgentType;

namespace Reveille.Game.Tests.Agents;

public sealed class RosterTests
{
    /// <summary>
    /// Only person 2 is booked in the laundry. A request for 3 takes him first and adds 0 and 1
    /// from the available; one for 9 gets just the four there are; All stops at the booked. With 0
    /// nobody moves, and 2 is still not available because his booking stands.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 0, 1 }, new[] { 3 })]
    [InlineData(9, new[] { 2, 0, 1, 3 }, new int[0])]
    [InlineData(AgentRequest.All, new[] { 2 }, new[] { 0, 1, 3 })]
    [InlineData(0, new int[0], new[] { 0, 1, 3 })]
    public void A_request_takes_the_booked_first_and_makes_up_only_a_stated_number(
        int quantity, int[] taken, int[] stillAvailable)
    {
        using var game = GameSession.Play(Stage.Start);
        var people = game.Strangers(4);
        game.Roster.AssignAgentToBuilding(BuildingType.Laundry, people[2]);

        var result = game.Roster.TakeFortAgentFromBuilding(
            BuildingType.Laundry, new AgentRequest(Engineer, quantity, BuildingType.Stadium));

        Assert.Equal(taken, result.Select(person => people.IndexOf(person)));
        Assert.Equal(result, game.Roster.GetAgentsByTypeInBuildingType(Engineer, BuildingType.Stadium));
        Assert.Equal(stillAvailable, people.Where(game.Roster.IsAgentAvailable).Select(person => people.IndexOf(person)));
    }

    [Fact]
    public void Somebody_both_booked_and_available_counts_once_and_is_gone_for_good_when_fired()
    {
        using var game = GameSession.Play(Stage.Start);
        var person = game.Stranger();
        var request = new AgentRequest(Engineer, 2, BuildingType.Laundry);
        game.Roster.TakeFortAgent(request);
        Assert.Equal([person], game.All(Engineer));
        // The request asks for two, but the same person must not be returned twice to make up the
        // number.
        Assert.Equal([person], game.Roster.TakeFortAgentFromBuilding(BuildingType.Laundry, request));
        var announced = 0;
        game.Get<SignalBus>().Subscribe<FortAgentAvailableSignal>(signal => announced += signal.FortAgent == person ? 1 : 0);

        game.Roster.ReleaseAgent(Engineer);
        // From here on everything is done to somebody already fired. None of it may announce him
        // or book him again, and his walk must end with false instead of being left pending.
        game.Roster.MakeAgentAvailable(person);
        game.Roster.AssignAgentToBuilding(BuildingType.Laundry, person);
        person.StartWaitHud(1);
        var walk = person.WalkTo(Vector3.Zero);
        game.Run(0.5f);

        Assert.Equal((0, 0), (announced, game.Roster.AgentCountByBuilding(BuildingType.Laundry, Engineer)));
        Assert.True(walk is { IsCompleted: true, Result: false });
        Assert.True(person.IsDestroyed);
    }

    [Theory]
    [InlineData(Cook, 7)]
    [InlineData(Cook, 9)]
    [InlineData(Cook, 10)]
    [InlineData(DrillInstructor, 8)]
    [InlineData(DrillInstructor, 20)]
    [InlineData(Builder, 13)]
    [InlineData(Doctor, 13)]
    [InlineData(Engineer, 13)]
    public void Firing_a_whole_trade_at_its_work_and_hiring_anew_keeps_the_books_straight(FortAgentType kind, int hour)
    {
        using var game = GameSession.Play(Stage.Mid, baseId: kind == Engineer ? 2 : 0, at: new ClockTime(hour, 0));
        var watchman = new Watchman(game);
        game.RunUntil(new ClockTime(hour, 2));
        // The building site and the bus below give people work in hand, so that they are fired in
        // the middle of it.
        game.Plots(BuildingType.Compartment)[0].StartBuild();
        game.BuildAtOnce(game.Plots(BuildingType.Compartment)[1]);
        game.Get<BusArriveController>().ActivateState();
        game.Run(16);
        var fired = game.All(kind);

        // ReleaseAgent takes a trade and not a person, so it is called once for each person
        // counted beforehand.
        fired.ForEach(_ => game.Roster.ReleaseAgent(kind));
        game.Run(5);
        watchman.Look();
        Assert.All(fired, person => Assert.True(person.IsDestroyed));
        Assert.Empty(game.Saved.AgentsInfoModel.GetAllAgentsByTypeInBase(kind, game.Base.ID));

        game.Saved.CurrenciesInfoModel.TrySpendMoney(game.Base.EconomyConfig.GetHireCostByAgentType(kind), game.Base.ID);
        game.Hire(kind);
        // Waits until everyone in the scene has either left or stands in the roster under his
        // trade.
        game.RunUntil(() => game.People().All(person => person.HasLeft || game.All(person.FortAgentType).Contains(person)), 200);
        watchman.Look();
        // A restarted session must know the new hire alone, so nobody who was fired has come back
        // from the saved game.
        Assert.Single(game.Restart().All(kind));
    }

    [Fact]
    public void Idle_points_are_dealt_out_once_each_in_every_round()
    {
        using var engine = new GameEngine();
        var dealer = new AgentsIdlePositionController();
        dealer.Init(5);

        // The query is lazy, so the indices are drawn while the assertion walks through it, 15 in
        // three rounds of 5. Walking it twice would draw more.
        var rounds = Enumerable.Range(0, 15).Select(_ => dealer.GetIndex()).Chunk(5);

        // Each round is sorted first, as the order within it is free and only a missing or
        // repeated index matters.
        Assert.All(rounds, round => Assert.Equal([0, 1, 2, 3, 4], round.Order()));
    }
}
