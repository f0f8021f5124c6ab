namespace Reveille.Desktop.Hosting;

/// <summary>
/// The machine lacks something that the game cannot start without. The message is one line, meant for the player.
/// </summary>
public sealed class HostException(string message) : Exception(message);
