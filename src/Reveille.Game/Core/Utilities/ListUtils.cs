namespace Reveille.Game.Core.Utilities;

/// <summary>Cutting and indexing of lists.</summary>
public static class ListUtils
{
    /// <summary>Consecutive chunks of a size, the last perhaps shorter. A size of 0 puts everything into one chunk.</summary>
    public static List<List<T>> DivideBy<T>(this IEnumerable<T> items, int chunkSize) =>
        [.. items.Chunk(chunkSize > 0 ? chunkSize : int.MaxValue).Select(chunk => chunk.ToList())];

    /// <summary>The items by key; of two with one key, the first.</summary>
    public static Dictionary<string, T> IndexBy<T>(this IEnumerable<T> items, Func<T, string> key) =>
        items.DistinctBy(key).ToDictionary(key);
}
