namespace Reveille.Game.Core.Locks;

/// <summary>While held, only a cook can be hired and the employees window stays open.</summary>
public sealed class HireCookLock : LockerBase;
