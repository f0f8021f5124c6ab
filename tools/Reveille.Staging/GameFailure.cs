namespace Reveille.Staging;

/// <summary>The game logged an exception or lacked a text, or did not do what it was expected to.</summary>
public sealed class GameFailure(string message) : Exception(message);
