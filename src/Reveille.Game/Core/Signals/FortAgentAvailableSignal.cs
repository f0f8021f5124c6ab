namespace Reveille.Game.Core.Signals;

/// <summary>Someone is free to be taken by an activity.</summary>
public sealed record FortAgentAvailableSignal(FortAgent FortAgent);
