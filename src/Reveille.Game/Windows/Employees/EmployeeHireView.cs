/*
 * Shows the count, limit, cost and salary of one kind of staff, and hires or fires it for the
 * current base. Construct supplies the services, then Init binds the kind, and may run again when
 * the pooled card is reused. Counts, limits and money are read afresh rather than stored, and
 * SetInfo redraws from them after a hire, a fire or a currency signal. A hire or fire ends in
 * OnCountChanged, which also raises the event that the window uses for its totals.
 */
using System.Globalization;

namespace Reveille.Game.Windows.Employees;

/// <summary>The card on which one kind of staff is hired and fired.</summary>
public sealed class EmployeeHireView : Component, IPoolable
{
    private const string TutorialTag = "HireButton";

    private static readonly Color Expense = new(1, 0, 0);

    private readonly Image _modelImage = null!;
    private readonly Image _iconImage = null!;
    private readonly Label _nameText = null!;
    private readonly Label _salaryText = null!;
    private readonly Label _fullSalaryText = null!;
    private readonly Label _hireCostText = null!;
    private readonly Label _hireText = null!;
    private readonly Button _hireButton = null!;
    private readonly Button _fireButton = null!;
    private readonly Picture _activeButtonSprite = null!;
    private readonly Picture _unactiveButtonSprite = null!;
    private FortAgentType _fortAgentType;
    private AgentsManager _agentsManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private LockController _lockController = null!;
    private EconomyConfig _economyConfig = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;
    private SignalBus _signalBus = null!;
    /// <summary>
    /// Also true for kinds that need no building. When false, it bars both hiring and firing.
    /// </summary>
    private bool _isBuiltNeedBuilding;

    public event Action? OnChangeEmployeeCountAction;

    public required Image ModelImage { get => _modelImage; init => _modelImage = value; }

    public required Image IconImage { get => _iconImage; init => _iconImage = value; }

    public required Label NameText { get => _nameText; init => _nameText = value; }

    public required Label DescriptionText { get; init; }

    public required Label CountText { get; init; }

    public required Label SalaryText { get => _salaryText; init => _salaryText = value; }

    public required Label FullSalaryText { get => _fullSalaryText; init => _fullSalaryText = value; }

    public required Label HireCostText { get => _hireCostText; init => _hireCostText = value; }

    public required Label HireText { get => _hireText; init => _hireText = value; }

    public required Button HireButton { get => _hireButton; init => _hireButton = value; }

    public required Button FireButton { get => _fireButton; init => _fireButton = value; }

    public required Picture ActiveButtonSprite { get => _activeButtonSprite; init => _activeButtonSprite = value; }

    public required Picture UnactiveButtonSprite { get => _unactiveButtonSprite; init => _unactiveButtonSprite = value; }

    /// <summary>Shown while the building that this kind works in is still to be built.</summary>
    public required GameObject LockObject { get; init; }

    public FortAgentType FortAgentType => _fortAgentType;

    private int Count => _agentsManager.GetCountOfAgentByType(FortAgentType);

    private int Limit => _economyConfig.GetMaximumQuantityByAgentType(FortAgentType);

    private int HireCost => _economyConfig.GetHireCostByAgentType(FortAgentType);

    /// <summary>
    /// A limit of 3 leaves a vacancy at counts 0 to 2; at 3 the comparison fails and hiring stops.
    /// </summary>
    private bool HasVacancy => _isBuiltNeedBuilding && Count < Limit;

    /// <summary>
    /// Picks the entry in BasesMoney, so the card checks and spends the money of the current base.
    /// </summary>
    private int BaseId => _militaryBaseController.CurrentBase.ID;

    private CurrenciesInfoModel Currencies => _saveManager.PrefsData.CurrenciesInfoModel;

    public void Construct(
        AgentsManager agentsManager,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        LockController lockController,
        GameConfig gameConfig,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager,
        SignalBus signalBus)
    {
        _agentsManager = agentsManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _lockController = lockController;
        _economyConfig = gameConfig.EconomyConfig;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
        _signalBus = signalBus;
    }

    public void Init(EmployeeInitializer initializer, FortAgentType fortAgentType, bool isBuiltNeedBuilding)
    {
        // Count, Limit and HireCost look up by this field, so it is set before anything below
        // reads them.
        _fortAgentType = fortAgentType;
        _isBuiltNeedBuilding = isBuiltNeedBuilding;
        ModelImage.Picture = initializer.ModelSprite;
        IconImage.Picture = initializer.IconSprite;
        NameText.Text = _localizationManager.TryTranslate(initializer.NameKey);
        DescriptionText.Text = _localizationManager.TryTranslate(initializer.DescriptionKey);
        SalaryText.Text = Plain(_economyConfig.GetSalaryByAgentType(fortAgentType));
        HireCostText.Text = Plain(HireCost);
        LockObject.SetActive(!isBuiltNeedBuilding);
        SetInfo();
        // While HireCookLock is held, the cook's hire button is tagged as a target for the
        // tutorial. The component check keeps a reused card from being tagged twice.
        if (fortAgentType == FortAgentType.Cook
            && _lockController.HaveLock<HireCookLock>()
            && HireButton.GameObject.GetComponent<TutorialTarget>() is null)
        {
            HireButton.GameObject.AddScreenTarget(TutorialTag);
        }
    }

    public void SetInfo()
    {
        // Having exactly the price is enough: 100 in the base's money allows a hire that costs
        // 100.
        var canHire = HasVacancy && Currencies.BasesMoney[BaseId] >= HireCost;
        CountText.Text = $"{Count}/{Limit}";
        HireCostText.Color = HireText.Color = Till.PriceColor(canHire);
        HireButton.Face.Picture = canHire ? ActiveButtonSprite : UnactiveButtonSprite;
        // Three people at 20 each show 60 in red; with nobody employed it shows 0 in white.
        FullSalaryText.Text = Plain(Count * _economyConfig.GetSalaryByAgentType(FortAgentType));
        FullSalaryText.Color = Count > 0 ? Expense : Color.White;
    }

    public void HireEmployee()
    {
        // While HireCookLock is held, only a cook can be hired.
        var isHeldByTutorial = _lockController.HaveLock<HireCookLock>() && FortAgentType != FortAgentType.Cook;
        // TrySpendMoney comes last because it takes the money: the conditions before it
        // short-circuit, so a hire they refuse costs nothing.
        if (HasVacancy && !isHeldByTutorial && Currencies.TrySpendMoney(HireCost, BaseId))
        {
            _agentsManager.TryHireAgent(FortAgentType).Forget();
            OnCountChanged();
        }
    }

    public void FireEmployee()
    {
        // Money plays no part in firing, and nothing here pays the hire cost back.
        if (_isBuiltNeedBuilding && Count > 0)
        {
            _agentsManager.ReleaseAgent(FortAgentType);
            OnCountChanged();
        }
    }

    /// <summary>
    /// The window adds its handler each time it deals out a card, so handlers left on a reused card
    /// would add up the totals more than once per change.
    /// </summary>
    public void Return() => OnChangeEmployeeCountAction = null;

    public void Release()
    {
    }

    protected override void OnCreated()
    {
        // Hooked here and not in Init, which runs for each deal; repeated hooks would make one
        // click hire several people.
        HireButton.Clicked += HireEmployee;
        FireButton.Clicked += FireEmployee;
    }

    // Money comes and goes while the window is open, not least through the other cards.
    protected override void OnEnabled() => _signalBus.Subscribe<ChangeCurrencySignal>(SetInfo);

    /// <summary>
    /// Pairs with OnEnabled, so a disabled card does not redraw on currency signals.
    /// </summary>
    protected override void OnDisabled() => _signalBus.Unsubscribe<ChangeCurrencySignal>(SetInfo);

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void OnCountChanged()
    {
        _vibrationManager.Vibrate(ImpactKind.LightImpact);
        SetInfo();
        OnChangeEmployeeCountAction?.Invoke();
    }
}
