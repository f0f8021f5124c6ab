namespace Reveille.Game.Windows.Cheats;

/// <summary>Anything that a group can put on the panel.</summary>
public abstract class CheatItemBase : Component, IDisposable
{
    protected ICheatManager _cheatManager = null!;

    public void Configurate(ICheatManager cheatManager) => _cheatManager = cheatManager;

    public virtual void Dispose() => GameObject.Destroy();
}
