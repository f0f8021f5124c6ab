/*
 * Pairs changes of the dollar balance with their causes, in two lists filled mainly by the scene's
 * signals: movements that have happened, and dues that ought to. The constructor takes the opening
 * state and subscribes. Look then compares the soldiers with those it last saw, pairs off what it
 * can, and throws a GameFailure for whatever is left too long. The hour's income skips the
 * pairing, as its handler passes it on to the time books. Both lists grow in order of time, so the
 * first entry is the oldest.
 */
namespace Reveille.Staging.Monkey;

/// <summary>
/// Follows the money of one scene. Every movement must have a cause, and every cause must move its sum: the hour's income,
/// a purchase, a hire, a graduate. Of a reward it knows only that each offer pays at most once, and of a soldier's
/// bubble only the range of its sums.
/// </summary>
public sealed class Auditor
{
    /// <summary>
    /// A movement and its due may come in either order, so each waits this many seconds of
    /// Time.Elapsed for the other.
    /// </summary>
    private const double SecondsToSettle = 5;
    private const double SecondsToClaim = 60;

    private static readonly Type[] RewardingWindows =
    [
        typeof(AboutTimeScreenController), typeof(MissionCompleteWindowController),
        typeof(OfferRewardWindowController), typeof(PurchaseWindowController),
    ];

    private readonly GameSession _game;
    private readonly TimeBooks _books;
    private readonly float[] _openingBalances;
    private readonly List<(int Sum, double At)> _movements = [];
    private readonly List<(int Sum, double At, string Cause)> _dues = [];
    private Dictionary<string, SoldierType> _soldiers;
    private int _recruitsToPay;
    private int _rewardsOffered;
    private double _lastOffer;

    public Auditor(GameSession game, TimeBooks books)
    {
        _game = game;
        _books = books;
        _openingBalances = [.. game.Saved.CurrenciesInfoModel.BasesMoney];
        _soldiers = Soldiers();
        // Soldiers on record but not yet on the roster may still bring an enlistment bonus: 12
        // records and 10 on the roster leave 2.
        _recruitsToPay = _soldiers.Count - game.Get<AgentsManager>().GetAllSoldiers().Count;
        ExpectReward();

        var signals = game.Get<SignalBus>();
        signals.Subscribe<ChangeCurrencySignal>(OnChangeCurrency);
        signals.Subscribe<UIScreenChangeStateSignal>(OnScreenChange);
        signals.Subscribe<HourGoneSignal>(OnHourGone);
        signals.Subscribe<StartBuildingSignal>(site => Expect(-site.Buildable.BuildingInfo.Cost, site.Buildable.BuildingKey));
        signals.Subscribe<UpgradeObjectSignal>(bought => Expect(-PricePaid(bought.Upgradable), "an upgrade"));
        signals.Subscribe<HireAgentSignal>(hired => Expect(-Economy.GetHireCostByAgentType(hired.Agent.FortAgentType), "a hire"));
    }

    private EconomyConfig Economy => _game.Get<GameConfig>().EconomyConfig;

    public int MovementCount => _movements.Count;

    /// <summary>Takes the sum of the movements after the first so many, which the caller has accounted for.</summary>
    public int TakeMovements(int known)
    {
        // The count must be read from MovementCount with no Look in between, as Look removes
        // entries and shifts the rest. What is taken leaves the list, so Look seeks no cause for
        // it.
        var sum = _movements.Skip(known).Sum(movement => movement.Sum);
        _movements.RemoveRange(known, _movements.Count - known);
        return sum;
    }

    /// <summary>Allows one gain of any size.</summary>
    public void ExpectReward() => (_rewardsOffered, _lastOffer) = (_rewardsOffered + 1, Time.Elapsed);

    public void Look()
    {
        // Graduates must become dues, and old offers lapse, before the matching that draws on
        // both.
        FollowSoldiers();
        LapseOffers();
        // These tests use up what they match, so their order counts: first an exact due, then an
        // absence's payment, and only for a movement that has waited out its time a recruit's
        // bonus, a bubble or an offer. A cause signalled late can thus still claim its sum.
        _movements.RemoveAll(movement => Settles(movement.Sum)
            || (movement.Sum >= 0 && _books.TakeAwayPayment(movement.Sum, movement.At))
            || (IsOverdue(movement.At) && IsAllowed(movement.Sum)));
        if (_movements is [var stray, ..] && IsOverdue(stray.At))
        {
            throw new GameFailure($"Shortly before {_game.Clock} the money changed by {stray.Sum} for no reason.");
        }

        if (_dues is [var due, ..] && IsOverdue(due.At))
        {
            throw new GameFailure($"Shortly before {_game.Clock} {due.Cause} did not change the money by {due.Sum}.");
        }

        var balances = _game.Saved.CurrenciesInfoModel.BasesMoney;
        if (balances.Where((balance, baseId) => baseId != _game.Base.ID && balance != _openingBalances[baseId]).Any())
        {
            throw new GameFailure($"At {_game.Clock} the money of another base has changed.");
        }
    }

    private static bool IsOverdue(double since) => Time.Elapsed - since > SecondsToSettle;

    /// <summary>
    /// Reads the level already reached: an object now at level 3 paid the cost at index 2.
    /// </summary>
    private static int PricePaid(IUpgradable bought) =>
        bought.UpgradableObjectInitializer.LevelsInfo[bought.CurrentLevel - 1].Cost;

    private void Expect(int sum, string cause) => _dues.Add((sum, Time.Elapsed, cause));

    private bool Settles(int sum)
    {
        // One due answers for one movement, so two hires at 200 need two movements of -200. Among
        // equal sums the oldest due goes first.
        var index = _dues.FindIndex(due => due.Sum == sum);
        if (index >= 0)
        {
            _dues.RemoveAt(index);
        }

        return index >= 0;
    }

    /// <summary>
    /// Offers come last because they fit a gain of any size: a sum with a narrower explanation must
    /// not use one up.
    /// </summary>
    private bool IsAllowed(int sum)
    {
        if (sum == RecruitingQueue.EnlistmentBonus && _recruitsToPay > 0)
        {
            _recruitsToPay--;
            return true;
        }

        var isBubble = sum >= Economy.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_head_income_min)
            && sum <= Economy.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_head_income_max);
        return isBubble || (sum >= 0 && _rewardsOffered-- > 0);
    }

    /// <summary>A reward is paid soon after its window, so what is still on offer long afterwards was declined.</summary>
    private void LapseOffers()
    {
        var screens = _game.Get<UIManager>().GameObject.GetComponentsInChildren<UIScreen>();
        if (screens.Exists(screen => screen.IsActiveAndEnabled && screen is not MainScreen))
        {
            // An open window keeps restarting the wait, so offers lapse only after a minute
            // without one.
            _lastOffer = Time.Elapsed;
        }
        else if (Time.Elapsed - _lastOffer > SecondsToClaim)
        {
            _rewardsOffered = 0;
        }
    }

    private void FollowSoldiers()
    {
        var soldiers = Soldiers();
        // A new ID is a recruit, whose bonus may come; a vanished one is a graduate, whose bonus
        // must come, unless his type was Tank.
        _recruitsToPay += soldiers.Keys.Except(_soldiers.Keys).Count();
        foreach (var _ in _soldiers.Where(known => !soldiers.ContainsKey(known.Key) && known.Value != SoldierType.Tank))
        {
            Expect(Economy.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus), "a graduate");
        }

        _soldiers = soldiers;
    }

    private Dictionary<string, SoldierType> Soldiers() => _game.Saved.AgentsInfoModel
        .GetAllAgentsByTypeInBase(FortAgentType.Soldier, _game.Base.ID)
        .ToDictionary(record => record.ID, record => record.SoldierType);

    private void OnChangeCurrency(ChangeCurrencySignal change)
    {
        if (change.CurrencyType == CurrencyUIType.Dollar)
        {
            _movements.Add((change.MoneyChange, Time.Elapsed));
        }
    }

    /// <summary>Whether an hour is paid, and how often, is for the books to judge; here its sum is told apart.</summary>
    private void OnHourGone()
    {
        var income = (int)_game.Get<IncomeController>().RealIncome;
        // The income is cut to a whole number, so 1250.8 is looked for as 1250. Its movement must
        // already be recorded at this very moment; otherwise the books hear of no payment, and
        // Look treats the sum like any other.
        var paid = _movements.FindLastIndex(movement => movement.At == Time.Elapsed && movement.Sum == income);
        if (paid >= 0)
        {
            _movements.RemoveAt(paid);
            _books.HourPaid(income);
        }
    }

    private void OnScreenChange(UIScreenChangeStateSignal change)
    {
        if (change.UIScreenState == UIScreenChangeStateSignal.State.StartShow && RewardingWindows.Contains(change.ScreenType))
        {
            ExpectReward();
        }
    }
}
