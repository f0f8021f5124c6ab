using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Reveille.Game.Core.Saving;

/// <summary>Judges saved documents by whether they hold a game that can run.</summary>
public static class SavedGames
{
    private static readonly object Holds = true;
    private static readonly object HoldsNone = false;

    // What a state that was never played writes. A document that holds no more, such as {} or null, holds no game.
    private static readonly byte[] Blank = [.. new DocumentWriter().Write(new SaveData())];

    // The verdict on each text judged, for as long as the text lives. Loading builds the game of every document it looks at;
    // the file store asks again of the same texts, from its writing thread, and is answered without a second build.
    private static readonly ConditionalWeakTable<string, object> Verdicts = [];

    /// <summary>Gives false for a damaged document, and for the empty text, which holds nothing.</summary>
    public static bool TryRead(string document, [NotNullWhen(true)] out SaveData? data)
    {
        var holds = SaveSerializer.TryRead(document, out data) && data != null && data.IsSound()
            && !IsBlank(new DocumentWriter().Write(data));
        Verdicts.AddOrUpdate(document, holds ? Holds : HoldsNone);
        return holds;
    }

    /// <summary>Whether a document that the game wrote is what a state that was never played writes.</summary>
    public static bool IsBlank(ReadOnlySpan<byte> document) => document.SequenceEqual(Blank);

    /// <summary>
    /// Whether the text under a key of the preferences holds a game. The file store asks it only of what it read from the
    /// disk, and of each such text once: the game tells it of the documents it writes itself, and loading has judged those
    /// it read.
    /// </summary>
    public static bool HoldsGame(string key, string text) =>
        key is SaveManager.LocalDataParam or SaveManager.LastGoodParam
        && (Verdicts.TryGetValue(text, out var verdict) ? verdict == Holds : TryRead(text, out _));
}
