namespace Reveille.Game.Windows.Cheats;

/// <summary>Switches saving off and on, and deletes the saved state.</summary>
public sealed class DisableSavingCheat(ICheatManager panel, SaveManager saveManager) : ICheat
{
    public void AddCheat()
    {
        panel.AddButton("Disable save", saveManager.DisableSave, forceClose: true);
        panel.AddButton("Delete data", saveManager.DeleteData, forceClose: true);
    }
}
