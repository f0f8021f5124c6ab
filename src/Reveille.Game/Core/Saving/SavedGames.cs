using System.Diagnostics.CodeAnalysis;

namespace Reveille.Game.Core.Saving;

/// <summary>Judges saved documents by whether they hold a game that can run.</summary>
public static class SavedGames
{
    // What a state that was never played writes. A document that holds no more, such as {} or null, holds no game.
    private static readonly byte[] Blank = [.. new DocumentWriter().Write(new SaveData())];

    /// <summary>Gives false for a damaged document, and for the empty text, which holds nothing.</summary>
    public static bool TryRead(string document, [NotNullWhen(true)] out SaveData? data) =>
        SaveSerializer.TryRead(document, out data) && data != null && data.IsSound()
        && !IsBlank(new DocumentWriter().Write(data));

    /// <summary>Whether a document that the game wrote is what a state that was never played writes.</summary>
    public static bool IsBlank(ReadOnlySpan<byte> document) => document.SequenceEqual(Blank);

    /// <summary>
    /// Whether the text under a key of the preferences holds a game. The file store asks it only of what it read from the
    /// disk, and of each such text once: the game tells it of the documents it writes itself.
    /// </summary>
    public static bool HoldsGame(string key, string text) =>
        key is SaveManager.LocalDataParam or SaveManager.LastGoodParam && TryRead(text, out _);
}
