using System.Collections.Concurrent;

namespace Reveille.Engine.Preferences;

/// <summary>
/// Preferences kept in a folder that only one running game may use. Changes reach the disk within a second, on a thread of
/// their own, and when the store is disposed. A write that fails is reported once and tried again until it succeeds.
/// The state before the last write is kept beside the file, as a copy to fall back on.
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    /// <summary>
    /// The largest file that is read or written. With the third base built up to its last room, the file and its two saved
    /// games come to about 85 KB; one fifty times larger is no file that the game wrote, and reading it would cost many times
    /// its size in memory, so it counts as damaged and is set aside unread. A write that would pass it fails instead.
    /// </summary>
    public const int MaxFileBytes = 4 << 20;

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(400);

    private readonly Lock _valuesGate = new();
    private readonly Lock _fileGate = new();
    private readonly Dictionary<string, StoredText> _values = [];
    private readonly ConcurrentQueue<PreferencesNotice> _notices = new();

    // Keys to delete from the copy beside the file as well, until a write has done so.
    private readonly HashSet<string> _forgotten = [];

    // Damaged texts to write to files of their own, until the writer takes them.
    private readonly List<string> _setAside = [];

    // The writer's own copy of the values, and of the texts to set aside, which it keeps from one write to the next so
    // that a write costs no new copy of what has not changed.
    private readonly Dictionary<string, StoredText> _unwritten = [];
    private readonly List<string> _unwrittenAside = [];

    // The keys forgotten when the writer's copy was taken, which the copy beside the file loses as that copy is written.
    private string[] _unwrittenForgotten = [];
    private readonly PreferencesFile _file;
    private readonly FileStream? _claim;
    private readonly ITimer _writer;
    private bool _isChanged;

    // Whether the writer's copy of the values holds what the file does not yet.
    private bool _isUnwritten;
    private bool _hasLetGo;

    // Changes begun and not yet ended, which the writer must not take in part.
    private int _openChanges;

    /// <param name="holdsProgress">
    /// Whether the text under a key holds the player's progress, which a write never replaces with values that hold none.
    /// It is asked on the writing thread, at most once for each text that was read from the disk or given as a string.
    /// Without it, every write keeps the state before it.
    /// </param>
    /// <exception cref="PreferencesInUseException">Another copy of the game is using the folder.</exception>
    public FilePreferences(string folder, Func<string, string, bool>? holdsProgress = null, TimeProvider? clock = null)
    {
        _claim = Claim(folder);
        _file = new PreferencesFile(folder, holdsProgress ?? ((_, _) => false));
        var values = _file.Load(out var notice);
        foreach (var (key, text) in values)
        {
            StoredText.Under(_values, key).Set(text, holdsProgress: null);
        }

        if (notice != null)
        {
            _notices.Enqueue(notice.Value);
            _isChanged = true;
        }

        _writer = (clock ?? TimeProvider.System).CreateTimer(_ => Flush(), null, WriteInterval, WriteInterval);
    }

    /// <summary>Why the last write failed; null when it succeeded.</summary>
    public Exception? WriteError { get; private set; }

    /// <summary>The application's folder under the user's data folder.</summary>
    public static string UserFolder(string application)
    {
        var data = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(data, Environment.SpecialFolderOption.DoNotVerify), application);
    }

    // Only the game's thread changes the values, so it may read them without the gate.
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.TryGetValue(key, out var value) ? value.Text : "";

    public string GetEarlierString(string key) => _file.Earlier.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        lock (_valuesGate)
        {
            _isChanged |= StoredText.Under(_values, key).Set(value, holdsProgress: null);
        }
    }

    public void SetUtf8(string key, ReadOnlySpan<byte> text, bool holdsProgress)
    {
        lock (_valuesGate)
        {
            _isChanged |= StoredText.Under(_values, key).Set(text, holdsProgress);
        }
    }

    public void DeleteKey(string key)
    {
        lock (_valuesGate)
        {
            _isChanged |= _values.Remove(key);
        }
    }

    public void BeginChanges()
    {
        lock (_valuesGate)
        {
            _openChanges++;
        }
    }

    public void EndChanges()
    {
        lock (_valuesGate)
        {
            _openChanges--;
        }
    }

    public void SetAside(string key)
    {
        lock (_valuesGate)
        {
            if (_values.Remove(key, out var value))
            {
                _setAside.Add(value.Text);
                _isChanged = true;
            }
        }
    }

    public void ForgetKey(string key)
    {
        lock (_valuesGate)
        {
            _values.Remove(key);
            _forgotten.Add(key);
            _isChanged = true;
        }
    }

    public bool TryTakeNotice(out PreferencesNotice notice) => _notices.TryDequeue(out notice);

    /// <summary>Writes what has changed, now; nothing once the store is disposed.</summary>
    public void Flush()
    {
        lock (_fileGate)
        {
            // A late tick of the timer must not write after the folder has been handed on to another copy of the game.
            if (_hasLetGo || !TakeUnwritten(out var forgotten))
            {
                return;
            }

            // Whatever the failure, the game plays on with its state in memory, and the next tick tries again: this thread
            // has nobody to hand an exception to but the process, which it would end.
            Exception? error = null;
            if (_isUnwritten)
            {
                try
                {
                    _file.Save(_unwritten, forgotten);
                    _isUnwritten = false;
                    if (forgotten.Length > 0)
                    {
                        lock (_valuesGate)
                        {
                            _forgotten.ExceptWith(forgotten);
                        }
                    }
                }
                catch (Exception failure)
                {
                    error = failure;
                }
            }

            // Only after the game's own file, which a text that cannot be set aside must not hold back.
            if (_unwrittenAside.Count > 0)
            {
                try
                {
                    _file.SetAside(_unwrittenAside);
                }
                catch (Exception failure)
                {
                    error ??= failure;
                }
            }

            if (error != null && WriteError == null)
            {
                _notices.Enqueue(PreferencesNotice.WriteFailed);
            }

            WriteError = error;
        }
    }

    public void Dispose()
    {
        _writer.Dispose();
        lock (_fileGate)
        {
            Flush();
            _hasLetGo = true;
            _claim?.Dispose();
        }
    }

    /// <summary>Holds a file open exclusively; the system lets go of it however the process ends.</summary>
    private static FileStream? Claim(string folder)
    {
        var path = Path.Combine(folder, "preferences.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new PreferencesInUseException(folder, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A read-only or full disk must not stop the game; the first write reports it.
            return null;
        }
    }

    /// <summary>Brings the writer's copy up to date, when there is something to write.</summary>
    private bool TakeUnwritten(out string[] forgotten)
    {
        lock (_valuesGate)
        {
            _unwrittenAside.AddRange(_setAside);
            _setAside.Clear();

            // Changes half made wait for the next tick, which comes within a second.
            if (_isChanged && _openChanges == 0)
            {
                (_isChanged, _isUnwritten) = (false, true);
                foreach (var key in _unwritten.Keys)
                {
                    if (!_values.ContainsKey(key))
                    {
                        _unwritten.Remove(key);
                    }
                }

                foreach (var (key, value) in _values)
                {
                    StoredText.Under(_unwritten, key).Set(value);
                }

                _unwrittenForgotten = _forgotten.Count == 0 ? [] : [.. _forgotten];
            }

            forgotten = _unwrittenForgotten;
            return _isUnwritten || _unwrittenAside.Count > 0;
        }
    }
}
