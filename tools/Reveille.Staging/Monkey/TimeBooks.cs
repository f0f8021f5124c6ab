using Reveille.Game.Core.Startup;

namespace Reveille.Staging.Monkey;

/// <summary>
/// Keeps, for each base, the game hours that have passed for it, live or away, against the income paid for them. It also
/// checks that leaving and coming back adds no second to any countdown and takes none off, and that an absence graduates
/// no more soldiers than its beds could turn over.
/// </summary>
public sealed class TimeBooks(GameSession game)
{
    private const int MinutesPerTick = 2;
    private const int MinutesPerDay = ClockTime.MinutesPerDay;
    private const double SecondsPerGameHour = 30;
    private const long ShortestAbsenceShown = 2 * TimeSpan.MillisecondsPerMinute;

    // A stamp is written every three seconds of ticks, and one frame may pass before the game is left.
    private const double StampLagSeconds = 3.5;

    // The clock is saved with the stamps, so it is at most a few ticks behind.
    private const int ClockLagMinutes = 8;

    // An absence's earnings are offered a few frames after it ends.
    private const int FramesToOffer = 90;

    // What the game pays without a screen flies to the counter first.
    private const double SecondsToPay = 5;

    private readonly Dictionary<int, Account> _accounts = [];
    private readonly List<Payment> _paidWithoutScreen = [];
    private Departure? _departure;
    private Absences _unoffered;
    private int _framesSinceReturn;
    private (float Money, int Graduates) _offered;

    /// <summary>Whether a scene has been left and the next is not yet entered.</summary>
    public bool IsAway => _departure is not null;

    private int LiveBase => game.Base.ID;

    private Account Live => _accounts[LiveBase];

    private IncomeController Income => game.Get<IncomeController>();

    /// <summary>Notes what the game saved on its way out: that is all the next scene will know.</summary>
    public void Leave(int baseId, bool isRestart, bool isKilled)
    {
        var now = game.WallClock.Now;
        SaveSerializer.TryRead(game.SavedText, out SaveData? saved);
        SaveSerializer.TryRead(game.Preferences.GetString(SaveManager.LocalTimeParam), out Dictionary<int, long>? stamps);
        var account = _accounts[baseId];
        var stampAge = (now - DateTimeOffset.FromUnixTimeMilliseconds(stamps!.GetValueOrDefault(baseId))).TotalSeconds;
        var savedClock = saved!.militaryBaseTimesModel.GetGameTimeForBase(baseId).Time;
        if (stampAge > StampLagSeconds || !(IsNear(account.Clock) || IsNear(account.Through)))
        {
            throw new GameFailure(
                $"Base {baseId} was left at {Clock(account.Clock)} with a stamp {stampAge:0.0} s old "
                + $"and the clock at {savedClock}.");
        }

        bool IsNear(long minutes) =>
            Mod(minutes - savedClock.MinutesOfDay) is <= ClockLagMinutes or >= MinutesPerDay - MinutesPerTick;

        // The base goes on from the time reached that was saved, which may be a tick or two behind, after a kill above all.
        var ahead = Mod(account.Through - savedClock.MinutesOfDay);
        account.Through -= ahead <= MinutesPerDay / 2 ? ahead : ahead - MinutesPerDay;
        account.Clock = Math.Min(account.Clock, account.Through);

        // An absence whose screen had not yet come when the scene went is let go: its earnings were never reckoned. One
        // paid without a screen lands as the scene goes, unseen, and is let go too.
        _unoffered = default;
        _paidWithoutScreen.Clear();
        if (isKilled)
        {
            // What was paid since the last save is lost with it; the hours from here on are counted afresh.
            CheckIncome(account);
            (account.Owed, account.Paid) = (0, 0);
        }

        // A restart begins a new engine, and with it a new count of game seconds.
        _departure = new Departure(saved, isRestart ? 0 : Time.Elapsed, isRestart);
    }

    /// <summary>Takes in the scene that has just loaded, and the absence that it has credited.</summary>
    public void Enter()
    {
        game.Get<SignalBus>().Subscribe<TimeTickSignal>(FollowClock);

        // A sum still waiting when the game was killed is offered again, and its books are kept already.
        var waiting = _departure?.Saved.AwayEarningsModel;
        _offered = (waiting?.Money ?? 0, waiting?.Graduates ?? 0);
        if (!_accounts.TryGetValue(LiveBase, out var account))
        {
            // The game saves the time that the base has reached, which the clock shown may be passing again after its snap.
            var reached = (_departure?.Saved ?? game.Saved).militaryBaseTimesModel.GetGameTimeForBase(LiveBase).Time.MinutesOfDay;
            // Some days in, so that a clock that goes back stays above zero.
            var start = reached + (10 * MinutesPerDay);
            account = _accounts[LiveBase] = new Account(start, start);
        }

        if (_departure is not { } departure)
        {
            Align(account);
            return;
        }

        var passed = game.Get<TimeManager>().ApplicationPausePassedTimestamp;
        var credited = (long)Capped(passed);
        var loading = departure.IsRestart ? Time.Elapsed : Time.Elapsed - departure.Elapsed;
        Countdowns.Of(departure.Saved.TimerModel.Timers).Check(game, credited, slack: (int)loading + 2, how: "a trip");

        // The first visit of the second base greets the player in place of the away screen, and pays nothing for the absence.
        int? soldiers = LiveBase != SecondBaseArrival.BaseId
            || departure.Saved.TutorialModel.IsContextTutorDone(TutorialType.WelcomeBase2) ? Soldiers(departure.Saved) : null;
        CatchUp(account, credited, Capped(passed), BuffLeft(departure.Saved), soldiers);
        _departure = null;

        // Loading has reckoned the earnings already, and the next move may collect them.
        Follow();
    }

    /// <summary>Sends the game to the background for a while, and checks what the return credits.</summary>
    /// <param name="takePaid">Takes the money that came in meanwhile.</param>
    public void Minimise(TimeSpan away, Func<int> takePaid)
    {
        var account = Live;
        var before = Countdowns.Of(game.Saved.TimerModel.Timers);
        var (buffLeft, soldiers) = (BuffLeft(game.Saved), Soldiers(game.Saved));
        var stampAge = (game.WallClock.Now - DateTimeOffset.FromUnixTimeMilliseconds(
            game.Get<SaveManager>().PauseTimeStamp.GetValueOrDefault(LiveBase))).TotalMilliseconds;
        if (stampAge > StampLagSeconds * 1000)
        {
            throw new GameFailure($"At {game.Clock} base {LiveBase} was minimised with a stamp {stampAge / 1000:0.0} s old.");
        }

        game.Minimise(away);
        var passed = game.Get<TimeManager>().ApplicationPausePassedTimestamp;
        // The game stamps as it goes: the seconds played since the last stamp are not time away. A clock set back while
        // it is away puts the stamp ahead, and such a return counts nothing.
        if (Math.Abs(passed - Math.Max(0, away.TotalMilliseconds)) > 1)
        {
            throw new GameFailure(
                $"At {game.Clock} a minimise of {away}, {stampAge:0} ms after the stamp, was taken for {passed} ms.");
        }

        before.Check(game, passed / 1000, slack: 0, how: $"a minimise of {away}");
        if (passed >= ShortestAbsenceShown)
        {
            CatchUp(account, passed / 1000, Capped(passed), buffLeft, soldiers);
            if (!game.Get<UIManager>().IsAllowed<AboutTimeScreenController>())
            {
                // A tutorial keeps the away screen back, and the game pays the absence at once in its place.
                PayWithoutScreen();
            }
            else
            {
                // Offered at once, on its own: an advertisement watched for an earlier sum may take that one out meanwhile.
                TakeOffer(Income.GetBackgroundIncome(), game.Get<GraduationController>().SoldierGraduatedCountInBackground);
            }
        }
        else
        {
            // Too short for the away screen: as if play had gone on, each hour passed is paid at once, and doubled while
            // the boost still ran.
            var from = Math.Max(account.Through, account.Clock);
            for (var hour = Math.DivRem(from, 60).Quotient + 1; hour * 60 <= from + (MinutesPerTick * (passed / 1000)); hour++)
            {
                var isBuffed = ((hour * 60) - from) / MinutesPerTick < buffLeft;
                account.Owed += Income.Income * (isBuffed ? 2 : 1);
            }

            account.Paid += takePaid();
            CatchUp(account, passed / 1000, 0, 0, soldiers: null);
        }
    }

    /// <summary>
    /// Takes a gain that may be the payment of an absence that was kept from its screen: one as near to the estimate as the
    /// books of the hours are held to, an hour's income.
    /// </summary>
    public bool TakeAwayPayment(int sum, double at)
    {
        var index = _paidWithoutScreen.FindIndex(due => due.Since <= at && Math.Abs(sum - due.Sum) <= Live.LargestHour + 1);
        if (index < 0)
        {
            return false;
        }

        var due = _paidWithoutScreen[index];
        _paidWithoutScreen.RemoveAt(index);
        Live.Owed += due.Money;
        Live.Paid += sum - due.Offered - due.Bonus;
        return true;
    }

    /// <summary>The hour's income has been paid live.</summary>
    public void HourPaid(int sum)
    {
        Live.Paid += sum;
        Live.LargestHour = Math.Max(Live.LargestHour, Math.Abs(sum));
    }

    /// <summary>
    /// Every frame: follows the clock, which a skipped night moves at the end of a frame, and takes in what the away screen
    /// offers.
    /// </summary>
    public void Follow()
    {
        FollowClock();
        var earnings = game.Get<AwayEarnings>();
        var (money, graduates) = (earnings.Money, earnings.Graduates);
        if (money > _offered.Money || graduates > _offered.Graduates)
        {
            TakeOffer(money - _offered.Money, graduates - _offered.Graduates);
        }

        _offered = (money, graduates);
        _framesSinceReturn++;
    }

    /// <summary>Takes the game's own figure for what an absence earned as paid, and what the books reckoned for it as owed.</summary>
    private void TakeOffer(float money, int graduates)
    {
        Live.Paid += money - Bonus(graduates);
        Live.Owed += _unoffered.Money;
        _unoffered = default;
        _offered = (game.Get<AwayEarnings>().Money, game.Get<AwayEarnings>().Graduates);
    }

    public void Look()
    {
        if (_unoffered.IsDue && _framesSinceReturn > FramesToOffer)
        {
            // Nothing was offered for it.
            Live.Owed += _unoffered.Money;
            _unoffered = default;
        }

        if (_paidWithoutScreen is [var unpaid, ..] && Time.Elapsed - unpaid.Since > SecondsToPay)
        {
            throw new GameFailure(
                $"At {game.Clock} an absence kept from the away screen was not paid: about {unpaid.Sum:0} were due.");
        }

        if (!_unoffered.IsDue && _paidWithoutScreen.Count == 0)
        {
            CheckIncome(Live);
        }
    }

    private static int Mod(long minutes) => (int)(((minutes % MinutesPerDay) + MinutesPerDay) % MinutesPerDay);

    private static long Marks(long from, long to) => Math.Max(0, Math.DivRem(to, 60).Quotient - Math.DivRem(from, 60).Quotient);

    private static ClockTime Clock(long minutes) => new(Mod(minutes) / 60, Mod(minutes) % 60);

    /// <summary>What an absence's graduates add to its earnings, once they are no more than its beds could turn over.</summary>
    private double Bonus(int graduates)
    {
        if (graduates > _unoffered.Graduates)
        {
            throw new GameFailure(
                $"At {game.Clock} an absence graduated {graduates}, but its beds could turn over {_unoffered.Graduates}.");
        }

        return (double)graduates * game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus);
    }

    /// <summary>
    /// The absence just reckoned is paid in one sum, which is awaited: with the bonus of its graduates, and with what an
    /// earlier absence still offered on the away screen, whose books are kept already.
    /// </summary>
    private void PayWithoutScreen()
    {
        var bonus = Bonus(game.Get<GraduationController>().SoldierGraduatedCountInBackground);
        _paidWithoutScreen.Add(new Payment(_unoffered.Money, bonus, _offered.Money, Time.Elapsed));
        _unoffered = default;
    }

    /// <summary>The seconds of a boost left on the live base, in a state of the game.</summary>
    private int BuffLeft(SaveData saved)
    {
        var key = saved.MilitaryBasesModel.TryGetBaseInfo(LiveBase, out var info) ? info.IncomeBuffHashcode : 0;
        return saved.TimerModel.Timers.FirstOrDefault(timer => timer.HashCode == key) is { IsEnded: false, Duration: > 0 } buff
            ? buff.Duration
            : 0;
    }

    /// <summary>The soldiers of the live base in a state of the game, or of the game now if more are there.</summary>
    private int Soldiers(SaveData saved) => new[] { saved, game.Saved }
        .Max(state => state.AgentsInfoModel.GetAllAgentsByTypeInBase(FortAgentType.Soldier, LiveBase).Count);

    /// <summary>The seconds of an absence that earn, which need not be whole.</summary>
    private double Capped(long milliseconds) => GameTimeUtils
        .ConvertRealtimeToGameTime(milliseconds, game.Saved.militaryBaseTimesModel.MaxHoursCount, withLimit: true).TotalSeconds;

    /// <summary>
    /// The clock has moved on by the absence and then gone back to the start of what is due; the hours it passes again
    /// are owed nothing. The money and the graduates are those of the capped span.
    /// </summary>
    /// <param name="soldiers">Those on the base as it was left, when the absence earns: on the away screen or without it.</param>
    private void CatchUp(Account account, long clockSeconds, double paidSeconds, int buffLeft, int? soldiers)
    {
        var from = Math.Max(account.Through, account.Clock);
        var to = from + (MinutesPerTick * clockSeconds);
        if (soldiers is not null)
        {
            var midnights = ((from + (MinutesPerTick * (long)paidSeconds)) / MinutesPerDay) - (from / MinutesPerDay);
            var buffed = Math.Min(buffLeft, paidSeconds);
            _unoffered = new Absences(
                _unoffered.Money + (Income.Income * (paidSeconds + buffed) / SecondsPerGameHour),
                _unoffered.Graduates + (midnights == 0 ? 0 : (int)((midnights + 1) * soldiers)),
                IsDue: true);
            _framesSinceReturn = 0;
        }

        account.Through = Math.Max(account.Through, to);
        Align(account);
    }

    /// <summary>Puts the account's clock where the game's stands, at most half a day either side of the time reached.</summary>
    private void Align(Account account)
    {
        var behind = Mod(account.Through - game.Clock.MinutesOfDay);
        account.Clock = behind <= MinutesPerDay / 2 ? account.Through - behind : account.Through + MinutesPerDay - behind;
    }

    /// <summary>On every tick, and every frame in case the clock was set between ticks.</summary>
    private void FollowClock()
    {
        var account = Live;
        var step = Mod(game.Clock.MinutesOfDay - account.Clock);
        if (step <= MinutesPerTick)
        {
            var from = Math.Max(account.Through, account.Clock);
            account.Clock += step;
            account.Owed += Marks(from, account.Clock) * (double)(int)Income.RealIncome;
            account.Through = Math.Max(account.Through, account.Clock);
        }
        else if (step < MinutesPerDay / 2)
        {
            // The night skipped for a reward: its hours are not paid.
            account.Clock += step;
            account.Through = Math.Max(account.Through, account.Clock);
        }
        else
        {
            account.Clock -= MinutesPerDay - step;
        }

        account.LargestHour = Math.Max(account.LargestHour, Math.Abs(Income.RealIncome));
    }

    private void CheckIncome(Account account)
    {
        var gap = account.Paid - account.Owed;
        if (Math.Abs(gap) > account.LargestHour + 1)
        {
            throw new GameFailure(
                $"By {game.Clock} base {LiveBase} was paid {account.Paid:0} for its hours and owed {account.Owed:0}, "
                + $"{gap / Math.Max(1, account.LargestHour):+0.0;-0.0} hours.");
        }
    }

    private readonly record struct Absences(double Money, int Graduates, bool IsDue);

    /// <summary>The hours' earnings, the graduates' bonus on top, and what was offered before.</summary>
    private readonly record struct Payment(double Money, double Bonus, double Offered, double Since)
    {
        public double Sum => Money + Bonus + Offered;
    }

    private sealed record Departure(SaveData Saved, double Elapsed, bool IsRestart);

    /// <summary>
    /// Through: the game minutes, counted on from the first clock seen, up to which every hour is owed for. Clock: where
    /// the clock stands in the same count.
    /// </summary>
    private sealed record Account(long Through, long Clock)
    {
        public long Through { get; set; } = Through;

        public long Clock { get; set; } = Clock;

        public double Owed { get; set; }

        public double Paid { get; set; }

        public double LargestHour { get; set; }
    }
}
