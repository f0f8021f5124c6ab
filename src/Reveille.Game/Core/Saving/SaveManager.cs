namespace Reveille.Game.Core.Saving;

/// <summary>Owns the saved state and the pause stamps, and writes them to the preferences on request.</summary>
public sealed class SaveManager(Container container)
{
    public const string LocalDataParam = "local_data_json";
    public const string LocalTimeParam = "local_time_json";
    public const string LastGoodParam = "last_good_data_json";

    // Where earlier versions kept the damaged documents that they set aside, among the values that every save writes again.
    private const string EarlierDamagedParamPrefix = "damaged_data_json_";

    private readonly Container _container = container;
    private readonly IPreferences _preferences = GameEngine.Current.Services.Get<IPreferences>();
    private readonly DocumentWriter _writer = new();
    private Dictionary<int, long> _pauseTimeStamp = [];
    private bool isDisabledSaves;
    private int _holds;
    private bool _isSaveHeld;
    private bool _areStampsDue;

    public SaveData PrefsData { get; private set; } = null!;

    /// <summary>By base id, the Unix time in milliseconds at which the base was last live; 0 when it never was.</summary>
    public Dictionary<int, long> PauseTimeStamp => _pauseTimeStamp;

    public SaveRecovery Recovery { get; private set; }

    public bool IsSavingDisabled => isDisabledSaves;

    public Task Init()
    {
        HashSet<string> setAside = [];
        SetAsideEarlierDamage(setAside);
        PrefsData = LoadData(setAside);
        SaveSerializer.TryRead(_preferences.GetString(LocalTimeParam), out Dictionary<int, long>? stamps);
        _pauseTimeStamp = stamps ?? new() { [0] = 0, [1] = 0, [2] = 0 };
        return PrefsData.Initialize(_container);
    }

    public void ForceSave()
    {
        if (isDisabledSaves)
        {
            return;
        }

        if (_holds > 0)
        {
            _isSaveHeld = true;
            return;
        }

        var document = _writer.Write(PrefsData);
        var isSound = PrefsData.IsSound();
        var isGame = isSound && !SavedGames.IsBlank(document);
        _preferences.BeginChanges();
        try
        {
            _preferences.SetUtf8(LocalDataParam, document, isGame);
            if (isSound)
            {
                _preferences.SetUtf8(LastGoodParam, document, isGame);
            }

            if (_areStampsDue)
            {
                _areStampsDue = false;
                _preferences.SetString(LocalTimeParam, SaveSerializer.Write(_pauseTimeStamp));

                // The trace of every stamp handed to the store is how a crash test tells how old the save it finds may be.
                ZevrinDebugger.Log("Stamped", _pauseTimeStamp.Values.DefaultIfEmpty().Max());
            }
        }
        finally
        {
            _preferences.EndChanges();
        }
    }

    /// <summary>
    /// Keeps the saves asked for until the hold ends, and then writes once. The preferences reach the disk from a thread of
    /// their own, at any moment, so this is how a grant of several steps, each of which saves, is found whole or not at all
    /// after a kill. Holds nest; the last one to end writes.
    /// </summary>
    public SaveHold HoldSaves()
    {
        _holds++;
        return new SaveHold(this);
    }

    /// <summary>
    /// Writes the stamps, and the document with them, in one change of the store: a stamp on the disk ahead of the document
    /// would lose the time between them to a kill. The saves between stamps leave the document a few seconds ahead at most,
    /// which a kill counts again; an absence that one counted would be counted whole. While the saves are held, so are the
    /// stamps.
    /// </summary>
    public void ForceSaveTime()
    {
        if (!isDisabledSaves)
        {
            _areStampsDue = true;
            ForceSave();
        }
    }

    public void DeleteData()
    {
        _preferences.ForgetKey(LocalDataParam);
        _preferences.ForgetKey(LastGoodParam);
    }

    internal void EndHold()
    {
        if (--_holds == 0 && _isSaveHeld)
        {
            _isSaveHeld = false;
            ForceSave();
        }
    }

    /// <summary>Flips the saving switch: off when it is on, on when it is off.</summary>
    public void DisableSave() => isDisabledSaves = !isDisabledSaves;

    /// <summary>
    /// Moves the damaged documents that an earlier version kept among the values to where they are written once, and takes
    /// them from the copy beside the file too, so that falling back on it brings none of them back. Some versions kept
    /// every one, numbered from 1, the oldest first.
    /// </summary>
    private void SetAsideEarlierDamage(HashSet<string> setAside)
    {
        string[] keys = [.. _preferences.Keys.Where(key => key.StartsWith(EarlierDamagedParamPrefix, StringComparison.Ordinal))];
        foreach (var key in keys.OrderBy(NumberOf))
        {
            SetAside(key, setAside);
            _preferences.ForgetKey(key);
        }

        static int NumberOf(string key) =>
            int.TryParse(key.AsSpan(EarlierDamagedParamPrefix.Length), out var number) ? number : int.MaxValue;
    }

    /// <summary>
    /// Sets the damaged text under the key aside, unless this start has already set the same text aside: only a few are
    /// kept, and a second copy of one would push out another.
    /// </summary>
    private void SetAside(string key, HashSet<string> setAside)
    {
        if (setAside.Add(_preferences.GetString(key)))
        {
            _preferences.SetAside(key);
        }
        else
        {
            _preferences.DeleteKey(key);
        }
    }

    /// <summary>
    /// Loads the newest document that holds a game: the store's own two, then the two of the copy that it kept before its
    /// last write. Its own damaged ones are set aside on the way; the copy's were, when they were its own.
    /// </summary>
    private SaveData LoadData(HashSet<string> setAside)
    {
        (string Key, string Document, bool IsOwn)[] documents =
        [
            (LocalDataParam, _preferences.GetString(LocalDataParam), true),
            (LastGoodParam, _preferences.GetString(LastGoodParam), true),
            (LocalDataParam, _preferences.GetEarlierString(LocalDataParam), false),
            (LastGoodParam, _preferences.GetEarlierString(LastGoodParam), false),
        ];
        var isDamaged = false;
        foreach (var (index, (key, document, isOwn)) in documents.Index())
        {
            if (SavedGames.TryRead(document, out var data))
            {
                if (index > 0)
                {
                    Recovery = SaveRecovery.UsedLastGood;
                    _preferences.SetString(LocalDataParam, document);
                    _preferences.SetString(LastGoodParam, document);
                }

                return data;
            }

            if (isOwn && document.Length > 0)
            {
                SetAside(key, setAside);
                ZevrinDebugger.LogWarning("The damaged document", key, "was set aside");
                isDamaged = true;
            }
        }

        Recovery = isDamaged ? SaveRecovery.StartedAnew : SaveRecovery.None;
        return new SaveData();
    }
}
