/*
 * Builds bracketed text keys from object keys by cutting off the part that varies: a building key
 * ends before its first underscore, an upgradable key before its first digit.
 */
namespace Reveille.Game.Core.Utilities;

/// <summary>The text keys that belong to building and object keys.</summary>
public static class StringUtils
{
    public static string AdaptBuildingKeyToLocalizationKey(string buildingKey) => $"[Building_name_{BuildingStem(buildingKey)}]";

    public static string AdaptBuildingKeyToDescriptionKey(string buildingKey) =>
        $"[Building_name_{BuildingStem(buildingKey)}_txt]";

    public static string AdaptUpgradableKeyToLocalizationKey(string objectKey)
    {
        // For "bed_2" the stem is "bed_"; the name key drops the underscore and gives
        // "[Upgradable_name_bed]", while the description key keeps it in front of "txt" and gives
        // "[Upgradable_name_bed_txt]".
        var stem = BeforeDigits(objectKey);
        return $"[Upgradable_name_{(stem.EndsWith('_') ? stem[..^1] : stem)}]";
    }

    public static string AdaptUpgradableKeyToDescriptionKey(string objectKey) =>
        $"[Upgradable_name_{BeforeDigits(objectKey)}txt]";

    public static string RemoveSpecificCharsFromString(string text, IEnumerable<string> unwanted)
    {
        foreach (var piece in unwanted)
        {
            Log.Error(piece);
            text = text.Replace(piece, "");
        }

        return text;
    }

    /// <summary>
    /// A key without an underscore is its own stem.
    /// </summary>
    private static string BuildingStem(string key) => key.Split('_', 2)[0];

    private static string BeforeDigits(string key) =>
        key.AsSpan().IndexOfAnyInRange('0', '9') is >= 0 and var digit ? key[..digit] : key;
}
