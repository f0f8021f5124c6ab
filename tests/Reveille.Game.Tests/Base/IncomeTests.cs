/*
 * Checks the base's money: the hourly payment, the timed income buff, the offers that follow the
 * clock, and the bubbles a player clicks for a reward. The sums expected are worked out from the
 * same configuration the game reads, so a change of prices does not break them. Several tests set
 * the clock or a timer by hand to reach the moment they need.
 */
using static Reveille.Game.Core.Config.EconomyConfig;
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Base;

public sealed class IncomeTests
{
    /// <summary>
    /// Boosts multiply and do not add up: 1.5 for the half pack, 2 for the double pack and 2 for
    /// the buff make 1.5 × 2 × 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(true, false, false, 1.5f)]
    [InlineData(true, true, true, 6)]
    public void TheHourPaysTheFourTermsWithEveryBoost(bool hasHalfPack, bool hasDoublePack, bool hasBuff, float factor)
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var (income, economy) = (game.Get<IncomeController>(), game.Base.EconomyConfig);
        var packs = game.Saved.InAppInfoModel;
        Action[] boosts = [packs.Activate50ExtraIncome, packs.Activate100ExtraIncome, income.IncomeBuff.CreateDefaultTimer];
        // Zip pairs each action with the flag in the same place, so both lists must keep the same
        // order.
        boosts.Zip([hasHalfPack, hasDoublePack, hasBuff]).Where(boost => boost.Second).ToList().ForEach(boost => boost.First());
        var expected = economy.GetItemByKey(EconomyEnum.State_subsidy)
            + (2 * economy.GetItemByKey(EconomyEnum.Soldiers_subsidy))
            + game.Base.GetAllBuiltBuildings()
                .SelectMany(node => node.GetUpgradables()).Sum(thing => thing.GetCurrentStats(true).Income)
            + (2 * economy.GetItemByKey(EconomyEnum.Salary_drill_inst))
            + economy.GetItemByKey(EconomyEnum.Salary_cook);
        var before = game.Money;

        // The first change of the balance is taken for the payment, which the check on the minute
        // confirms by finding the clock on the full hour.
        game.RunUntil(() => game.Money != before);

        Assert.Equal(expected * factor, game.Money - before);
        Assert.Equal(0, game.Clock.Minute);
    }

    [Fact]
    public void TheBuffBanksUpToTwoHoursSurvivesARestartAndEndsOnce()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start);
        var starts = game.Record<StartIncomeBuffSignal>();
        for (var reward = 0; reward < 9; reward++)
        {
            game.Get<IncomeController>().IncomeBuff.CreateDefaultTimer();
        }

        // Nine rewards give one start signal: the later ones lengthen the running timer, up to
        // 7200 seconds.
        Assert.Equal(7200, Assert.Single(starts).Timer.Duration);

        var buff = game.Restart().Continue().Get<IncomeController>().IncomeBuff;
        var ends = game.Record<EndIncomeBuffSignal>();
        Assert.Equal(2, buff.GetBuffMultiplier());
        buff.Timer!.Duration = 1;
        game.Run(3);
        // Another timer is started once the buff has run out; it must not set off a second end
        // signal.
        game.Node("Compartment_2_building").StartBuild();

        Assert.Single(ends);
        Assert.Equal(1, buff.GetBuffMultiplier());
    }

    [Fact]
    public void TheOffersComeAndGoWithTheClock()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, at: new ClockTime(20, 0));
        var offers = game.Get<OfferRewardController>();
        game.Run(70);
        // Four in the morning or eight in the evening makes no difference yet: with no second
        // compartment, no offer may show.
        Assert.DoesNotContain(Enum.GetValues<OfferRewardType>(), offers.IsAnnounced);

        game.Node("Compartment_2_building").Build(withSignal: true);
        game.RunUntil(new ClockTime(0, 4));
        Assert.All(Enum.GetValues<OfferRewardType>(), offer => Assert.True(offers.IsAnnounced(offer)));

        // The clock jumps over three o'clock, to within the hour before the first bus.
        game.Get<GameTimeManager>().SetTime(new ClockTime(7, 10));
        offers.SetIsShowedMoneyOffer(false);
        game.Run(2);
        Assert.DoesNotContain(Enum.GetValues<OfferRewardType>(), offers.IsAnnounced);
    }

    [Fact]
    public void AMoneyBubblePaysOnceEvenIfTheGameClosesUnderTheCoin()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, at: new ClockTime(0, 0));
        var (huds, soldier) = (game.Get<HudManager>(), game.Get<AgentsManager>().GetAllSoldiers()[0]);
        // The soldier's height is set to zero so that the camera aims at the ground beneath him.
        game.Get<CameraController>().MoveCameraToPosition(soldier.Transform.Position with { Y = 0 });
        Assert.True(huds.TryStartMoneyHud(soldier));
        Assert.False(huds.TryStartMoneyHud(soldier));
        game.Run(1.2f);
        var bubble = huds.ContainerOf(soldier)!.GameObject.GetComponentInChildren<MoneyHud>()!;
        var pixel = Camera.Main!.WorldToScreen(huds.ContainerOf(soldier)!.Transform.Position) - new Vector2(0, 12);
        var before = game.Money;

        game.ClickAt(pixel);
        // The second click lands on a bubble already taken and must add nothing.
        game.ClickAt(pixel);
        var reward = int.Parse(bubble.GameObject.GetComponentInChildren<Label>()!.Text);

        // The sum is still on its way, so the balance on show has not moved. The restart cuts the
        // coin's flight short, and the reward must be in the save, once.
        Assert.Equal(before, game.Money);
        Assert.Equal(before + reward, game.Restart().Money);
    }

    [Fact]
    public void Clicks_on_a_money_bubble_go_no_further_until_it_is_gone()
    {
        using var game = BaseShortcuts.Quiet(Stage.Start, at: new ClockTime(0, 0));
        var (huds, stranger) = (game.Get<HudManager>(), game.Stranger());
        // Standing in the kitchen puts a clickable room behind the bubble. Without one, a click
        // that slipped through would open nothing and go unnoticed.
        stranger.WarpAgent(game.Base.GetBuildingsByType(BuildingType.Kitchen)[0].Transform.Position);
        game.Get<CameraController>().MoveCameraToPosition(stranger.Transform.Position with { Y = 0 });
        Assert.True(huds.TryStartMoneyHud(stranger));
        game.Run(1.2f);
        var foot = Camera.Main!.WorldToScreen(huds.ContainerOf(stranger)!.Transform.Position);

        // A spot of the bubble with a room behind it.
        var pixel = Enumerable.Range(0, 60).Select(up => foot - new Vector2(0, up)).First(pixel =>
            game.Engine.Scene.Service<CanvasRegistry>().Hit(pixel)?.GetComponentInParent<MoneyHud>() is not null
            && game.Engine.Scene.Service<ColliderRegistry>().Pick(Camera.Main.ScreenToRay(pixel)) is not null);
        var windows = game.Get<UIManager>();

        // A double click, and a third click while the sum is still on show.
        game.ClickAt(pixel);
        game.Run(0.1f);
        game.ClickAt(pixel);
        game.Run(0.5f);
        game.ClickAt(pixel);
        game.Run(0.1f);
        // Passes if no window was ever opened or the last one is hidden.
        Assert.False(windows.GetPreviousScreen(UIType.Window) is { IsHide: false });

        // What the bubble covered.
        game.Run(2);
        // The same pixel now opens the room's window, which proves that the bubble was what
        // stopped the earlier clicks.
        game.ClickAt(pixel);
        Assert.IsType<UpgradeBuildingWindowController>(windows.GetPreviousScreen(UIType.Window));
    }
}
