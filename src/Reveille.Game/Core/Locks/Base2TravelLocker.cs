namespace Reveille.Game.Core.Locks;

/// <summary>While held, the travel screen stays open.</summary>
public sealed class Base2TravelLocker : LockerBase;
