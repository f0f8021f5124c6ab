namespace Reveille.Game.Core.Signals;

/// <summary>Building or upgrading has moved the base forward.</summary>
public sealed record ChangeBaseProgressSignal;
