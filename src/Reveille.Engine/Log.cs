namespace Reveille.Engine;

/// <summary>The running engine's log. The host decides where its lines go.</summary>
public static class Log
{
    public static void Info(string message) => GameEngine.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => GameEngine.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => GameEngine.Current.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => GameEngine.Current.Write(LogLevel.Exception, exception.ToString());
}
