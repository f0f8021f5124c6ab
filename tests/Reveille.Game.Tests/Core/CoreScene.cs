/*
 * Runs a game engine by hand for tests: the constructor fills services and container and starts
 * loading the save, and Dispose fails the test if an exception was logged.
 */
namespace Reveille.Game.Tests.Core;

/// <summary>A scene with the signals, the save service and whatever else a test installs, but no base.</summary>
public sealed class CoreScene : IDisposable
{
    private readonly GameEngine _engine = new();
    private readonly List<string> _exceptions = [];

    public CoreScene(IPreferences? preferences = null, params IInstaller[] installers)
    {
        _engine.Logged += (level, line) => (level == LogLevel.Exception ? _exceptions : Diagnostics).Add(line);
        _engine.Services.Add(preferences ?? new MemoryPreferences());
        Container.Install([new SignalsDeclarator(), new DataInstaller(), new MilitaryBaseControllerInstaller(), .. installers]);
        Saves.Init().Forget();
    }

    public List<string> Diagnostics { get; } = [];

    public Container Container => _engine.Scene.Container;

    public SaveManager Saves => Get<SaveManager>();

    public SaveData Saved => Saves.PrefsData;

    public T Get<T>() => Container.Resolve<T>();

    public void Run(float seconds)
    {
        // Fifty frames of 0.02 make a second, so Run(2) takes 100 steps.
        for (var frame = 0; frame < seconds * 50; frame++)
        {
            _engine.Step(0.02f);
        }
    }

    public void Dispose()
    {
        // Disposing the engine first lets exceptions logged during shutdown count too.
        _engine.Dispose();
        Assert.Empty(_exceptions);
    }
}
