namespace Reveille.Game.Core.Signals;

/// <summary>Someone has left the base.</summary>
public sealed record FireAgentSignal(FortAgent Agent);
