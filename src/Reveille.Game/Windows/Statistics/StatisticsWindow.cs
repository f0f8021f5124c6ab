namespace Reveille.Game.Windows.Statistics;

/// <summary>What the hourly income is made of, and how far the base has come.</summary>
public sealed class StatisticsWindow : UIScreen
{
    public required Label StateSubsidyText { get; init; }

    public required Label BarracksBonusText { get; init; }

    public required Label SoldiersSubsidyText { get; init; }

    public required Label WagesText { get; init; }

    public required Label BarracksStatText { get; init; }

    public required Label ServicesStatText { get; init; }

    public required Label EmployeesStatText { get; init; }

    public required Label IncomeText { get; init; }

    public required Slider ServicesSlider { get; init; }
}
