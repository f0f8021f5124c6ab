/*
 * Writes one extreme value or crowd into a prepared save, plays it for a few seconds and checks
 * that the game brings it back within bounds. The test edits the save as JSON inside a SaveFolder,
 * starts a session on it, collects the absence with Continue and quits, which leaves a new save on
 * the disk. It then reads the file itself and opens the store once more, so the first store has to
 * be closed before that.
 */
using System.Text.Json.Nodes;

namespace Reveille.Game.Tests.WholeGame;

// Values within every check but beyond what play reaches, each of which once trapped, ended or silenced the game.
public sealed partial class DamagedSaveTests
{
    /// <summary>
    /// Has to exceed the free beds and posts, or nothing would need to be turned away.
    /// </summary>
    private const int Crowd = 300;

    public enum BeyondPlay
    {
        AbsenceOfAnAge,
        MoneyAtTheTopOfItsRange,
        GraduatesAtTheTopOfTheirCount,
        SoldiersBeyondTheBeds,
        BedsBeyondTheCompartments,
    }

    [Theory]
    [InlineData(BeyondPlay.AbsenceOfAnAge)]
    [InlineData(BeyondPlay.MoneyAtTheTopOfItsRange)]
    [InlineData(BeyondPlay.GraduatesAtTheTopOfTheirCount)]
    [InlineData(BeyondPlay.SoldiersBeyondTheBeds)]
    [InlineData(BeyondPlay.BedsBeyondTheCompartments)]
    public void A_game_pushed_beyond_play_collects_its_absence_and_keeps_saving_a_sound_game(BeyondPlay value)
    {
        using var folder = new SaveFolder();
        HashSet<string> bedded;
        using (var store = folder.Open())
        {
            PreparedSaves.Write(store, Stage.Full);
            var root = JsonNode.Parse(store.GetString(SaveManager.LocalDataParam))!;
            var away = root["AwayEarningsModel"]!;
            var people = root["AgentsInfoModel"]!["_agentsInfo"]!["0"]!.AsArray();
            // The soldiers who hold beds in the untouched save, noted before the crowd is added,
            // because they are the ones who must stay.
            bedded = [.. root["SoldierPlaceInfoModel"]!["_soldierPlaceInfo"]!["0"]!.AsObject()
                .SelectMany(place => place.Value!["IDs"]!.AsArray().Select(id => (string)id!))];
            switch (value)
            {
                case BeyondPlay.AbsenceOfAnAge:
                    away["_milliseconds"] = long.MaxValue;
                    break;
                case BeyondPlay.MoneyAtTheTopOfItsRange:
                    // Each sum fits a float on its own, but together they make 6e38, above the
                    // largest float of about 3.4e38, and would become infinity when collected.
                    root["CurrenciesInfoModel"]!["BasesMoney"]![0] = 3e38f;
                    away["_money"] = 3e38f;
                    break;
                case BeyondPlay.GraduatesAtTheTopOfTheirCount:
                    // One more graduate on top of this would wrap round to a negative count.
                    away["_graduates"] = int.MaxValue;
                    break;
                // Covers both crowds. They differ only in whether the added soldiers also have
                // beds.
                default:
                    if (value == BeyondPlay.BedsBeyondTheCompartments)
                    {
                        var places = root["SoldierPlaceInfoModel"]!["_soldierPlaceInfo"]!["0"]!.AsObject();
                        foreach (var number in Enumerable.Range(0, Crowd))
                        {
                            // Numbered from 100 to 399, each place holding one of the soldiers
                            // that are added below under the IDs Soldier-0 to Soldier-299.
                            places[$"Compartment_{number + 100}_building"] = new JsonObject
                            {
                                ["SoldierType"] = (int)SoldierType.Soldier,
                                ["IDs"] = new JsonArray($"Soldier-{number}"),
                            };
                        }
                    }

                    foreach (var kind in (FortAgentType[])[FortAgentType.Soldier, FortAgentType.Cook])
                    {
                        var person = people.First(person => (int)person!["FortAgentType"]! == (int)kind)!;
                        foreach (var number in Enumerable.Range(0, Crowd))
                        {
                            // A JSON node can have only one parent, so each person added needs a
                            // copy of its own, and its own ID to be told apart.
                            var copy = person.DeepClone();
                            copy["ID"] = $"{kind}-{number}";
                            people.Add(copy);
                        }
                    }

                    break;
            }

            store.SetString(SaveManager.LocalDataParam, root.ToJsonString());
            var game = new GameSession(store).Start().Continue();
            game.Run(5);
            var saved = game.Saved;
            switch (value)
            {
                case BeyondPlay.AbsenceOfAnAge:
                    // Zero means that the absence was collected and cleared, not left to be
                    // credited again.
                    Assert.Equal(0, saved.AwayEarningsModel.Milliseconds);
                    break;
                case BeyondPlay.MoneyAtTheTopOfItsRange:
                    // The sum stops at the largest float, and the lifetime total must stay finite
                    // as well.
                    Assert.Equal(float.MaxValue, game.Money);
                    Assert.True(float.IsFinite(saved.CurrenciesInfoModel.BasesMoneyLifetime[0]));
                    break;
                case BeyondPlay.GraduatesAtTheTopOfTheirCount:
                    Assert.Equal(int.MaxValue, saved.AgentsInfoModel.GetSumOfAllTrainedSoldiers());
                    break;
                default:
                    // Those who held beds are kept, and only as many of the others as there are beds and posts left for them.
                    var roster = game.Get<AgentsManager>();
                    var soldiers = roster.GetAllSoldiers().ConvertAll(soldier => soldier.ID);
                    var places = saved.SoldierPlaceInfoModel.GetSoldierPlacesForBase(0)!.Values;
                    Assert.Superset(bedded, soldiers.ToHashSet());
                    // At least those who held beds before, and at most as many as all the
                    // remaining places can sleep.
                    Assert.InRange(soldiers.Count, bedded.Count, places.Count() * SoldierPlace.Beds);
                    // The roster in play and the saved list must be trimmed alike, or the next
                    // start would bring the crowd back.
                    Assert.Equal(soldiers.Count, saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0).Count);
                    var posts = game.Get<GameConfig>().EconomyConfig.GetMaximumQuantityByAgentType(FortAgentType.Cook);
                    Assert.InRange(roster.GetCountOfAgentByType(FortAgentType.Cook), 1, posts);
                    break;
            }

            // Quitting has to come before the store is closed, so that the state checked above is
            // what the file holds.
            game.Quit();
        }

        var file = folder.Read(SaveFolder.File);
        // Equal texts show that the game accepted its last save as a good one, since it also keeps
        // it as the copy to fall back on.
        Assert.Equal(file[SaveManager.LocalDataParam], file[SaveManager.LastGoodParam]);
        using (var store = folder.Open())
        {
            using var again = new GameSession(store).Start();
            // None means that the second start read the save as it was, with no need of a
            // fallback.
            Assert.Equal(SaveRecovery.None, again.Get<SaveManager>().Recovery);
        }
    }
}
