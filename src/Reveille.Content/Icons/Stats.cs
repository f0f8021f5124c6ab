/*
 * Joins a picture and a name key for the stats into one shared StatsConfig, from which the
 * indicators over people take their pictures. Pictures must stay above Config, because static
 * initialisers run in text order and Config reads the dictionary at once; declared below, it would
 * still be null and loading would fail. A new stat needs an entry in Pictures, and NameOf then
 * supplies its key.
 */
namespace Reveille.Content.Icons;

/// <summary>The picture and name of every stat.</summary>
public static class Stats
{
    private static readonly Dictionary<AdditiveType, Picture> Pictures = new()
    {
        [AdditiveType.Surcharge] = TreasureIcons.Money,
        [AdditiveType.Happiness] = PeopleIcons.Happy,
        [AdditiveType.Health] = StatIcons.Health,
        [AdditiveType.Hygiene] = StatIcons.Soap,
        [AdditiveType.Hunger] = StatIcons.Bread,
        [AdditiveType.Electricity] = TreasureIcons.Energy,
        [AdditiveType.Discipline] = StatIcons.Chevrons,
        [AdditiveType.Battle_skills] = RoutineIcons.Target,
        [AdditiveType.Srg_Health] = StatIcons.Pulse,
        [AdditiveType.Srg_Attack] = StatIcons.Fist,
        [AdditiveType.Srg_Spead] = StatIcons.Feather,
        [AdditiveType.Srg_Controll] = StatIcons.Eye,
        [AdditiveType.Water] = TreasureIcons.Water,
        [AdditiveType.Duration] = RoutineIcons.Clock,
        [AdditiveType.Capacity] = StatIcons.Bed,
    };

    /// <summary>
    /// The NeedsType entries are written by hand and repeat the pictures chosen above, so a new
    /// picture for electricity, water or duration has to be set in both places.
    /// </summary>
    public static StatsConfig Config { get; } = new(
        Pictures.ToDictionary(stat => stat.Key, stat => new StatInfo(stat.Value, NameOf(stat.Key))),
        new Dictionary<NeedsType, StatInfo>
        {
            [NeedsType.Electricity] = new(TreasureIcons.Energy, NameOf(AdditiveType.Electricity)),
            [NeedsType.Water] = new(TreasureIcons.Water, NameOf(AdditiveType.Water)),
            [NeedsType.Duration] = new(RoutineIcons.Clock, NameOf(AdditiveType.Duration)),
        });

    /// <summary>
    /// The two listed stats bypass KeyOf, so a change to how it forms keys does not reach them.
    /// </summary>
    private static string NameOf(AdditiveType type) => type switch
    {
        AdditiveType.Surcharge => "[stats_income]",
        AdditiveType.Duration => "[stats_time]",
        _ => LocalizationManager.KeyOf(type),
    };
}
