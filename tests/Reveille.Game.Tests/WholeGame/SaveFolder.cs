using System.Text.Json;

namespace Reveille.Game.Tests.WholeGame;

/// <summary>A preferences folder of its own, with its file and the copy kept beside it, opened as the game opens it.</summary>
public sealed class SaveFolder : IDisposable
{
    public const string File = "preferences.json";
    public const string Copy = "preferences.last-good.json";

    private readonly string _path = Directory.CreateTempSubdirectory().FullName;

    public FilePreferences Open() => Open(SavedGames.HoldsGame);

    public FilePreferences Open(Func<string, string, bool> holdsGame) => new(_path, holdsGame);

    public void Write(string name, string text) => System.IO.File.WriteAllText(Path.Combine(_path, name), text);

    public void Write(string name, Dictionary<string, string> values) => Write(name, JsonSerializer.Serialize(values));

    /// <summary>The values of the file or of the copy; none when it is missing or damaged.</summary>
    public Dictionary<string, string> Read(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(System.IO.File.ReadAllText(Path.Combine(_path, name)))
                ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [];
        }
    }

    /// <summary>What was set aside as damaged, file by file.</summary>
    public string[] Damaged() => [.. Directory.GetFiles(_path, "*damaged*").Order().Select(System.IO.File.ReadAllText)];

    /// <summary>Whether the file or the copy beside it holds a game.</summary>
    public bool HoldsGame() => HoldsGame(Read(File)) || HoldsGame(Read(Copy));

    private static bool HoldsGame(Dictionary<string, string> values) =>
        values.Any(pair => SavedGames.HoldsGame(pair.Key, pair.Value));

    public void Dispose() => Directory.Delete(_path, recursive: true);
}
