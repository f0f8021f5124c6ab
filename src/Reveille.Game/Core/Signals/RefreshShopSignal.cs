namespace Reveille.Game.Core.Signals;

/// <summary>A purchase has changed what the shop offers.</summary>
public sealed record RefreshShopSignal;
