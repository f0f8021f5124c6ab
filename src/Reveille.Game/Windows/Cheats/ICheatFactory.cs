namespace Reveille.Game.Windows.Cheats;

/// <summary>Makes the panel's items.</summary>
public interface ICheatFactory
{
    Task<T> GetItem<T>(Transform parent)
        where T : CheatItemBase;
}
