namespace Reveille.Game.Windows.IncomeBoost;

/// <summary>Shows how much doubled income is banked, and offers more.</summary>
public sealed class IncomeIncreaseRewardWindow : UIScreen
{
    public required Button GetMultiplierButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Label CurrentTimerText { get; init; }

    public required Slider ProgressBar { get; init; }
}
