/*
 * Follows a mission from its line in the list, through completion, to the reward window and the
 * payment. xUnit builds the class anew for each test case and disposes it afterwards, so the
 * session in the field belongs to one case alone. Missions and Reward look their object up at each
 * access, so they give what the session holds at that moment. Restarts show which parts of the
 * progress were saved.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Windows;

public sealed class MissionTests : IDisposable
{
    private readonly GameSession _game = GameSession.Play(Stage.Start);

    private MissionController Missions => _game.Get<MissionController>();

    private MissionCompleteWindow Reward => _game.Screen<MissionCompleteWindowController>().View;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(typeof(HireAgentMission), typeof(EmployeesWindowController))]
    [InlineData(typeof(BuildBuildingMission), typeof(BuildWindowController))]
    [InlineData(typeof(UpgradeObjectMission), typeof(UpgradeBuildingWindowController))]
    public void A_missions_line_leads_to_the_window_where_it_is_done(Type kind, Type window)
    {
        _game.Get<UIManager>().Show<MissionsWindowController>().Forget();
        // The mission's position in the list is also the index of its view, so both must keep the
        // same order. With no mission of this kind the index is -1 and the lookup below throws.
        var line = Missions.GetListOfMissions().ToList().FindIndex(kind.IsInstanceOfType);

        _game.Screen<MissionsWindowController>().View.MissionViews[line].GoToMissionGoalButton.Click();

        Assert.IsType(window, _game.Get<UIManager>().GetPreviousScreen(UIType.Window));
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("quits")]
    [InlineData("travels")]
    public void A_reward_is_paid_once_however_often_it_is_clicked_and_whatever_the_player_does_next(string next)
    {
        _game.Hire(FortAgentType.Builder);
        var row = Missions.GetFirstCompletedMission()!.MissionConfigInitializer;
        // Read after the hire, so its cost is already off the balance and only the reward is still
        // to come.
        var expected = _game.Money + row.CurrencyValue.Value;
        Missions.TryOpenWindowForRewardMission();
        var reward = Reward;

        // No game time passes between the two clicks, so the second reaches the same view before
        // the first has run its course. A reward paid for each click would exceed the expected
        // sum.
        reward.BackgroundButton.Click();
        reward.CompleteMissionButton.Click();
        if (next == "quits")
        {
            _game.Restart();
        }
        else if (next == "travels")
        {
            SceneManagement.RestartCurrentScene();
        }

        // Gives a late or second payment time to arrive before the balance is compared. The
        // restart at the end then checks that the claim itself was saved.
        _game.Run(3);

        Assert.Equal(expected, _game.Money);
        Assert.False(_game.IsShown<MissionCompleteWindowController>());
        Assert.Null(_game.Restart().Get<MissionController>().GetFirstCompletedMission());
    }

    [Fact]
    public void An_unclaimed_hire_mission_is_still_complete_after_a_restart()
    {
        _game.Hire(FortAgentType.Builder);

        Assert.IsType<HireAgentMission>(_game.Restart().Get<MissionController>().GetFirstCompletedMission());
    }

    [Fact]
    public void Rewards_come_one_after_another_and_the_expert_offer_once_after_its_claim()
    {
        _game.Plots(BuildingType.Compartment)[..3].ForEach(plot => _game.BuildAtOnce(plot));
        _game.Hire(FortAgentType.Cook);
        List<Type> shown = [];
        // Only the start of a showing is recorded, so an offer counts even if it is closed again
        // before the check.
        _game.Get<SignalBus>().Subscribe<UIScreenChangeStateSignal>(signal =>
            shown.AddRange(signal.UIScreenState == UIScreenChangeStateSignal.State.StartShow ? [signal.ScreenType] : []));
        Missions.TryOpenWindowForRewardMission();

        _game.Run(1);
        _game.Escape();
        // Each round claims one reward, with a second on either side for the windows to change,
        // until a claim brings the offer.
        while (!_game.IsShown<OfferWindowController>())
        {
            _game.Run(1);
            _game.Click(Reward.CompleteMissionButton);
            _game.Run(1);
        }

        Assert.NotNull(Missions.GetFirstCompletedMission());
        // With the offer closed, the next waiting reward is claimed. This claim must not bring the
        // offer again, so the settings stay visible and the record holds one offer.
        _game.Escape();
        _game.Run(1);
        _game.Click(Reward.CompleteMissionButton);
        _game.Run(1);
        _game.Get<UIManager>().Show<SettingsWindowController>().Forget();

        Assert.True(_game.IsShown<SettingsWindowController>());
        Assert.Single(shown, typeof(OfferWindowController));
    }
}
