/*
 * Sums subsidies, building bonuses and wages into Income, then applies purchased boosts; the
 * advertisement buff stays outside, in RealIncome. Refresh is the centre: the hourly signal makes
 * it pay, while upgrades, staff changes, graduations and finished buildings only recompute. Time
 * away is handled separately: PaySkippedHours pays completed hours itself, while
 * GetBackgroundIncome returns an amount and leaves the paying to its caller. Construct must run
 * first, then Init, which readies the buff that RealIncome relies on.
 */
using System.Globalization;

namespace Reveille.Game.Base.Economy;

/// <summary>Works out the base's hourly income, pays it on the hour, and prices the time that the player was away.</summary>
public sealed class IncomeController
{
    private const float SecondsPerGameHour = 30;

    private readonly IncomeBuff _incomeBuff = new();

    private MilitaryBaseController _militaryBaseController = null!;
    private SignalBus _signalBus = null!;
    private GameConfig _gameConfig = null!;
    private SaveManager _saveManager = null!;
    private TimeManager _timeManager = null!;
    private GraduationController _graduationController = null!;

    /// <summary>The hourly income with the purchased boosts, without the buff.</summary>
    public float Income { get; set; }

    public IncomeBuff IncomeBuff => _incomeBuff;
    /// <summary>
    /// Kept apart from Income so that the absence methods can apply the buff to just the part of
    /// the time it covered.
    /// </summary>
    public float RealIncome => Income * _incomeBuff.GetBuffMultiplier();
    /// <summary>
    /// Zero gets no sign, and a negative figure brings its own minus.
    /// </summary>
    public string IncomeText => (RealIncome > 0 ? "+" : "") + RealIncome.ToString("0.0", CultureInfo.InvariantCulture);

    private MilitaryBase Base => _militaryBaseController.CurrentBase;
    private EconomyConfig Economy => _gameConfig.EconomyConfig;

    /// <summary>
    /// Decides both which buildings add to the bonus and which finished buildings trigger a
    /// recompute, so a type added here takes effect in both places.
    /// </summary>
    public static bool CheckFinishBuildingsForIncomeRefresh(BuildingType buildingType) =>
        buildingType is BuildingType.Barracks or BuildingType.Stadium or BuildingType.Tiers;

    public void Construct(
        MilitaryBaseController militaryBaseController,
        SignalBus signalBus,
        GameConfig gameConfig,
        SaveManager saveManager,
        TimeManager timeManager,
        GraduationController graduationController)
    {
        _militaryBaseController = militaryBaseController;
        _signalBus = signalBus;
        _gameConfig = gameConfig;
        _saveManager = saveManager;
        _timeManager = timeManager;
        _graduationController = graduationController;

        signalBus.Subscribe<HourGoneSignal>(() => Refresh(isForceUpdate: false));
        signalBus.Subscribe<UpgradeObjectSignal>(Recompute);
        signalBus.Subscribe<HireAgentSignal>(Recompute);
        signalBus.Subscribe<FireAgentSignal>(Recompute);
        signalBus.Subscribe<SoldierGraduationSignal>(Recompute);
        signalBus.Subscribe<EndBuildingSignal>(OnEndBuilding);
        // Notes the buff's remaining time on resuming, for PaySkippedHours and GetBackgroundIncome
        // to use.
        timeManager.OnApplicationResuming += _incomeBuff.RememberTimeLeft;
    }

    public void Init() => _incomeBuff.Init(_saveManager, _signalBus, _militaryBaseController);

    /// <summary>Recomputes the income and, unless forced, pays an hour of it.</summary>
    public void Refresh(bool isForceUpdate)
    {
        float[] terms = [GetStateSubsidy(), GetSoldiersSubsidy(), GetBarracksBonus(), GetWages()];
        // Wages are already negative, so a plain sum subtracts them.
        Income = terms.Aggregate((sum, term) => sum + term);
        var purchases = _saveManager.PrefsData.InAppInfoModel;
        if (purchases.Extra50IncomeActivated)
        {
            ApplyBoost(50, terms);
        }

        // The boosts compound when both are owned: 100 becomes 150, then 300, not 250.
        if (purchases.Extra100IncomeActivated)
        {
            ApplyBoost(100, terms);
        }

        if (!isForceUpdate)
        {
            // Pays RealIncome, so the buff counts if it is running at this moment.
            _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(RealIncome, Base.ID);
            _saveManager.ForceSave();
        }

        // Fired after the payment, so listeners that read the balance see the hour included.
        _signalBus.Fire(new IncomeRefreshedSignal(isForceUpdate));
    }

    public float GetStateSubsidy() => Economy.GetItemByKey(EconomyConfig.EconomyEnum.State_subsidy);

    public float GetSoldiersSubsidy() =>
        CountOf(FortAgentType.Soldier) * Economy.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_subsidy);

    /// <summary>
    /// Covers stadiums and tiers too, not barracks alone.
    /// </summary>
    public float GetBarracksBonus() => Base.GetAllBuiltBuildings()
        .Where(building => CheckFinishBuildingsForIncomeRefresh(building.BuildingType))
        .Sum(building => building.CalculateAllStats().Income);

    /// <summary>Negative, as the salaries in the table are.</summary>
    public float GetWages() => Enum.GetValues<FortAgentType>()
        .Where(kind => kind != FortAgentType.Soldier)
        .Sum(kind => CountOf(kind) * Economy.GetSalaryByAgentType(kind));

    /// <summary>
    /// Pays at once, with one change of the counter, the hours that a short absence completed, each as it would have been
    /// paid live: doubled while the buff had time left.
    /// </summary>
    public void PaySkippedHours(int hours, int secondsToFirst)
    {
        // Without a completed hour nothing happens: no recompute, no signal and no save.
        if (hours <= 0)
        {
            return;
        }

        Recompute();
        // Finds the moment at which each hour fell, counted from the start of the absence. With 10
        // seconds to the first of 4 hours, they fall at 10, 40, 70 and 100; a buff with 60 seconds
        // left covers two, so 4 + 2 = 6 hourly incomes are paid.
        var buffed = Enumerable.Range(0, hours)
            .Count(hour => secondsToFirst + (hour * SecondsPerGameHour) < _incomeBuff.StartTimerDuration);
        // Uses Income, because the buffed hours are already counted twice; RealIncome could double
        // them again.
        _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(Income * (hours + buffed), Base.ID);
        _saveManager.ForceSave();
    }

    /// <summary>What the last absence earned. The seconds during which the buff ran count twice.</summary>
    public float GetBackgroundIncome()
    {
        var maxHours = _saveManager.PrefsData.militaryBaseTimesModel.MaxHoursCount;
        var away = GameTimeUtils.ConvertRealtimeToGameTime(_timeManager.ApplicationPausePassedTimestamp, maxHours, true);
        var credited = (float)away.TotalSeconds;
        // The buff cannot count for more time than is credited.
        var buffed = Math.Min(_incomeBuff.StartTimerDuration, credited);
        var graduationBonus = Economy.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);
        // Brings Income up to date before it is used below; being forced, it pays nothing.
        Recompute();
        // With Income 10, 3600 seconds credited and 900 of them buffed: 1200 + 300 = 1500, plus
        // the bonus for each graduate. The graduate count is the one GraduationController last
        // worked out, so SetBackgroundDaysGone has to run for this absence first.
        return Income * credited / SecondsPerGameHour
            + Income * buffed / SecondsPerGameHour
            + (long)_graduationController.SoldierGraduatedCountInBackground * graduationBonus;
    }

    private void Recompute() => Refresh(isForceUpdate: true);

    private void OnEndBuilding(EndBuildingSignal signal)
    {
        if (CheckFinishBuildingsForIncomeRefresh(signal.Buildable.BuildingType))
        {
            Recompute();
        }
    }

    private void ApplyBoost(int percent, float[] terms)
    {
        var listed = string.Join(' ', terms);
        ZevrinDebugger.LogError($"income before multiplie {percent}%", listed);
        // Division by 100f keeps the fraction; in whole numbers 50 / 100 would be 0. The terms
        // serve the log and are not changed.
        Income += Income * (percent / 100f);
        ZevrinDebugger.LogError($"income after multiplie {percent}%", listed);
    }

    private int CountOf(FortAgentType kind) =>
        _saveManager.PrefsData.AgentsInfoModel.GetAllAgentsByTypeInBase(kind, Base.ID).Count;
}
