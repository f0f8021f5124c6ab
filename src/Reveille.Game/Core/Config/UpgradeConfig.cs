namespace Reveille.Game.Core.Config;

/// <summary>The rows of every building and object level, one sheet per base in the order of loading.</summary>
public sealed class UpgradeConfig(DataController data) : IConfig
{
    public const int LiveBase = -1;

    private readonly List<Lazy<Dictionary<string, UpgradeConfigInitializator>>> _items = [];
    private MilitaryBaseController _militaryBaseController = null!;

    public void Construct(MilitaryBaseController militaryBaseController) => _militaryBaseController = militaryBaseController;

    /// <summary>The sheets are long and a scene shows one base, so each is read when it is first asked for.</summary>
    public void LoadConfig(string sheetName) =>
        _items.Add(new(() => data.ReadSheetFromJson<UpgradeConfigInitializator>(sheetName).IndexBy(row => row.Key)));

    public UpgradeConfigInitializator? GetItemByKey(string key, int baseId = LiveBase) =>
        _items[baseId == LiveBase ? _militaryBaseController.CurrentBase.ID : baseId].Value.GetValueOrDefault(key);
}
