namespace Reveille.Game.Windows.AboutTime;

/// <summary>
/// What absences have earned and the player has not yet collected. The sum is fixed when an absence ends and paid exactly
/// once, even if its screen is never answered; it is saved at once, for a start after a kill to show it again.
/// </summary>
public sealed class AwayEarnings
{
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private TimeManager _timeManager = null!;
    private IncomeController _incomeController = null!;
    private GraduationController _graduationController = null!;
    private RewardCourier _courier = null!;

    public float Money => Sum.Money;

    public int Graduates => Sum.Graduates;

    public long Milliseconds => Sum.Milliseconds;

    /// <summary>What the screen offers now. A button pays what it offered, whatever a later absence has added since.</summary>
    public AwaySum Offer => Sum.Total;

    public bool IsUncollected { get; private set; }

    /// <summary>How many times a sum has been collected, so that an offer can tell whether it was paid meanwhile.</summary>
    public int Collections { get; private set; }

    private AwayEarningsModel Sum => _saveManager.PrefsData.AwayEarningsModel;

    public void Construct(
        UIManager uiManager,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        TimeManager timeManager,
        IncomeController incomeController,
        GraduationController graduationController,
        RewardCourier courier)
    {
        _uiManager = uiManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _timeManager = timeManager;
        _incomeController = incomeController;
        _graduationController = graduationController;
        _courier = courier;
    }

    /// <summary>
    /// Adds the absence that has just ended and shows the sum; where a tutorial refuses the screen, pays it instead.
    /// </summary>
    public Task Present()
    {
        var away = _timeManager.ApplicationPausePassedTimestamp;
        Sum.Add(new AwaySum(_incomeController.GetBackgroundIncome(), _graduationController.SoldierGraduatedCountInBackground, away));
        _saveManager.ForceSave();
        if (!IsUncollected)
        {
            IsUncollected = true;
            _courier.Hold(PayUnanswered);
        }

        return _uiManager.IsAllowed<AboutTimeScreenController>() ? _uiManager.Show<AboutTimeScreenController>() : Collect(1);
    }

    /// <summary>Sends the sum flying to the counter.</summary>
    public Task Collect(int multiplier) => Collect(multiplier, Offer);

    /// <summary>
    /// Sends what was offered flying to the counter. An absence added since stays uncollected, to be offered on its own.
    /// </summary>
    public Task Collect(int multiplier, AwaySum offered)
    {
        _courier.Release(PayUnanswered);
        return _courier.Deliver(CurrencyType.Dollar, Take(multiplier, offered), delay: 0.1f);
    }

    private void PayUnanswered() => Take(1, Offer)();

    private Action Take(int multiplier, AwaySum offered)
    {
        var baseId = _militaryBaseController.CurrentBase.ID;

        // The saves wait for the courier's payment, so the disk never holds the sum both cleared and unpaid.
        Sum.Take(offered);
        Collections++;
        IsUncollected = Sum.Total != default;
        if (IsUncollected)
        {
            _courier.Hold(PayUnanswered);
        }

        return () =>
        {
            _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(offered.Money * multiplier, baseId);
            _saveManager.PrefsData.AgentsInfoModel.AddGraduatedSoldiers(baseId, offered.Graduates);
        };
    }
}
