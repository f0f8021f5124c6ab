namespace Reveille.Game.Core.Signals;

/// <summary>Start-up has finished.</summary>
public sealed record GameLoadedSignal;
