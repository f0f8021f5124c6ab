namespace Reveille.Game.Core.Locks;

/// <summary>While held, only the tutorial's compartments open and only its footlocker can be upgraded.</summary>
public sealed class UpgradeBookshelfLock : LockerBase;
