namespace Reveille.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A diagnostic line; the game goes on as designed.</summary>
    Error,

    /// <summary>An exception that nobody handled. This is always a bug.</summary>
    Exception,
}
