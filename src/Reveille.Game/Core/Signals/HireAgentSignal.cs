namespace Reveille.Game.Core.Signals;

/// <summary>Someone has joined the base.</summary>
public sealed record HireAgentSignal(FortAgent Agent) : ISignal;
