/*
 * Lets a scripted player play sessions up to a time limit and judges the pace by what it recorded:
 * a checksum of the play, and one record for each base with its waits, shortages and times. Play
 * runs the player and hands it back, since the results are read from it afterwards.
 */
using Reveille.Staging.Playing;

namespace Reveille.Game.Tests.WholeGame;

public sealed class PacingTests
{
    [Fact]
    public void TheSameSeedPlaysTheSameGame()
    {
        // Seed 1 is played twice, in separate sessions, and must agree with itself; seed 2 must
        // differ, or a checksum that never changes would pass.
        string[] checksums = [.. new[] { 1, 1, 2 }.Select(seed =>
        {
            using var game = new GameSession(seed: seed).Start();
            return Play(game, TimeSpan.FromMinutes(4)).Checksum;
        })];

        Assert.Equal(checksums[0], checksums[1]);
        Assert.NotEqual(checksums[0], checksums[2]);
    }

    [Fact]
    public void TheOpeningKeepsThePlayerBuyingAndAnHourAwayDoesNotSkipIt()
    {
        using var game = new GameSession().Start();
        var opening = Play(game, TimeSpan.FromMinutes(20)).Records[0];

        game.Restart(away: TimeSpan.FromHours(1)).Continue().Run(2);

        Assert.InRange(opening.LongestEarlyWait.TotalSeconds, 1, 60);
        // The upper limit is one soldier short of what the next base asks for, so the hour away
        // cannot have opened it.
        Assert.InRange(
            game.Saved.AgentsInfoModel.GetSumOfAllTrainedSoldiers(),
            1,
            game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, 1) - 1);
    }

    /// <summary>Half a day of play for each seed: run it on purpose, after a change to the tables or a ground plan.</summary>
    [Theory(Explicit = true)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWholeGameCanBeFinishedAtItsPace(int seed)
    {
        using var game = new GameSession(seed: seed).Start();

        var records = Play(game, TimeSpan.FromHours(24)).Records;

        // Value throws if the next base was never opened within the limit.
        Assert.InRange(records[0].NextBaseOpened!.Value.TotalMinutes, 60, 120);
        Assert.InRange(records[1].NextBaseOpened!.Value.TotalHours, 3, 5);
        Assert.All(records, record =>
        {
            Assert.NotNull(record.Finished);
            Assert.InRange(record.LongestEarlyWait.TotalMinutes, 0, 1);
            Assert.InRange(record.LongestWait.TotalMinutes, 0, 10);
            Assert.True(record.LowestIncome > 0);
            Assert.All(record.Shortages.Values, times => Assert.True(times >= 3));
        });
    }

    private static ScriptedPlayer Play(GameSession game, TimeSpan limit)
    {
        var player = new ScriptedPlayer(game);
        player.Play(limit);
        return player;
    }
}
