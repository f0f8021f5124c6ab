namespace Reveille.Engine.Tests;

/// <summary>A bare engine with a notebook, for tests that are about the order in which things happen.</summary>
public sealed class LoggedEngine : IDisposable
{
    private readonly List<string> _notes = [];

    public LoggedEngine() =>
        Engine.Logged += (level, message) => Note($"{level}:{message.Split(['\r', '\n'])[0].Split(": ")[^1]}");

    public GameEngine Engine { get; } = new();

    public void Note(string note) => _notes.Add(note);

    /// <summary>What was noted or logged since the last call.</summary>
    public string TakeNotes()
    {
        var notes = string.Join(' ', _notes);
        _notes.Clear();
        return notes;
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            Engine.Step(1f / 60f);
        }
    }

    public void Dispose() => Engine.Dispose();
}
