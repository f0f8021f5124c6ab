namespace Reveille.Game.Core.Locks;

/// <summary>The locks by which a tutorial narrows the player's actions to the one it asks for.</summary>
public sealed class LockController
{
    private readonly Dictionary<Type, HashSet<LockerBase>> _lockers = [];

    public T AddLock<T>()
        where T : LockerBase, new()
    {
        var locker = new T();
        _lockers.TryAdd(typeof(T), []);
        _lockers[typeof(T)].Add(locker);
        locker.Configurate(this);
        return locker;
    }

    public bool HaveLock<T>()
        where T : LockerBase => _lockers.GetValueOrDefault(typeof(T))?.Count > 0;

    public void RemoveLock(LockerBase locker) => _lockers.GetValueOrDefault(locker.GetType())?.Remove(locker);

    public void ResetLockers() => _lockers.Clear();
}
