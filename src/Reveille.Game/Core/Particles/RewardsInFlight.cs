/*
 * Pays a reward when its effect lands, with _unpaid listing the payments still on their way. Send
 * lists the payment, starts the effects, awaits the flight and then pays. Pause, quit and
 * destruction lead to PayAll, which pays whatever is still listed and forces a save. Whichever
 * path comes first takes the payment off the list, so the other does not pay it again.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>Flies a reward to its counter and pays it on landing, or at once if the game is left before then.</summary>
public sealed class RewardsInFlight : Component
{
    private readonly List<Action> _unpaid = [];
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;
    private UIManager _uiManager = null!;
    private SaveManager _saveManager = null!;

    public void Construct(ParticleManager particleManager, AudioManager audioManager, UIManager uiManager, SaveManager saveManager)
    {
        _particleManager = particleManager;
        _audioManager = audioManager;
        _uiManager = uiManager;
        _saveManager = saveManager;
    }

    public async Task Send(CurrencyType currency, Action pay)
    {
        var (counter, splash, follow, landing) = currency == CurrencyType.Crystal
            ? (CurrencyUIType.Crystal, ParticleType.crystalSplash, ParticleType.crystalFollow, ParticleType.crystalSplashSmall)
            : (CurrencyUIType.Dollar, ParticleType.moneySplash, ParticleType.moneyFollow, ParticleType.moneySplashSmall);
        var start = _uiManager.Transform.Position;
        _unpaid.Add(pay);
        _audioManager.PlaySound(TrackName.Big_Income_Start).Forget();
        _particleManager.PlayUIParticleInPosition(splash, start, Quaternion.Identity);
        // Without a living icon for the counter this ends at once, and the reward is paid without
        // a flight.
        await _particleManager.PlayFollowParticle(counter, follow, landing, start);
        // Remove gives false when PayAll has paid during the flight; then the finishing sound is
        // left out too.
        if (_unpaid.Remove(pay))
        {
            pay();
            _audioManager.PlaySound(TrackName.Big_Income_Finish).Forget();
        }
    }

    protected override void OnApplicationPause(bool isPaused) => PayAll();

    protected override void OnApplicationQuit() => PayAll();

    protected override void OnDestroyed() => PayAll();

    private void PayAll()
    {
        if (_unpaid.Count == 0)
        {
            return;
        }

        // The list is copied and cleared before any payment runs, so a payment that calls Send
        // does not change the list being walked.
        var payments = _unpaid.ToList();
        _unpaid.Clear();
        payments.ForEach(pay => pay());
        _saveManager.ForceSave();
    }
}
