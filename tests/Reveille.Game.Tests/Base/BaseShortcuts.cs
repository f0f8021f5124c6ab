namespace Reveille.Game.Tests.Base;

/// <summary>Finds things on the live base by their keys, and arranges what a test needs.</summary>
internal static class BaseShortcuts
{
    public static Building Node(this GameSession game, string key) => game.Base.AllNodes.Single(node => node.BuildingKey == key);

    public static UpgradableObject Furniture(this GameSession game, string key) =>
        game.Base.AllNodes.SelectMany(node => node.UpgradableObjects).Single(thing => thing.UpgradableObjectTypeKey == key);

    public static void SetMoney(this GameSession game, float money) =>
        game.Saved.CurrenciesInfoModel.IncreaseMoney(money - game.Money, game.Base.ID);

    /// <summary>Collects every signal of that type from now on.</summary>
    public static List<T> Record<T>(this GameSession game)
    {
        var heard = new List<T>();
        game.Get<SignalBus>().Subscribe<T>(heard.Add);
        return heard;
    }

    /// <summary>A game in which no mission's reward window gets in the way.</summary>
    public static GameSession Quiet(Stage stage, int baseId = 0, ClockTime? at = null, Action<SaveData>? edit = null) =>
        GameSession.Play(stage, baseId, at, saved =>
        {
            saved.MissionsModel.TryAddCurrentMission(baseId, "no such mission");
            saved.MissionsModel.GetMissionsList(baseId)
                .SkipLast(1).ToList().ForEach(key => saved.MissionsModel.CompleteMission(baseId, key));
            edit?.Invoke(saved);
        });

    public static BuildingSaveInfo RecordOf(this SaveData saved, string key, int baseId = 0)
    {
        saved.MilitaryBasesModel.TryGetBaseInfo(baseId, out var record);
        return Flatten(record.Buildings).Single(node => node.Key == key);

        static IEnumerable<BuildingSaveInfo> Flatten(List<BuildingSaveInfo>? nodes) =>
            nodes?.SelectMany(node => Flatten(node.Buildings).Prepend(node)) ?? [];
    }
}
