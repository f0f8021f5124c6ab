namespace Reveille.Game.Windows.Rewards;

/// <summary>
/// Flies rewards to their counters and pays them there. What is still owed when the game ends or travels is paid at once.
/// </summary>
public sealed class RewardCourier : Component
{
    private readonly List<Action> _owed = [];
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

    /// <param name="currency">Chooses the particles and the counter.</param>
    /// <param name="pay">Runs once, and is followed by a save.</param>
    /// <param name="from">A place on the screen; its centre by default.</param>
    /// <param name="delay">Seconds before the flight begins.</param>
    public async Task Deliver(CurrencyType currency, Action pay, Vector3 from = default, float delay = 0)
    {
        Hold(pay);
        if (delay > 0)
        {
            await Wait.Seconds(delay);
        }

        var (counter, splash, follow, end) = currency == CurrencyType.Crystal
            ? (CurrencyUIType.Crystal, ParticleType.crystalSplash, ParticleType.crystalFollow, ParticleType.crystalSplashSmall)
            : (CurrencyUIType.Dollar, ParticleType.moneySplash, ParticleType.moneyFollow, ParticleType.moneySplashSmall);
        _audioManager.PlaySound(TrackName.Big_Income_Start).Forget();
        _particleManager.PlayUIParticleInPosition(splash, from, Quaternion.Identity);
        await _particleManager.PlayFollowParticle(counter, follow, end, from);
        Pay(pay);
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
