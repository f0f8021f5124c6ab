/*
 * Travels between bases within one session and checks what each base keeps and what moves on in
 * its absence. Describe takes a snapshot of people, hour and tanks that is compared before and
 * after a round trip; money and countdowns are checked against ranges, because the game runs on
 * for some seconds during a trip.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Day;

public class TravelTests
{
    [Fact]
    public void EachBaseKeepsItsOwnMoneyPeopleClockAndTanks()
    {
        // Tanks are put into the save of base 2 so that the snapshot has a count that could get
        // lost.
        using var game = GameSession.Play(Stage.Full, baseId: 2, new ClockTime(12, 0), saved =>
            saved.MilitaryBasesModel.MilitaryBaseSaves.Single(each => each.ID == 2).BuiltTanks = 3);
        var (left, money) = (Describe(game), game.Money);

        game.TravelTo(0);
        Assert.NotEqual(money, game.Money);
        Assert.Empty(game.Soldiers(SoldierType.Tank));
        // Every post is filled, so a cook makes way for the one hired here.
        game.Roster.ReleaseAgent(FortAgentType.Cook);
        game.Hire(FortAgentType.Cook);
        // A sum this large would break the money range below if the two bases shared a purse.
        game.Saved.CurrenciesInfoModel.IncreaseMoney(777_000, 0);
        var visited = Describe(game);
        game.TravelTo(2);

        Assert.Equal(left, Describe(game));
        // Income is per game hour, so base 2 may have earned at most half an hour's worth around
        // the trips.
        Assert.InRange(game.Money - money, 0, game.Get<IncomeController>().Income / 2);
        game.TravelTo(0);
        Assert.Equal(visited, Describe(game));
    }

    [Fact]
    public void ABaseIsPaidForTheTimeSinceItWasLeftAndItsCountdownsMoveOnByAsMuch()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, new ClockTime(6, 0));
        var (money, income) = (game.Money, game.Get<IncomeController>().Income);
        // Ties the countdown to base 2, the one that is about to be left.
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 1000).MilitaryBaseID = 2;

        game.TravelTo(0);
        game.Run(300);
        game.TravelTo(2);

        // Five real minutes are ten game hours, which end in free time; the clock goes back to its start.
        Assert.InRange(game.Money - money, 10 * income, 10.25f * income);
        // Clearing the minutes leaves just the hour to compare.
        Assert.Equal(new ClockTime(14, 0), game.Clock with { Minute = 0 });
        game.Saved.TimerModel.TryGetTimer(777, 1000, out var countdown);
        // 1000 less the 300 seconds away is 700; up to 10 more may go on the trips.
        Assert.InRange(countdown.Duration, 690, 700);
    }

    [Fact]
    public void ATripTakesNothingOffTheCountdownsOfTheBaseLeftBehind()
    {
        using var game = GameSession.Play(Stage.Full, baseId: 1, new ClockTime(12, 0));
        var boost = game.Get<IncomeController>().IncomeBuff;
        Enumerable.Range(0, 8).ToList().ForEach(_ => boost.CreateDefaultTimer());
        game.Saved.TimerModel.GetTimer(hashCode: 777, duration: 5000).MilitaryBaseID = 0;
        // Backdates the moment at which base 0 was left by one hour, so arriving there has 3600
        // seconds to make up.
        game.Get<SaveManager>().PauseTimeStamp[0] = game.WallClock.Now.AddHours(-1).ToUnixTimeMilliseconds();
        var banked = boost.Timer!.Duration;

        game.TravelTo(0);
        game.TravelTo(1);

        // The boost has lost the seconds of the two trips; the first base's countdown, the hour that base was left.
        Assert.InRange(banked - game.Get<IncomeController>().IncomeBuff.Timer!.Duration, 1, 20);
        game.Saved.TimerModel.TryGetTimer(777, 0, out var countdown);
        // 5000 - 3600 leaves 1400, and the trips take 1 to 20 seconds more: 1380 to 1399.
        Assert.InRange(countdown.Duration, 5000 - 3600 - 20, 5000 - 3600 - 1);
    }

    /// <summary>
    /// IDs are sorted so that a different roster order still compares equal. Minutes are left out
    /// because they pass during a trip, and the tank count is null on a base without tank parking.
    /// </summary>
    private static (string People, int Hour, int? Tanks) Describe(GameSession game) => (
        string.Join(' ', Enum.GetValues<FortAgentType>().SelectMany(game.All).Select(person => person.ID).Order()),
        game.Clock.Hour,
        game.Base.TankParking?.ItemContainer?.CurrentCountItems);
}
