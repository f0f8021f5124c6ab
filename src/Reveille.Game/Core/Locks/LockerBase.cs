namespace Reveille.Game.Core.Locks;

/// <summary>A hold on some of the player's actions; its class says which. Disposing it lets go.</summary>
public abstract class LockerBase : IDisposable
{
    protected LockController? LockController { get; private set; }

    public virtual void Dispose() => LockController?.RemoveLock(this);

    public virtual void Configurate(LockController lockController) => LockController = lockController;
}
