using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reveille.Engine.Preferences;

/// <summary>
/// The preferences on disk: one JSON object of strings, replaced atomically, with the copy before it kept beside it. A write
/// never replaces a copy that holds the player's progress with one that holds none.
/// </summary>
/// <param name="holdsProgress">Whether the text under a key holds the player's progress.</param>
internal sealed class PreferencesFile(string folder, Func<string, string, bool> holdsProgress)
{
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = true,
    };

    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private readonly string _draftPath = Path.Combine(folder, "preferences.draft");

    // Files that could be neither read nor moved yet. Nothing may be written while one is in the way.
    private readonly List<string> _damaged = [];

    private readonly ArrayBufferWriter<byte> _draft = new();
    private Utf8JsonWriter? _writer;

    // What the file and the copy held when they were read, until a write needs to know whether it was progress: judging it
    // costs far more than reading it, and most writes never ask.
    private Dictionary<string, string>? _fileAsRead;
    private Dictionary<string, string>? _copyAsRead;
    private bool? _isProgressInFile;
    private bool? _isProgressInCopy;

    /// <summary>The values of the copy beside the file, when the file itself could be read; empty otherwise.</summary>
    public IReadOnlyDictionary<string, string> Earlier { get; private set; } = new Dictionary<string, string>();

    private bool IsProgressInFile => _isProgressInFile ??= HoldsProgress(_fileAsRead);

    private bool IsProgressInCopy => _isProgressInCopy ??= HoldsProgress(_copyAsRead);

    public Dictionary<string, string> Load(out PreferencesNotice? notice)
    {
        notice = null;
        var values = Read(_path, out var isFileDamaged);
        var copy = Read(_lastGoodPath, out var isCopyDamaged);
        _copyAsRead = copy;
        if (values != null)
        {
            // A copy that cannot be read does no harm beside a good file: the next write replaces it.
            _fileAsRead = values;
            Earlier = copy ?? [];
            return values;
        }

        _isProgressInFile = false;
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
    public void Save(Dictionary<string, StoredText> values, IReadOnlyCollection<string> forgotten)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        WriteDraft(values);
        var isProgressInDraft = false;
        foreach (var (key, value) in values)
        {
            isProgressInDraft = isProgressInDraft || (value.HoldsProgress ??= holdsProgress(key, value.Text));
        }

        if (!File.Exists(_path))
        {
            File.Move(_draftPath, _path);
        }
        else if (!IsProgressInFile && IsProgressInCopy)
        {
            // The copy alone holds the progress, so it stays where it is until the file holds some again.
            File.Replace(_draftPath, _path, null);
        }
        else
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
            (_copyAsRead, _isProgressInCopy) = (_fileAsRead, _isProgressInFile);
        }

        (_fileAsRead, _isProgressInFile) = (null, isProgressInDraft);
        if (forgotten.Count > 0)
        {
            ForgetInCopy(forgotten);
        }
    }

    /// <summary>Writes damaged texts to files of their own; each is taken off once it is written.</summary>
    public void SetAside(List<string> texts)
    {
        Directory.CreateDirectory(folder);
        while (texts.Count > 0)
        {
            WriteFile(_draftPath, Encoding.UTF8.GetBytes(texts[0]));
            MoveToSeries(_draftPath, TextAsidePath);
            texts.RemoveAt(0);
        }
    }

    private bool HoldsProgress(Dictionary<string, string>? values) =>
        values?.Any(pair => holdsProgress(pair.Key, pair.Value)) == true;

    private void ForgetInCopy(IReadOnlyCollection<string> keys)
    {
        if (Read(_lastGoodPath, out _) is not { } copy || keys.Count(copy.Remove) == 0)
        {
            return;
        }

        BeginDraft();
        foreach (var (key, value) in copy)
        {
            _writer!.WriteString(key, value);
        }

        EndDraft();
        File.Replace(_draftPath, _lastGoodPath, null);
        (_copyAsRead, _isProgressInCopy) = (copy, null);
        Earlier = Earlier.Where(pair => !keys.Contains(pair.Key)).ToDictionary();
    }

    private void WriteDraft(Dictionary<string, StoredText> values)
    {
        BeginDraft();
        foreach (var (key, value) in values)
        {
            value.Write(_writer!, key);
        }

        EndDraft();
    }

    private void BeginDraft()
    {
        _draft.ResetWrittenCount();
        if (_writer == null)
        {
            _writer = new Utf8JsonWriter(_draft, WriteOptions);
        }
        else
        {
            // Also clears what a write that failed half-way left behind.
            _writer.Reset(_draft);
        }

        _writer.WriteStartObject();
    }

    private void EndDraft()
    {
        _writer!.WriteEndObject();
        _writer.Flush();

        // The next start would set such a file aside, and the game in it with the rest; the one on the disk is kept instead.
        if (_draft.WrittenCount > FilePreferences.MaxFileBytes)
        {
            throw new IOException(
                $"The preferences come to {_draft.WrittenCount} bytes, more than the {FilePreferences.MaxFileBytes} that are read.");
        }

        WriteFile(_draftPath, _draft.WrittenSpan);
    }

    private static void WriteFile(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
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
            using var file = File.OpenRead(path);
            if (file.Length <= FilePreferences.MaxFileBytes)
            {
                var bytes = new byte[file.Length];
                file.ReadExactly(bytes);

                // The game writes no byte order mark, but an editor that the player opened the file in may have added one.
                var text = bytes.AsSpan();
                text = text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
                var values = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
                if (values?.Values.All(value => value != null) == true)
                {
                    return values;
                }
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
            if (File.Exists(_damaged[0]))
            {
                MoveToSeries(_damaged[0], FileAsidePath);
            }

            _damaged.RemoveAt(0);
        }
    }

    /// <summary>Moves a file to the end of a numbered series of set-aside files, of which only the newest few are kept.</summary>
    private static void MoveToSeries(string file, Func<int, string> numbered)
    {
        var number = 1;
        while (File.Exists(numbered(number)))
        {
            number++;
        }

        File.Move(file, numbered(number));
        SetAsideCopies.DropOldest(
            number,
            (from, to) => File.Move(numbered(from), numbered(to)),
            drop => File.Delete(numbered(drop)));
    }

    private string FileAsidePath(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");

    private string TextAsidePath(int number) => Path.Combine(folder, $"preferences.damaged-value-{number}.txt");
}
