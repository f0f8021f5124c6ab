namespace Reveille.Game.Core.Signals;

/// <summary>The hourly income was worked out again, and paid unless the update was forced.</summary>
public sealed record IncomeRefreshedSignal(bool IsForceUpdate);
