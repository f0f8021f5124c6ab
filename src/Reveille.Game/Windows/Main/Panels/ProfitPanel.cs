using System.Globalization;

namespace Reveille.Game.Windows.Main.Panels;

/// <summary>A gain or loss that pops up and stays for a while.</summary>
public sealed class ProfitPanel(Label incomeText) : Component, IPoolable
{
    private const float PopSeconds = 0.25f;
    private const float StaySeconds = 7;

    private readonly Label _incomeText = incomeText;

    public Label IncomeText => _incomeText;

    public async Task Show(float income)
    {
        // One decimal, like the income line; more would only show the noise of single precision.
        IncomeText.Text = (income >= 0 ? "+" : "") + income.ToString("0.#", CultureInfo.InvariantCulture);
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        await new Sequence().Append(Transform.ScaleTo(1.1f, PopSeconds)).Append(Transform.ScaleTo(1, PopSeconds));
        await Wait.Seconds(StaySeconds);
    }

    public void Return() => GameObject.SetActive(false);

    public void Release() => Return();
}
