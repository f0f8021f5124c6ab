using System.Text.Json.Nodes;

namespace Reveille.Game.Tests.WholeGame;

// Values that every check lets through but the game cannot run on: each loads within its range, and the game is kept.
public sealed partial class DamagedSaveTests
{
    public enum OutOfRange
    {
        TanksBeyondTheBays,
        DaysServedFarBelowNone,
        CrystalsBelowNone,
        MoneyBelowNone,
        AwaySumFarBelowNone,
    }

    [Theory]
    [InlineData(OutOfRange.TanksBeyondTheBays)]
    [InlineData(OutOfRange.DaysServedFarBelowNone)]
    [InlineData(OutOfRange.CrystalsBelowNone)]
    [InlineData(OutOfRange.MoneyBelowNone)]
    [InlineData(OutOfRange.AwaySumFarBelowNone)]
    public void A_value_beyond_its_range_loads_within_it_and_the_game_is_kept(OutOfRange value)
    {
        using var game = value switch
        {
            OutOfRange.TanksBeyondTheBays => GraduatingWith(99),
            OutOfRange.DaysServedFarBelowNone => GameSession.Play(Stage.Full, at: new ClockTime(23, 30), edit: saved =>
            {
                var soldier = saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 0)[0];
                saved.AgentsInfoModel.SetDaysGoneToSoldierById(soldier.ID, -2_000_000_000, FortAgentType.Soldier, 0);
            }),
            OutOfRange.CrystalsBelowNone => Edited(root => root["CurrenciesInfoModel"]!["_crystalCount"] = -50),
            OutOfRange.AwaySumFarBelowNone => Edited(root => root["AwayEarningsModel"]!["_money"] = -1e30f, TimeSpan.FromMinutes(10)),
            _ => Edited(root => root["CurrenciesInfoModel"]!["BasesMoney"]![0] = -500),
        };
        Assert.Equal(SaveRecovery.None, game.Get<SaveManager>().Recovery);
        Assert.Contains(game.Diagnostics, line => line.Contains("is out of range", StringComparison.Ordinal));

        switch (value)
        {
            case OutOfRange.TanksBeyondTheBays:
                // Every bay sends a crew away, and the tanks that never stood in one are not waited for.
                game.Run(10);
                Assert.Equal(0, game.Base.TankParking!.ItemContainer!.CurrentCountItems);
                break;
            case OutOfRange.DaysServedFarBelowNone:
                game.RunUntil(new ClockTime(0, 10));
                Assert.All(game.Get<AgentsManager>().GetAllSoldiers(), soldier => Assert.True(((SoldierFortAgent)soldier).IsGraduated));
                break;
            case OutOfRange.AwaySumFarBelowNone:
                // What waited counts as nothing, and the absence that followed it is paid in full.
                var earned = game.Get<IncomeController>().GetBackgroundIncome();
                var (money, lifetime) = (game.Money, Lifetime(game));
                Assert.Equal(earned, game.Get<AwayEarnings>().Money);
                game.Continue();
                Assert.Equal((money + earned, lifetime + earned), (game.Money, Lifetime(game)));
                break;
            default:
                Assert.Equal(0, value == OutOfRange.CrystalsBelowNone ? game.Saved.CurrenciesInfoModel.CrystalCount : game.Money);
                Assert.True(game.Saved.MilitaryBasesModel.TryGetBaseInfo(0, out _));
                break;
        }
    }

    /// <summary>The third base at the start of its graduation, every soldier due, with this many tanks on the books.</summary>
    private static GameSession GraduatingWith(int tanks)
    {
        var game = GameSession.Play(Stage.Full, 2, new ClockTime(17, 0), saved =>
        {
            foreach (var soldier in saved.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, 2))
            {
                saved.AgentsInfoModel.SetDaysGoneToSoldierById(soldier.ID, 1, FortAgentType.Soldier, 2);
            }

            saved.MilitaryBasesModel.MilitaryBaseSaves.Single(record => record.ID == 2).BuiltTanks = tanks;
        });
        game.RunUntil(game.Get<GameStatesConfig>().GetStateTimeByType(2, typeof(GraduationState))[0].ActivateTime);
        return game;
    }

    private static float Lifetime(GameSession game) => game.Saved.CurrenciesInfoModel.BasesMoneyLifetime[0];

    /// <summary>
    /// A game half-way through the first base, its document changed where no model would change it, and left for a while.
    /// </summary>
    private static GameSession Edited(Action<JsonNode> edit, TimeSpan away = default)
    {
        var game = new GameSession();
        PreparedSaves.Write(game.Preferences, Stage.Mid);
        if (away > TimeSpan.Zero)
        {
            Dictionary<int, long> stamps = new() { [0] = (game.WallClock.Now - away).ToUnixTimeMilliseconds() };
            game.Preferences.SetString(SaveManager.LocalTimeParam, SaveSerializer.Write(stamps));
        }

        var root = JsonNode.Parse(game.SavedText)!;
        edit(root);
        game.Preferences.SetString(SaveManager.LocalDataParam, root.ToJsonString());
        return game.Start();
    }
}
