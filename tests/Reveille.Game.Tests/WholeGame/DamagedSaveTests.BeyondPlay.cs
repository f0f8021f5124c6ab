using System.Text.Json.Nodes;

namespace Reveille.Game.Tests.WholeGame;

// Values within every check but beyond what play reaches, each of which once trapped, ended or silenced the game.
public sealed partial class DamagedSaveTests
{
    public enum BeyondPlay
    {
        AbsenceOfAnAge,
        MoneyAtTheTopOfItsRange,
        GraduatesAtTheTopOfTheirCount,
    }

    [Theory]
    [InlineData(BeyondPlay.AbsenceOfAnAge)]
    [InlineData(BeyondPlay.MoneyAtTheTopOfItsRange)]
    [InlineData(BeyondPlay.GraduatesAtTheTopOfTheirCount)]
    public void A_game_pushed_beyond_play_collects_its_absence_and_keeps_saving_a_sound_game(BeyondPlay value)
    {
        using var folder = new SaveFolder();
        using (var store = folder.Open())
        {
            PreparedSaves.Write(store, Stage.Full);
            var root = JsonNode.Parse(store.GetString(SaveManager.LocalDataParam))!;
            var away = root["AwayEarningsModel"]!;
            switch (value)
            {
                case BeyondPlay.AbsenceOfAnAge:
                    away["_milliseconds"] = long.MaxValue;
                    break;
                case BeyondPlay.MoneyAtTheTopOfItsRange:
                    root["CurrenciesInfoModel"]!["BasesMoney"]![0] = 3e38f;
                    away["_money"] = 3e38f;
                    break;
                default:
                    away["_graduates"] = int.MaxValue;
                    break;
            }

            store.SetString(SaveManager.LocalDataParam, root.ToJsonString());
            var game = new GameSession(store).Start().Continue();
            game.Run(5);
            var saved = game.Saved;
            switch (value)
            {
                case BeyondPlay.AbsenceOfAnAge:
                    Assert.Equal(0, saved.AwayEarningsModel.Milliseconds);
                    break;
                case BeyondPlay.MoneyAtTheTopOfItsRange:
                    Assert.Equal(float.MaxValue, game.Money);
                    Assert.True(float.IsFinite(saved.CurrenciesInfoModel.BasesMoneyLifetime[0]));
                    break;
                default:
                    Assert.Equal(int.MaxValue, saved.AgentsInfoModel.GetSumOfAllTrainedSoldiers());
                    break;
            }

            game.Quit();
        }

        var file = folder.Read(SaveFolder.File);
        Assert.Equal(file[SaveManager.LocalDataParam], file[SaveManager.LastGoodParam]);
        using (var store = folder.Open())
        {
            using var again = new GameSession(store).Start();
            Assert.Equal(SaveRecovery.None, again.Get<SaveManager>().Recovery);
        }
    }
}
