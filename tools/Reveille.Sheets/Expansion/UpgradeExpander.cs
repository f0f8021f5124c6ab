namespace Reveille.Sheets.Expansion;

/// <summary>
/// Spells out one base's upgrade sheet from a line for each kind of room and furniture. A ground plan numbers its rooms and
/// objects from 1 for each kind, so rows for every number up to the line's "most" cover whatever the plan places.
/// </summary>
public sealed class UpgradeExpander(Curves curves, int baseId)
{
    public static string ToSheet(IEnumerable<UpgradeLine> lines) => $"{UpgradeLine.Header}\n{string.Join('\n', lines)}";

    public List<UpgradeLine> ExpandRooms(string csv) =>
        [.. SourceLine.ReadAll(csv).SelectMany(room => Copies(room).Select(copy => Room(room, copy)))];

    public List<UpgradeLine> ExpandFurniture(string csv) =>
    [
        .. from furniture in SourceLine.ReadAll(csv)
           from copy in Copies(furniture)
           from level in Enumerable.Range(1, curves.Levels)
           select Level(furniture, copy, level),
    ];

    private IEnumerable<int> Copies(SourceLine kind) => Enumerable.Range(1, (int)kind.For(baseId, "most"));

    /// <summary>A stem with an underscore in it is the whole key of a room that is one of a kind.</summary>
    private UpgradeLine Room(SourceLine room, int copy)
    {
        var key = room.Name.Contains('_') ? room.Name : $"{room.Name}_{copy}_building";
        var growth = Math.Pow(room.For(baseId, "growth"), copy - 1);
        var price = Curves.PriceTag(room.For(baseId, "price") * growth);
        return new UpgradeLine(
            key, room.Sprite("icon"), price, (int)room.For(baseId, "energy"), (int)room.For(baseId, "water"), [.. room.Stats()])
        {
            Photo = room.Sprite("photo"),
            BuildSeconds = (int)(Math.Round(room.For(baseId, "seconds") * Math.Cbrt(growth) / 5) * 5),
        };
    }

    private UpgradeLine Level(SourceLine furniture, int copy, int level)
    {
        var price = furniture.For(baseId, "price") * Factor("price", level) * (1 + (curves.ForBase("copy", baseId) * (copy - 1)));
        var needs = curves.ForLevel("needs", level);
        return new UpgradeLine(
            $"{furniture.Name}_{copy}{BuildingUpgradableConfigAdapter.UpgradableLevelPattern}{level}",
            furniture.Sprite("icon"),
            Curves.PriceTag(price),
            (int)(furniture.For(baseId, "energy") * needs),
            (int)(furniture.For(baseId, "water") * needs),
            [
                (AdditiveType.Surcharge, Math.Round(furniture.For(baseId, "income") * Factor("income", level))),
                .. furniture.Stats().Select(stat => (stat.Kind, Math.Round(stat.Amount * StatFactor(stat.Kind, level)))),
                (AdditiveType.Duration, SecondsAdded(furniture, level)),
            ]);
    }

    /// <summary>A use takes "5" seconds at every level, or "5>2.5": five at the first, falling evenly to the last.</summary>
    private double SecondsAdded(SourceLine furniture, int level) => furniture.Numbers("seconds", '>') switch
    {
        [var first, ..] when level == 1 => first,
        [var first, var last] => (last - first) / (curves.Levels - 1),
        _ => 0,
    };

    private double StatFactor(AdditiveType kind, int level) =>
        kind is AdditiveType.Electricity or AdditiveType.Water ? Factor("supply", level) : curves.ForLevel("stats", level);

    private double Factor(string curve, int level) => curves.ForBase(curve, baseId) * curves.ForLevel(curve, level);
}
