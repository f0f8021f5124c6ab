/*
 * Puts two buttons on the panel that add 10 or 50 graduated soldiers to the base that is current
 * when the button is pressed, not when it was made.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>Adds graduates, which opens the other bases.</summary>
public sealed class AddAgentCheat(ICheatManager panel, MilitaryBaseController baseController, SaveManager saveManager) : ICheat
{
    public void AddCheat()
    {
        foreach (var count in (int[])[10, 50])
        {
            panel.AddButton(
                $"Add {count} graduated soldiers",
                () => saveManager.PrefsData.AgentsInfoModel.AddGraduatedSoldiers(baseController.CurrentBase.ID, count));
        }
    }
}
