namespace Reveille.Game.Core.Signals;

/// <summary>The income boost has started on this countdown.</summary>
public sealed record StartIncomeBuffSignal(Timer Timer);
