namespace Reveille.Game.Windows.Rewards;

/// <summary>
/// Flies rewards to their counters and pays them there. What is still owed when the game ends or travels is paid at once.
/// While a reward flies, saves wait for its payment, so that nothing that was claimed with it reaches the disk without it.
/// </summary>
public sealed class RewardCourier : Component
{
    private readonly List<Action> _owed = [];
    private readonly List<SaveHold> _flights = [];
    private SaveManager _saveManager = null!;
    private AudioManager _audioManager = null!;
    private ParticleManager _particleManager = null!;

    public void Construct(SaveManager saveManager, AudioManager audioManager, ParticleManager particleManager)
    {
        _saveManager = saveManager;
        _audioManager = audioManager;
        _particleManager = particleManager;
    }

    /// <summary>Promises a payment without making it yet.</summary>
    public void Hold(Action pay) => _owed.Add(pay);

    /// <summary>Takes back a promise, and says whether it was still open.</summary>
    public bool Release(Action pay) => _owed.Remove(pay);

    /// <summary>Saves asked for from this call until the payment are written with it.</summary>
    /// <param name="currency">Chooses the particles and the counter.</param>
    /// <param name="pay">Runs once, and is followed by a save.</param>
    /// <param name="from">A place on the screen; its centre by default.</param>
    /// <param name="delay">Seconds before the flight begins.</param>
    public async Task Deliver(CurrencyType currency, Action pay, Vector3 from = default, float delay = 0)
    {
        var flight = _saveManager.HoldSaves();
        _flights.Add(flight);
        Hold(pay);
        var (counter, splash, follow, end) = currency == CurrencyType.Crystal
            ? (CurrencyUIType.Crystal, ParticleType.crystalSplash, ParticleType.crystalFollow, ParticleType.crystalSplashSmall)
            : (CurrencyUIType.Dollar, ParticleType.moneySplash, ParticleType.moneyFollow, ParticleType.moneySplashSmall);
        try
        {
            if (delay > 0)
            {
                await Wait.Seconds(delay);
            }

            _audioManager.PlaySound(TrackName.Big_Income_Start).Forget();
            _particleManager.PlayUIParticleInPosition(splash, from, Quaternion.Identity);
            await _particleManager.PlayFollowParticle(counter, follow, end, from);
        }
        finally
        {
            Settle(pay, flight);
        }

        _audioManager.PlaySound(TrackName.Big_Income_Finish).Forget();
    }

    /// <summary>Flies dollars to the counter and pays them to the base that earned them.</summary>
    public Task DeliverMoney(float amount, int baseId) =>
        Deliver(CurrencyType.Dollar, () => _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(amount, baseId));

    protected override void OnApplicationQuit() => PayAll();

    protected override void OnDestroyed() => PayAll();

    private void PayAll()
    {
        while (_owed is [var first, ..])
        {
            Pay(first);
        }

        while (_flights is [var flight, ..])
        {
            Land(flight);
        }
    }

    /// <summary>
    /// Pays what a flight carries, if it is still owed, and lets the saves go on. A flight or a payment that fails must not
    /// keep back every later save until the scene ends.
    /// </summary>
    private void Settle(Action pay, SaveHold flight)
    {
        try
        {
            Pay(pay);
        }
        finally
        {
            Land(flight);
        }
    }

    private void Land(SaveHold flight)
    {
        _flights.Remove(flight);
        flight.Dispose();
    }

    private void Pay(Action pay)
    {
        if (Release(pay))
        {
            pay();
            _saveManager.ForceSave();
        }
    }
}
