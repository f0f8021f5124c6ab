/*
 * Checks that staff do their work in a running game: builders shorten site timers and then go
 * home, doctors move about the infirmary, engineers speed up the tanks, and recruits take over
 * from graduates. Each test plays a session of its own from a prepared stage, with the hour set
 * where the clock matters. It then runs the game on and reads the result from timers, positions or
 * counts.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Routine;

public sealed class StaffWorkTests
{
    /// <summary>
    /// One builder cuts 12.5. Five on two sites split into 3 and 2, giving 37.5 and 25; one on
    /// three sites leaves two of them with 0. Nine on a single site give 50, no more than four
    /// would, so the cut stops there.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 37.5f, 25f })]
    [InlineData(1, new[] { 12.5f, 0f, 0f })]
    [InlineData(9, new[] { 50f })]
    public void Builders_are_shared_among_the_sites_and_each_shortens_his_own(int builders, float[] cuts)
    {
        using var game = GameSession.Play(Stage.Start);
        var sites = game.Plots(BuildingType.Compartment)[..cuts.Length];
        sites.ForEach(site => site.StartBuild());

        game.Hire(FortAgentType.Builder, builders);
        Assert.Equal(cuts, sites.Select(site => site.Timer!.CurrentDecreaseOfTimer));

        // The list only supplies the count, as ReleaseAgent takes a type and not a person. With
        // the last builder gone, the cuts must be back at 0.
        game.All(FortAgentType.Builder).ForEach(_ => game.Roster.ReleaseAgent(FortAgentType.Builder));
        Assert.All(sites, site => Assert.Equal(0, site.Timer!.CurrentDecreaseOfTimer));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_builders_of_a_finished_site_go_on_to_the_next_and_then_home(float secondsBetweenFinishes)
    {
        using var game = GameSession.Play(Stage.Start);
        // Hired before either site is started, so it is StartBuild that has to draw the builders
        // in.
        game.Hire(FortAgentType.Builder, 4);
        var (first, second) = (game.Plots(BuildingType.Laundry)[0], game.Plots(BuildingType.Infirmary)[0]);
        first.StartBuild();
        second.StartBuild();

        first.FinishBuild(withSignal: true);
        game.Run(secondsBetweenFinishes);
        // Four builders on two sites are two each, a cut of 25. The two set free by the first site
        // raise the second to 50, but only once the game has run on; with 0 seconds between the
        // finishes it is still 25.
        Assert.Equal(secondsBetweenFinishes > 0 ? 50 : 25, second.Timer!.CurrentDecreaseOfTimer);
        second.FinishBuild(withSignal: true);
        game.Run(0.5f);

        var home = game.Points(BuildingType.BuildersRoom, InteractableObjectType.Idle);
        Assert.All(game.All(FortAgentType.Builder), builder => Assert.Contains(home, spot => builder.IsAt(spot)));
    }

    [Fact]
    public void Doctors_keep_moving_from_point_to_point_over_midnight_and_never_share_one()
    {
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(20, 0));
        var doctors = game.All(FortAgentType.Doctor);
        var spots = game.Points(BuildingType.Infirmary, InteractableObjectType.Idle);
        // The watch begins two minutes after midnight on the game's clock, so the doctors have
        // just been through the change of day.
        game.RunUntil(new ClockTime(0, 2));
        var visited = new HashSet<(FortAgent, InteractableObjectPoint)>();

        for (var second = 0; second < 90; second++, game.Run(1))
        {
            // The query runs anew for each of its two uses below and gives the same pairs, because
            // the game is not stepped between them.
            var standing = spots.SelectMany(spot => doctors.Where(doctor => doctor.IsAt(spot)), (spot, doctor) => (doctor, spot));
            Assert.Distinct(standing.Select(pair => pair.spot));
            visited.UnionWith(standing);
        }

        // The set holds each pair of doctor and spot once, so a doctor who never moves counts 1
        // and fails, and going back to a spot adds nothing.
        Assert.All(doctors, doctor => Assert.InRange(visited.Count(visit => visit.Item1 == doctor), 2, spots.Count));
    }

    [Fact]
    public void Every_tank_takes_the_machines_time_less_the_engineers_cut_and_is_parked_once()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, at: new ClockTime(20, 0));
        var machine = game.Base.GetAllUpgradableByType(UpgradableObjectType.WeldingMachine)[0];
        var perPlant = game.All(FortAgentType.Engineer).Count / 2;
        // Each engineer counted takes 4% off: with three, 1 - 0.12 leaves 88% of the machine's
        // time, cut down to whole seconds.
        var seconds = (int)((1 - perPlant * 0.04f) * machine.GetDuration());
        var parked = game.Base.TankParking!.ItemContainer!;
        var first = parked.CurrentCountItems;
        List<double> finishes = [];

        for (var tanks = 2; tanks <= 6; tanks += 2)
        {
            game.RunUntil(() => parked.CurrentCountItems >= first + tanks, 200);
            finishes.Add(Time.Elapsed);
            // The wait also ends when more than two have arrived, so this equality is what catches
            // a tank that is parked twice.
            Assert.Equal(first + tanks, parked.CurrentCountItems);
        }

        // The game starts at 20:00, so an hour below 20 can only come after midnight.
        Assert.True(game.Clock.Hour < 20, "The day should have changed on the way.");
        // Three finishes give two gaps, each within 1.5 seconds of the expected time. The wait for
        // the first pair is not measured, as it need not be a whole cycle.
        Assert.All(finishes.Zip(finishes.Skip(1)), pair => Assert.Equal(seconds, pair.Second - pair.First, 1.5));
    }

    [Fact]
    public void Recruits_who_take_the_graduates_beds_use_the_furniture_that_same_evening()
    {
        using var game = GameSession.Play(Stage.Mid, at: new ClockTime(15, 0));
        game.All(FortAgentType.Soldier).ForEach(soldier => ((SoldierFortAgent)soldier).SetDaysGone(1));
        var veterans = game.All(FortAgentType.Soldier);

        game.RunUntil(new ClockTime(20, 0));
        game.RunUntil(
            () => game.All(FortAgentType.Soldier).Exists(soldier => soldier.Animation == FortAgentAnimations.BicepCurl), 110);

        // With the veterans gone, the soldier seen at the weights must be a recruit.
        Assert.All(veterans, veteran => Assert.True(veteran.IsDestroyed));
    }
}
