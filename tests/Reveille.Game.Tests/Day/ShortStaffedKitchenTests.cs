/*
 * Plays a morning with a chosen number of cooks, then checks how many of them are booked to dining
 * rooms at 11:00 and which rooms have eaten by 11:58.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Day;

public class ShortStaffedKitchenTests
{
    /// <summary>Too few cooks to go round: each serves a room of his own. Enough of them: an even share each.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(1, 5, 4)]
    public void EveryDiningRoomThatACookCanServeEatsLunch(int baseId, int cooks, int serving)
    {
        using var game = GameSession.Play(Stage.Full, baseId, new ClockTime(5, 0));
        var onlooker = new Onlooker(game);
        // Hires first and releases afterwards, so that the loop below can only have to count
        // downwards to the wanted number.
        game.Hire(FortAgentType.Cook, 5);
        game.Run(1);
        while (game.All(FortAgentType.Cook).Count > cooks)
        {
            game.Roster.ReleaseAgent(FortAgentType.Cook);
        }

        onlooker.WatchUntil(11);
        Assert.Equal(serving, game.Roster.GetAgentsByTypeInBuildingType(FortAgentType.Cook, BuildingType.DiningRoom).Count);
        onlooker.WatchUntil(11, 58);

        var rooms = game.Base.GetBuiltBuildingsByType(BuildingType.DiningRoom);
        Assert.All(rooms.Index(), room =>
        {
            var branch = game.Soldiers(room.Item.SoldierType);
            var ate = branch.Count(onlooker.Who(Deed.AteLunch).Contains);
            // Rooms are served in list order: the first ones up to `serving` must feed nine tenths
            // of their branch, the rest nobody. Integer division rounds the bound down, so 24
            // soldiers need 21 who ate.
            Assert.InRange(ate, room.Index < serving ? branch.Count * 9 / 10 : 0, room.Index < serving ? branch.Count : 0);
        });
    }
}
