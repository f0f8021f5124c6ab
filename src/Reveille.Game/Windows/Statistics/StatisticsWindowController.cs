/*
 * Turns income, staffing and spending figures into the labels and slider of the statistics window.
 * Display recomputes them from the objects passed to Construct and keeps no result between
 * openings. The four parts of the income share one signed format, the total arrives as ready text,
 * and the other three figures are set against a limit.
 */
using System.Globalization;

namespace Reveille.Game.Windows.Statistics;

/// <summary>Works out the statistics each time the window opens.</summary>
public sealed class StatisticsWindowController : UIScreenController<StatisticsWindow>
{
    private const int BunksPerBed = 2;

    /// <summary>
    /// Both sides of the employees figure sum over this list, so a type added here goes into the
    /// count and the limit together.
    /// </summary>
    private static readonly FortAgentType[] CountedStaff =
        [FortAgentType.DrillInstructor, FortAgentType.Cook, FortAgentType.Builder];

    private IncomeController _incomeController = null!;
    private AgentsManager _agentsManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private GameConfig _gameConfig = null!;

    public void Construct(
        IncomeController incomeController,
        AgentsManager agentsManager,
        MilitaryBaseController militaryBaseController,
        GameConfig gameConfig)
    {
        _incomeController = incomeController;
        _agentsManager = agentsManager;
        _militaryBaseController = militaryBaseController;
        _gameConfig = gameConfig;
    }

    public override void Display(UIArguments? arguments)
    {
        SetNumberToStat(View.StateSubsidyText, _incomeController.GetStateSubsidy());
        SetNumberToStat(View.BarracksBonusText, _incomeController.GetBarracksBonus());
        SetNumberToStat(View.SoldiersSubsidyText, _incomeController.GetSoldiersSubsidy());
        SetNumberToStat(View.WagesText, _incomeController.GetWages());
        SetBarracksStat();
        SetServicesStat();
        SetEmployeesStat();
        View.IncomeText.Text = _incomeController.IncomeText;
    }

    private static void SetNumberToStat(Label text, float number)
    {
        text.Color = TextUtils.GetColorByNumber(number);
        // The three sections are for positive, negative and zero: 12.5 gives +12.5, -3 gives -3,
        // and 0.001 rounds to zero and gives 0.
        text.Text = number.ToString("+0.##;-0.##;0", CultureInfo.InvariantCulture);
    }

    private void SetBarracksStat()
    {
        var beds = FortAgentMoveUtils.GetMultiplyInteractablesInUpgradables(
            _militaryBaseController.CurrentBase, BuildingType.Compartment, InteractableObjectType.Bed, FortAgentType.Soldier);
        // The capacity counts two places for each bed, so 6 beds give 12.
        View.BarracksStatText.Text = $"{_agentsManager.GetCountOfAgentByType(FortAgentType.Soldier)}/{BunksPerBed * beds.Count}";
    }

    private void SetServicesStat()
    {
        var share = _militaryBaseController.CurrentBase.GetSpendMoneyForBase() / _gameConfig.EconomyConfig.GetMaxBaseSpent();
        // Rounded up, so a share of 0.421 reads 43% and a small positive share still shows 1%; the
        // slider gets the unrounded share.
        View.ServicesStatText.Text = $"{(int)MathF.Ceiling(share * 100)}%";
        View.ServicesSlider.Value = share;
    }

    private void SetEmployeesStat()
    {
        var limit = CountedStaff.Sum(_gameConfig.EconomyConfig.GetMaximumQuantityByAgentType);
        View.EmployeesStatText.Text = $"{CountedStaff.Sum(_agentsManager.GetCountOfAgentByType)}/{limit}";
    }
}
