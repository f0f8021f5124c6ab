namespace Reveille.Game.Windows.Cheats;

/// <summary>The testers' panel.</summary>
public interface ICheatManager
{
    /// <summary>Adds an item to the panel, and hands it over to be set up.</summary>
    void AddCheat<T>(Action<T> setUp)
        where T : CheatItemBase;

    /// <summary>Hands over the pop-up of that class to be set up, and adds a button that opens it.</summary>
    void AddPopup<T>(Action<T> setUp, string buttonName)
        where T : CheatPopupBase;

    void Show();

    void Close();
}
