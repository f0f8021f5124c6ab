namespace Reveille.Game.Core.Signals;

/// <summary>An object has gained a level.</summary>
public sealed record UpgradeObjectSignal(IUpgradable Upgradable) : ISignal;
