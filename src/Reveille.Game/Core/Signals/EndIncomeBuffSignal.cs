namespace Reveille.Game.Core.Signals;

/// <summary>The income boost has run out.</summary>
public sealed record EndIncomeBuffSignal;
