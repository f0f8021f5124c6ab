/*
 * Holds the controls of the upgrade window, which its controller fills, and itself writes only the
 * three change labels beside the room's totals. ShowChanges takes the data of the next level and
 * passes it to ShowChange once for each of income, energy and water. There a yield goes before a
 * consumption, and a label with neither is hidden.
 */
namespace Reveille.Game.Windows.Upgrade;

/// <summary>A room's totals, a button for each of its objects, and the chosen object with its next upgrade.</summary>
public sealed class UpgradeBuildingWindow : UIScreen
{
    /// <summary>
    /// A button's position is the index that its click reports, and also the index of the object it
    /// stands for in the controller's list.
    /// </summary>
    public required IReadOnlyList<UpgradeButton> ChooseUpgradeButtons { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Picture UpgradeButtonSprite { get; init; }
    public required Picture NotAvailableButtonSprite { get; init; }

    /// <summary>Stands in for the upgrade button when the chosen object is at its last level.</summary>
    public required Button NextButton { get; init; }

    public required Button CloseButton { get; init; }
    public required Label UpgradeText { get; init; }
    public required Label CostText { get; init; }
    public required Button PreviousBuildingButton { get; init; }
    public required Button NextBuildingButton { get; init; }
    public required Image ObjectImage { get; init; }
    public required Label UpgradableNameText { get; init; }
    public required Label UpgradableDescriptionText { get; init; }
    public required AddStatsPanel AddStatsPanel { get; init; }
    public required Image BuildingImage { get; init; }
    public required Label BuildingName { get; init; }
    public required Label EnergyText { get; init; }
    public required Label IncomeText { get; init; }
    public required Label WaterText { get; init; }
    public required Slider ProgressSlider { get; init; }
    public required Transform ParticleTransform { get; init; }
    public required Label IncomeChangeText { get; init; }
    public required Label EnergyChangeText { get; init; }
    public required Label WaterChangeText { get; init; }
    public required AddStatsOverview AddStatsOverview { get; init; }
    public required GameObject NotEnoughPanel { get; init; }
    public required Label NotEnoughText { get; init; }

    /// <summary>Writes beside the room's totals what an upgrade changes, or nothing when there is none left.</summary>
    public void ShowChanges(UpgradableObjectLevelInitializer? upgrade)
    {
        // Income has nothing to consume, so its label appears only when the level yields some
        // Surcharge.
        ShowChange(IncomeChangeText, upgrade, AdditiveType.Surcharge, consumption: 0);
        ShowChange(EnergyChangeText, upgrade, AdditiveType.Electricity, upgrade?.Energy ?? 0);
        ShowChange(WaterChangeText, upgrade, AdditiveType.Water, upgrade?.Water ?? 0);
    }

    private static void ShowChange(Label label, UpgradableObjectLevelInitializer? upgrade, AdditiveType yielded, int consumption)
    {
        // A missing upgrade and a stat that the level does not list both come out as 0.
        var yield = upgrade?.AdditiveValue.GetValueOrDefault(yielded) ?? 0;
        label.GameObject.SetActive(yield != 0 || consumption != 0);
        // A yield is written without its own sign, so 2.5 and -2.5 both read +2.5. Without a
        // yield, a consumption of 4 reads +4 and one of -4 reads -4.
        label.Text = yield != 0 ? $"+{StatText.Plain(Math.Abs(yield))}" : $"{consumption:+0;-0}";
        // The consumption is negated because using more is a loss: 4 takes the colour of -4, while
        // any yield takes the colour of 1.
        label.Color = TextUtils.GetColorByNumber(yield != 0 ? 1 : -consumption);
    }
}
