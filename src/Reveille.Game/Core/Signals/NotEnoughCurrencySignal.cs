namespace Reveille.Game.Core.Signals;

/// <summary>The player asked for something that the base cannot afford or supply.</summary>
public sealed record NotEnoughCurrencySignal(CurrencyUIType CurrencyType);
