using Reveille.Staging.Monkey;

namespace Reveille.Game.Tests.WholeGame;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(Stage.Start, 0)]
    [InlineData(Stage.Mid, 1)]
    [InlineData(Stage.Mid, 2)]
    public void Two_days_of_senseless_play_break_nothing(Stage stage, int baseId)
    {
        using var game = GameSession.Play(stage, baseId);
        var player = new RandomPlayer(game, seed: 1);

        player.Play(days: 2);

        Assert.NotEqual(0, player.Graduates);
    }

    [Theory]
    [InlineData(-37, 0, "for no reason")]
    [InlineData(123_456, 0, "for no reason")]
    [InlineData(1, 1, "another base")]
    public void Money_that_moves_without_a_cause_is_noticed(int sum, int baseId, string complaint)
    {
        using var game = GameSession.Play(Stage.Mid, at: new ClockTime(12, 0));
        var watchman = new Watchman(game);
        WatchFor(seconds: 70);

        game.Saved.CurrenciesInfoModel.IncreaseMoney(sum, baseId);

        Assert.Contains(complaint, Assert.Throws<GameFailure>(() => WatchFor(seconds: 10)).Message);

        void WatchFor(int seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                watchman.Look();
                game.Run(1);
            }
        }
    }
}
