using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reveille.Engine.Preferences;

/// <summary>
/// The preferences on disk: one JSON object of strings, replaced atomically, with the copy before it kept beside it. A write
/// never replaces a copy that holds the player's progress with one that holds none.
/// </summary>
/// <param name="holdsProgress">Whether a copy's values hold the player's progress.</param>
internal sealed class PreferencesFile(string folder, Func<IReadOnlyDictionary<string, string>, bool> holdsProgress)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private readonly string _draftPath = Path.Combine(folder, "preferences.draft");

    // Files that could be neither read nor moved yet. Nothing may be written while one is in the way.
    private readonly List<string> _damaged = [];

    private bool _isProgressInFile;
    private bool _isProgressInCopy;

    /// <summary>The values of the copy beside the file, when the file itself could be read; empty otherwise.</summary>
    public IReadOnlyDictionary<string, string> Earlier { get; private set; } = new Dictionary<string, string>();

    public Dictionary<string, string> Load(out PreferencesNotice? notice)
    {
        notice = null;
        var values = Read(_path, out var isFileDamaged);
        var copy = Read(_lastGoodPath, out var isCopyDamaged);
        _isProgressInCopy = copy != null && holdsProgress(copy);
        if (values != null)
        {
            // A copy that cannot be read does no harm beside a good file: the next write replaces it.
            _isProgressInFile = holdsProgress(values);
            Earlier = copy ?? [];
            return values;
        }

        if (isFileDamaged)
        {
            _damaged.Add(_path);
        }

        if (isCopyDamaged)
        {
            _damaged.Add(_lastGoodPath);
        }

        if (_damaged.Count > 0)
        {
            notice = copy == null ? PreferencesNotice.StartedEmpty : PreferencesNotice.UsedLastGood;
        }

        return copy ?? [];
    }

    /// <param name="forgotten">Keys to delete from the copy beside the file as well.</param>
    public void Save(Dictionary<string, string> values, IReadOnlyCollection<string> forgotten)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        WriteDraft(values);
        var isProgressInDraft = holdsProgress(values);
        if (!File.Exists(_path))
        {
            File.Move(_draftPath, _path);
        }
        else if (_isProgressInCopy && !_isProgressInFile)
        {
            // The copy alone holds the progress, so it stays where it is until the file holds some again.
            File.Replace(_draftPath, _path, null);
        }
        else
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
            _isProgressInCopy = _isProgressInFile;
        }

        _isProgressInFile = isProgressInDraft;
        ForgetInCopy(forgotten);
    }

    private void ForgetInCopy(IReadOnlyCollection<string> keys)
    {
        if (Read(_lastGoodPath, out _) is not { } copy || keys.Count(copy.Remove) == 0)
        {
            return;
        }

        WriteDraft(copy);
        File.Replace(_draftPath, _lastGoodPath, null);
        _isProgressInCopy = holdsProgress(copy);
        Earlier = Earlier.Where(pair => !keys.Contains(pair.Key)).ToDictionary();
    }

    private void WriteDraft(Dictionary<string, string> values)
    {
        using var draft = new FileStream(_draftPath, FileMode.Create, FileAccess.Write);
        JsonSerializer.Serialize(draft, values, Options);
        draft.Flush(flushToDisk: true);
    }

    private static Dictionary<string, string>? Read(string path, out bool isDamaged)
    {
        isDamaged = false;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            // The game writes no byte order mark, but an editor that the player opened the file in may have added one.
            var text = File.ReadAllBytes(path).AsSpan();
            text = text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text, Options);
            if (values?.Values.All(value => value != null) == true)
            {
                return values;
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is kept just like one that makes no sense.
        }

        isDamaged = true;
        return null;
    }

    private void SetDamagedAside()
    {
        while (_damaged.Count > 0)
        {
            var number = 1;
            while (File.Exists(AsidePath(number)))
            {
                number++;
            }

            if (File.Exists(_damaged[0]))
            {
                File.Move(_damaged[0], AsidePath(number));
                SetAsideCopies.DropOldest(
                    number,
                    (from, to) => File.Move(AsidePath(from), AsidePath(to)),
                    drop => File.Delete(AsidePath(drop)));
            }

            _damaged.RemoveAt(0);
        }
    }

    private string AsidePath(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");
}
