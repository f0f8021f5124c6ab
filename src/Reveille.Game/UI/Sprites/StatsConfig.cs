/*
 * Looks stats up by type in two separate tables; a type without an entry gives the default
 * StatInfo, whose Sprite and NameKey are both null, instead of throwing.
 */
namespace Reveille.Game.UI.Sprites;

/// <summary>The picture and name of each kind of stat.</summary>
public sealed class StatsConfig(
    IReadOnlyDictionary<AdditiveType, StatInfo> additives,
    IReadOnlyDictionary<NeedsType, StatInfo> needs)
{
    private readonly IReadOnlyDictionary<AdditiveType, StatInfo> _additiveSprites = additives;
    private readonly IReadOnlyDictionary<NeedsType, StatInfo> _needsSprites = needs;

    public StatInfo GetAdditiveStatInfoByType(AdditiveType type) => _additiveSprites.GetValueOrDefault(type);

    public StatInfo GetNeedStatInfoByType(NeedsType type) => _needsSprites.GetValueOrDefault(type);
}
