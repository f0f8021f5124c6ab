namespace Reveille.Game.Core.Utilities;

/// <summary>Splitting of texts.</summary>
public static class RegexExtensions
{
    /// <summary>The parts of the text, each but the last followed by the separator.</summary>
    public static IEnumerable<string> SplitAndKeep(this string text, string separator, StringSplitOptions options)
    {
        var parts = text.Split(separator, options);
        return parts.Select((part, index) => index < parts.Length - 1 ? part + separator : part);
    }
}
