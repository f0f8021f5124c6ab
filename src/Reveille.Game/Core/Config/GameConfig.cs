/*
 * Fills each table by matching a sheet's Config type to a field of this object found by
 * reflection. Sheets load one after another in list order, which matters because UpgradeConfig
 * appends each one and later uses the base id as its index.
 */
namespace Reveille.Game.Core.Config;

/// <summary>The game's four tables and the sheets that fill them. The upgrade sheets are listed in base order.</summary>
public sealed class GameConfig(DataController data, IReadOnlyList<Sheet> sheets)
{
    private readonly IReadOnlyList<Sheet> _sheets = sheets;

    public UpgradeConfig UpgradeConfig { get; } = new(data);

    public LocalizationConfig LocalizationConfig { get; } = new(data);

    public MissionConfig MissionConfig { get; } = new(data);

    public EconomyConfig EconomyConfig { get; } = new(data);

    public Task LoadConfigs(Container container)
    {
        var tables = ReflectionUtils.GetFieldsOfType<IConfig>(this);
        foreach (var sheet in _sheets)
        {
            var table = tables.Find(candidate => candidate?.GetType() == sheet.Config)
                ?? throw new InvalidOperationException($"The sheet {sheet.Name} names {sheet.Config.Name}, which is no table.");
            table.LoadConfig(sheet.Name);
            // Runs once per sheet, so a table with several sheets is injected repeatedly.
            container.Inject(table);
        }

        return Task.CompletedTask;
    }
}
