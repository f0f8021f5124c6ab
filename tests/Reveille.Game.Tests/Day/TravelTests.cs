namespace Reveille.Game.Tests.Day;

public class TravelTests
{
    [Fact]
    public void EachBaseKeepsItsOwnMoneyPeopleClockAndTanks()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, new ClockTime(12, 0), saved =>
            saved.MilitaryBasesModel.MilitaryBaseSaves.Single(each => each.ID == 2).BuiltTanks = 3);
        var left = Describe(game);

        Travel(game, 0);
        Assert.NotEqual(left.Money, game.Money);
        Assert.Empty(game.Soldiers(SoldierType.Tank));
        game.Hire(FortAgentType.Builder);
        game.Saved.CurrenciesInfoModel.IncreaseMoney(777, 0);
        var visited = Describe(game);
        Travel(game, 2);

        Assert.Equal(left, Describe(game));
        Travel(game, 0);
        Assert.Equal(visited, Describe(game));
    }

    [Fact]
    public void ABaseIsPaidForTheTimeSinceItWasLeftAndItsCountdownsMoveOnByAsMuch()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, new ClockTime(6, 0));
        var (money, income) = (game.Money, game.Get<IncomeController>().Income);
        var countdown = game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1000);

        Travel(game, 0);
        game.Run(300);
        Travel(game, 2);

        // Five real minutes are ten game hours.
        Assert.Equal(money + (10 * income), game.Money, tolerance: 1f);
        Assert.Equal(new ClockTime(14, 30), game.Clock with { Minute = game.Clock.Minute / 30 * 30 });
        Assert.InRange(game.Saved.TimerModel.GetTimer(777, 1000).Duration, 690, 700);
    }

    private static void Travel(GameSession game, int baseId)
    {
        game.Get<UIManager>().Show<ChoseFortScreenController>().Forget();
        game.Click(game.Screen<ChoseFortScreenController>().View.LocationViews[baseId].TravelButton);
        game.Run(0.2f);
        game.RunUntilLoaded();
        game.Continue();
        game.Run(3);
        Assert.Equal(baseId, game.Base.ID);
    }

    private static (float Money, string People, int Hour, int? Tanks) Describe(GameSession game) => (
        game.Money,
        string.Join(' ', Enum.GetValues<FortAgentType>().SelectMany(game.Staff).Select(person => person.ID).Order()),
        game.Clock.Hour,
        game.Base.TankParking?.ItemContainer?.CurrentCountItems);
}
