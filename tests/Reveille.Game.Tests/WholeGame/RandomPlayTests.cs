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
}
