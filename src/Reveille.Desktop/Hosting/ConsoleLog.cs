/*
 * Listens to the engine's log from construction on and writes to standard error, where Print lets
 * only exceptions through unless tracing is on. Watch adds the screen changes of one scene to the
 * log, and does nothing without tracing.
 */
using Reveille.Engine.Composition;
using Reveille.Engine.Waiting;
using Reveille.Game.Core.Signals;

namespace Reveille.Desktop.Hosting;

/// <summary>Prints exceptions. With REVEILLE_TRACE set it prints the whole log, and each screen once it has been drawn.</summary>
internal sealed class ConsoleLog
{
    /// <summary>
    /// Read once, so a later change to the variable has no effect; an empty value counts as unset.
    /// </summary>
    private readonly bool _isTracing = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("REVEILLE_TRACE"));

    public ConsoleLog(GameEngine engine) => engine.Logged += Print;

    public void Watch(Scene scene)
    {
        if (_isTracing)
        {
            scene.Container.Resolve<SignalBus>().Subscribe<UIScreenChangeStateSignal>(change => Trace(change).Forget());
        }
    }

    private static async Task Trace(UIScreenChangeStateSignal change)
    {
        await Wait.NextFrame();
        Log.Info($"{change.UIScreenState} {change.ScreenType.Name}");
    }

    private void Print(LogLevel level, string message)
    {
        if (_isTracing || level == LogLevel.Exception)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
