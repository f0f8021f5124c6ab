namespace Reveille.Game.Windows.Cheats;

/// <summary>The testers' panel.</summary>
public interface ICheatManager
{
    /// <summary>Adds an item to the panel, and hands it over to be set up.</summary>
    void AddCheat<T>(Action<T> setUp)
        where T : CheatItemBase;

    void Show();

    void Close();
}
