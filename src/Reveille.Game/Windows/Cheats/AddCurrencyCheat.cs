/*
 * Puts buttons on the panel that add fixed amounts of money to the current base, or crystals,
 * which are not tied to a base.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>Adds money and crystals.</summary>
public sealed class AddCurrencyCheat(ICheatManager panel, SaveManager saveManager, MilitaryBaseController baseController) : ICheat
{
    /// <summary>
    /// Looked up at each press, so the buttons act on the PrefsData held at that time.
    /// </summary>
    private CurrenciesInfoModel Currencies => saveManager.PrefsData.CurrenciesInfoModel;

    public void AddCheat()
    {
        foreach (var amount in (int[])[5_000, 50_000, 500_000])
        {
            panel.AddButton($"Add {amount} dollars", () => Currencies.IncreaseMoney(amount, baseController.CurrentBase.ID));
        }

        foreach (var amount in (int[])[50, 500])
        {
            panel.AddButton($"Add {amount} crystals", () => Currencies.IncreaseCrystal(amount));
        }
    }
}
