using System.Globalization;
using Reveille.Content;

namespace Reveille.Staging;

/// <summary>
/// The real game with its real content, without a window and on a manual clock. The same seed and input give the same run.
/// An exception that the game logs, or a text that it lacks, is thrown at the caller as a <see cref="GameFailure"/>.
/// </summary>
public sealed partial class GameSession(IPreferences? preferences = null, int seed = 1) : IAnalytics, IDisposable
{
    /// <summary>The seconds of game time in which the clock goes round a day.</summary>
    public const double DaySeconds = 720;

    private const string MissingText = "problem with key: ";

    private readonly List<string> _failures = [];
    private GameEngine? _engine;

    public IPreferences Preferences { get; } = preferences ?? new MemoryPreferences();

    public ManualWallClock WallClock { get; } = new();

    /// <summary>The device's language.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public Vector2 DisplaySize { get; init; } = new(1280, 720);

    /// <summary>The real seconds that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>The names of the analytics events so far, over all restarts.</summary>
    public List<string> Analytics { get; } = [];

    /// <summary>The latest lines of the diagnostic log.</summary>
    public Queue<string> Diagnostics { get; } = new();

    public GameEngine Engine => _engine ?? throw new InvalidOperationException("The game is not running.");

    public SaveData Saved => Get<SaveManager>().PrefsData;

    /// <summary>The document as it was last saved.</summary>
    public string SavedText => Preferences.GetString(SaveManager.LocalDataParam);

    public MilitaryBase Base => Get<MilitaryBaseController>().CurrentBase;

    public ClockTime Clock => Get<GameTimeManager>().GameTime;

    public float Money => Saved.CurrenciesInfoModel.BasesMoney[Base.ID];

    /// <summary>Whether the loading screen has gone, so that the scene is playing.</summary>
    public bool IsLoaded => Get<UIManager>().Find<LoadingScreenController>() is { IsHide: true };

    /// <summary>
    /// Starts a prepared game and goes through to its main screen; a new game stops at the tutorial's first phrase.
    /// </summary>
    /// <param name="at">The saved clock. Starting puts it back to the beginning of the activity that is due then.</param>
    /// <param name="edit">Changes the prepared state before the game loads it.</param>
    public static GameSession Play(Stage stage, int baseId = 0, ClockTime? at = null, Action<SaveData>? edit = null, int seed = 1)
    {
        var game = new GameSession(seed: seed);
        PreparedSaves.Write(game.Preferences, stage, baseId, at, edit);
        return game.Start().Continue();
    }

    /// <summary>Launches the game on what the preferences hold, and runs it until the loading screen has gone.</summary>
    public GameSession Start()
    {
        _engine = new GameEngine(seed++, WallClock);
        _engine.Logged += OnLogged;
        _engine.Services.Add(Preferences);
        _engine.Services.Add(Culture);
        _engine.Services.Add<IAnalytics>(this);
        Display.Current.Size = DisplaySize;
        _engine.LoadScene(GameScene.Compose);
        RunUntilLoaded();
        return this;
    }

    /// <summary>Closes the game as its window does, saving first.</summary>
    public void Quit()
    {
        _engine?.Quit();
        Dispose();
    }

    /// <summary>Closes the game and launches it again after a while.</summary>
    public GameSession Restart(TimeSpan away = default)
    {
        Quit();
        WallClock.Now += away;
        return Start();
    }

    /// <summary>
    /// Ends the run as a crash does: the store keeps what it holds now, and whatever the closing scene writes is undone.
    /// </summary>
    public void Kill()
    {
        string[] keys = [SaveManager.LocalDataParam, SaveManager.LastGoodParam, SaveManager.LocalTimeParam];
        var held = keys.Select(key => (Key: key, Text: Preferences.HasKey(key) ? Preferences.GetString(key) : null)).ToList();
        Dispose();
        foreach (var (key, text) in held)
        {
            if (text is null)
            {
                Preferences.DeleteKey(key);
            }
            else
            {
                Preferences.SetString(key, text);
            }
        }
    }

    /// <summary>Sends the game to the background and brings it back after a while.</summary>
    public void Minimise(TimeSpan away)
    {
        Engine.SetPaused(true);
        WallClock.Now += away;
        Engine.SetPaused(false);
        ThrowIfFailed();
    }

    public T Get<T>() => Engine.Scene.Container.Resolve<T>();

    /// <summary>Credits the first base with the graduates that open the second, so that the travel tutorial can begin.</summary>
    public void EarnTheSecondBase()
    {
        var needed = Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, 1);
        Saved.AgentsInfoModel.AddGraduatedSoldiers(0, needed);
    }

    public void Step()
    {
        WallClock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Engine.Step(FrameSeconds);
        ThrowIfFailed();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs until the condition holds, and fails when it has not within the limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = limitSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new GameFailure($"After {limitSeconds} s the game has still not come to: {description}");
            }

            Step();
        }
    }

    /// <summary>Runs until the game clock next shows this time, whose minute must be even.</summary>
    public void RunUntil(ClockTime time) => RunUntil(() => Clock == time, ClockTime.MinutesPerDay, time.ToString());

    public void RunUntilLoaded() => RunUntil(() => IsLoaded);

    /// <summary>Ends the run without giving the game its last word.</summary>
    public void Dispose()
    {
        _engine?.Dispose();
        _engine = null;
        ThrowIfFailed();
    }

    void IAnalytics.LogEvent(string name, (string Name, object Value)? parameter) => Analytics.Add(name);

    private void OnLogged(LogLevel level, string line)
    {
        const int LinesKept = 200;
        if (level == LogLevel.Exception || line.StartsWith(MissingText, StringComparison.Ordinal))
        {
            _failures.Add(line);
        }

        Diagnostics.Enqueue(line);
        if (Diagnostics.Count > LinesKept)
        {
            Diagnostics.Dequeue();
        }
    }

    private void ThrowIfFailed()
    {
        if (_failures.Count > 0)
        {
            var report = string.Join('\n', _failures.Distinct());
            _failures.Clear();
            throw new GameFailure(report);
        }
    }
}
