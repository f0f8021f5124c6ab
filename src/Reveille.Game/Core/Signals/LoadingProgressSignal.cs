namespace Reveille.Game.Core.Signals;

/// <summary>Start-up has come this far, from 0 to 1.</summary>
public sealed record LoadingProgressSignal(float Value);
