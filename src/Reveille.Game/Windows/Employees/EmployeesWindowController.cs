/*
 * Fills the staff window with cards and keeps its totals. Display returns the old cards to the
 * pool, deals one for each kind that the base can have, and calls SetInfo; each card calls SetInfo
 * again through its event after a hire or fire. The totals are worked out from the managers, not
 * from the cards.
 */
namespace Reveille.Game.Windows.Employees;

/// <summary>Deals out the cards of the staff that this base can have, and adds them up.</summary>
public sealed class EmployeesWindowController : UIScreenController<EmployeesWindow>
{
    private AgentsManager _agentsManager = null!;
    private EmployeesConfig _employeesConfig = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private UIManager _uiManager = null!;
    private LockController _lockController = null!;
    private GameConfig _gameConfig = null!;
    private int _maxEmployees;
    private int _currentEmployees;
    private int _currentSalariesSum;

    public void Construct(
        AgentsManager agentsManager,
        EmployeesConfig employeesConfig,
        MilitaryBaseController militaryBaseController,
        UIManager uiManager,
        LockController lockController,
        GameConfig gameConfig)
    {
        _agentsManager = agentsManager;
        _employeesConfig = employeesConfig;
        _militaryBaseController = militaryBaseController;
        _uiManager = uiManager;
        _lockController = lockController;
        _gameConfig = gameConfig;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += Close;
    }

    public override void Display(UIArguments? arguments)
    {
        // Cards from the last opening go back first; otherwise the new ones would be added beside
        // them.
        View.EmployeeViewPool.ReturnAll();
        var militaryBase = _militaryBaseController.CurrentBase;
        foreach (var (kind, employee) in _employeesConfig.GetFullDictionary())
        {
            // A needed building can be absent, which drops the card; present but unbuilt, which
            // gives a locked card; or built, which opens the card for hiring.
            if (employee.IsNeedBuilding && militaryBase.GetBuildingsByType(employee.BuildingType).Count == 0)
            {
                continue;
            }

            var hasWorkplace = !employee.IsNeedBuilding
                || militaryBase.GetAllBuiltBuildingsByType(employee.BuildingType).Count > 0;
            var card = View.EmployeeViewPool.GetObject();
            card.Init(employee, kind, hasWorkplace);
            card.OnChangeEmployeeCountAction += SetInfo;
        }

        SetInfo();
    }

    public void SetInfo()
    {
        var economy = _gameConfig.EconomyConfig;
        var kinds = _employeesConfig.GetFullDictionary().Keys.ToList();
        // Kinds without a card count too. With limits 2 and 5, counts 1 and 3, and salaries 10 and
        // 20, the line reads 4/7 and 70/H.
        _maxEmployees = kinds.Sum(economy.GetMaximumQuantityByAgentType);
        _currentEmployees = kinds.Sum(_agentsManager.GetCountOfAgentByType);
        _currentSalariesSum = kinds.Sum(kind => _agentsManager.GetCountOfAgentByType(kind) * economy.GetSalaryByAgentType(kind));
        View.FullEmployeeCountText.Text = $"{_currentEmployees}/{_maxEmployees}";
        View.FullSalaryText.Text = FormattableString.Invariant($"{_currentSalariesSum}/H");
    }

    private void Close()
    {
        // While HireCookLock is held the click is ignored and the window stays open.
        if (!_lockController.HaveLock<HireCookLock>())
        {
            _uiManager.TryHideLastWindow().Forget();
        }
    }
}
