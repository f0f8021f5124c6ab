namespace Reveille.Game.Core.Signals;

/// <summary>A balance has changed by a signed amount.</summary>
public sealed record ChangeCurrencySignal(CurrencyUIType CurrencyType, int MoneyChange);
