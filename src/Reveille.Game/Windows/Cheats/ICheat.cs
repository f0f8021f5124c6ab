namespace Reveille.Game.Windows.Cheats;

/// <summary>A group of the panel's buttons.</summary>
public interface ICheat
{
    void AddCheat();
}
