using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Reveille.Engine.Preferences;

/// <summary>The preferences on disk: one JSON object of strings, replaced atomically, with the copy before it kept.</summary>
internal sealed class PreferencesFile(string folder)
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

    public Dictionary<string, string> Load(out PreferencesNotice? notice)
    {
        notice = null;
        var values = Read(_path);
        if (values == null)
        {
            values = Read(_lastGoodPath);
            if (_damaged.Count > 0)
            {
                notice = values == null ? PreferencesNotice.StartedEmpty : PreferencesNotice.UsedLastGood;
            }
        }

        return values ?? [];
    }

    public void Save(Dictionary<string, string> values)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        using (var draft = new FileStream(_draftPath, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(draft, values, Options);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
        {
            File.Replace(_draftPath, _path, _lastGoodPath);
        }
        else
        {
            File.Move(_draftPath, _path);
        }
    }

    private Dictionary<string, string>? Read(string path)
    {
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

        _damaged.Add(path);
        return null;
    }

    private void SetDamagedAside()
    {
        for (var number = 1; _damaged.Count > 0; number++)
        {
            var aside = Path.Combine(folder, $"preferences.damaged-{number}.json");
            if (File.Exists(aside))
            {
                continue;
            }

            if (File.Exists(_damaged[0]))
            {
                File.Move(_damaged[0], aside);
            }

            _damaged.RemoveAt(0);
        }
    }
}
