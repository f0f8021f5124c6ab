using System.Collections.Concurrent;

namespace Reveille.Engine.Preferences;

/// <summary>
/// Preferences kept in a folder that only one running game may use. Changes reach the disk within a second, on a thread of
/// their own, and when the store is disposed. A write that fails is reported once and tried again until it succeeds.
/// The state before the last write is kept beside the file, as a copy to fall back on.
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(400);

    private readonly Lock _valuesGate = new();
    private readonly Lock _fileGate = new();
    private readonly Dictionary<string, string> _values;
    private readonly ConcurrentQueue<PreferencesNotice> _notices = new();

    // Keys to delete from the copy beside the file as well, until a write has done so.
    private readonly HashSet<string> _forgotten = [];
    private readonly PreferencesFile _file;
    private readonly FileStream? _claim;
    private readonly ITimer _writer;
    private bool _isChanged;
    private bool _hasLetGo;

    /// <param name="holdsProgress">
    /// Whether values hold the player's progress, which a write never replaces with values that hold none; it is asked on
    /// the writing thread. Without it, every write keeps the state before it.
    /// </param>
    /// <exception cref="PreferencesInUseException">Another copy of the game is using the folder.</exception>
    public FilePreferences(
        string folder,
        Func<IReadOnlyDictionary<string, string>, bool>? holdsProgress = null,
        TimeProvider? clock = null)
    {
        _claim = Claim(folder);
        _file = new PreferencesFile(folder, holdsProgress ?? (_ => false));
        _values = _file.Load(out var notice);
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
    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    public string GetEarlierString(string key) => _file.Earlier.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        lock (_valuesGate)
        {
            _isChanged |= _values.GetValueOrDefault(key) != value;
            _values[key] = value;
        }
    }

    public void DeleteKey(string key)
    {
        lock (_valuesGate)
        {
            _isChanged |= _values.Remove(key);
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
            if (_hasLetGo || TakeUnwritten(out var forgotten) is not { } values)
            {
                return;
            }

            try
            {
                _file.Save(values, forgotten);
                WriteError = null;
                lock (_valuesGate)
                {
                    _forgotten.ExceptWith(forgotten);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (WriteError == null)
                {
                    _notices.Enqueue(PreferencesNotice.WriteFailed);
                }

                WriteError = error;
            }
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

    private Dictionary<string, string>? TakeUnwritten(out string[] forgotten)
    {
        lock (_valuesGate)
        {
            var isDue = _isChanged || WriteError != null;
            _isChanged = false;
            forgotten = [.. _forgotten];
            return isDue ? new Dictionary<string, string>(_values) : null;
        }
    }
}
