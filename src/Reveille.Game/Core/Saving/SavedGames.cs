using System.Diagnostics.CodeAnalysis;

namespace Reveille.Game.Core.Saving;

/// <summary>Judges saved documents by whether they hold a game that can run.</summary>
public static class SavedGames
{
    private static readonly string[] Keys = [SaveManager.LocalDataParam, SaveManager.LastGoodParam];

    // What a state that was never played writes. A document that holds no more, such as {} or null, holds no game.
    private static readonly string Blank = SaveSerializer.Write(new SaveData());

    /// <summary>Gives false for a damaged document, and for the empty text, which holds nothing.</summary>
    public static bool TryRead(string document, [NotNullWhen(true)] out SaveData? data) =>
        SaveSerializer.TryRead(document, out data) && data != null && data.IsSound() && SaveSerializer.Write(data) != Blank;

    /// <summary>Whether either document of the preferences holds a game; the file store asks it before each write.</summary>
    public static bool AreIn(IReadOnlyDictionary<string, string> preferences) =>
        Array.Exists(Keys, key => preferences.TryGetValue(key, out var document) && TryRead(document, out _));
}
