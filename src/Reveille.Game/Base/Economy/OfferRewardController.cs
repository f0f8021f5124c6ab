/*
 * Turns clock ticks into signals that show or withdraw three offers. Construct stores the services
 * and subscribes to the tick, but OnTimeTick does nothing until Init has been called. Each tick
 * then works out whether an offer is due, and Announce fires a signal only when that differs from
 * the offer's flag. Money gets no withdrawal signal here: SetIsShowedMoneyOffer(false) clears its
 * flag silently and restarts its count.
 */
namespace Reveille.Game.Base.Economy;

/// <summary>Announces, tick by tick, when skipping the night, an early bus and a gift of money are on offer.</summary>
public sealed class OfferRewardController : IDisposable
{
    /// <summary>
    /// Compared with a count of handled ticks, so it means seconds only while ticks come once a
    /// second.
    /// </summary>
    private const int _secondsToOffer = 80;
    private const int NightOfferEndHour = 3;
    private const int BusOfferMinutes = 60;

    private int _currentSecondsPassed;
    private bool _isShowedMoneyOffer;
    private bool _isShowedSkipNightOffer;
    private bool _isShowedBusOffer;
    private SignalBus _signalBus = null!;
    private GameTimeManager _gameTimeManager = null!;
    private BusArriveController _busArriveController = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private bool _isInited;

    public void Construct(
        SignalBus signalBus,
        GameTimeManager gameTimeManager,
        BusArriveController busArriveController,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController)
    {
        _signalBus = signalBus;
        _gameTimeManager = gameTimeManager;
        _busArriveController = busArriveController;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        signalBus.Subscribe<TimeTickSignal>(OnTimeTick);
    }

    public void Init() => _isInited = true;

    /// <summary>Lets a screen that was hidden during an announcement catch up with it.</summary>
    public bool IsAnnounced(OfferRewardType offer) => offer switch
    {
        OfferRewardType.Money => _isShowedMoneyOffer,
        OfferRewardType.Bus => _isShowedBusOffer,
        _ => _isShowedSkipNightOffer,
    };

    public void SetIsShowedMoneyOffer(bool showed)
    {
        _isShowedMoneyOffer = showed;
        if (!showed)
        {
            _currentSecondsPassed = 0;
        }
    }

    public void Dispose() => _signalBus.Unsubscribe<TimeTickSignal>(OnTimeTick);

    private void OnTimeTick()
    {
        if (!_isInited)
        {
            return;
        }

        // The clock can jump past three o'clock, and the night cannot be skipped by day.
        var hour = _gameTimeManager.GameTime.Hour;
        // Only hour 0 can start this offer, but hours 0 to 2 keep it: a first tick at 1 announces
        // nothing, while an offer begun at 0 is withdrawn at 3.
        Announce(
            OfferRewardType.SkipNight,
            ref _isShowedSkipNightOffer,
            _isShowedSkipNightOffer ? hour < NightOfferEndHour : hour == 0);

        var (hours, minutes) = _busArriveController.GetTimeToNextBus();
        var isBusFarOff = hours * 60 + minutes > BusOfferMinutes;
        // A free bed is needed only to start the offer; once shown, it stays until the bus is 60
        // minutes away or less, even if the beds fill.
        Announce(OfferRewardType.Bus, ref _isShowedBusOffer, isBusFarOff && (_isShowedBusOffer || HasFreeBed()));

        // Without this guard, a flag set to true from outside before the count is full would be
        // withdrawn on the next tick.
        if (!_isShowedMoneyOffer)
        {
            Announce(OfferRewardType.Money, ref _isShowedMoneyOffer, ++_currentSecondsPassed >= _secondsToOffer);
        }
    }

    private bool HasFreeBed() =>
        _saveManager.PrefsData.SoldierPlaceInfoModel.IsEmptySoldierPlaceByTypeExists(
            _militaryBaseController.CurrentBase.ID, SoldierType.Soldier);

    private void Announce(OfferRewardType offer, ref bool isShowed, bool isDue)
    {
        if (isShowed == isDue)
        {
            return;
        }

        // Set before firing, so that a handler asking IsAnnounced gets the new state.
        isShowed = isDue;
        if (isDue)
        {
            _signalBus.Fire(new ShowOfferSignal(offer));
        }
        else
        {
            _signalBus.Fire(new HideOfferSignal(offer));
        }
    }
}
