/*
 * Turns the mission sheet into a dictionary from base number to a list of that base's missions.
 * The first row serves only as the header, and the local functions look their columns up in it by
 * name, so the columns may stand in any order. The groups are turned into lists before ParseObject
 * returns, so a missing column stops the call itself with a SheetException.
 */
namespace Reveille.Sheets.Parsers;

/// <summary>Reads the missions, grouped by base and in the sheet's order.</summary>
public sealed class MissionParser : IParser
{
    public object ParseObject(string csv)
    {
        var rows = CsvRow.ReadAll(csv);
        var header = rows.FirstOrDefault() ?? new CsvRow(1, []);
        return rows.Skip(1)
            .GroupBy(row => row.Integer(Column("base_Id")))
            .ToDictionary(missions => missions.Key, missions => missions.Select(Read).ToList());

        // When the header repeats a name, the last such column is used. The lookup happens as rows
        // are read, so a sheet with only a header gives an empty dictionary without checking its
        // columns.
        int Column(string name) =>
            header.ColumnsNamed(name) is [.., var last]
                ? last
                : throw new SheetException(header.Number, $"The column {name} is missing.");

        KeyValuePair<T, int> Pair<T>(CsvRow row, string kind, string quantity)
            where T : struct, Enum => new(row.Member<T>(Column(kind)), row.Integer(Column(quantity)));

        MissionConfigInitializer Read(CsvRow row) => new()
        {
            PhraseKey = row[Column("phrase_key")],
            MissionDescription = row[Column("Text")],
            CurrencyValue = Pair<CurrencyType>(row, "currency_param_name", "currency_param_value"),
            InteractableValue = Pair<UpgradableObjectType>(row, "interactable_name", "interactable_quantity"),
            InteractableGoal = row.Integer(Column("interactable_goal_level")),
            BuildingValue = Pair<BuildingType>(row, "Building_name", "Building_quantity"),
            AgentValue = Pair<FortAgentType>(row, "Hire_name", "Hire_quantity"),
            TrainSoldierQuantity = row.Integer(Column("Train_soldiers_quantity")),
        };
    }
}
