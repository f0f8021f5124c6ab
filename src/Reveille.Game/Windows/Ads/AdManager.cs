/*
 * Routes rewarded and interstitial advertisements and the banner through one class. Construct
 * stores the dependencies, and Initialize then starts the service unless the no-ads product is
 * owned; until that has happened, both readiness checks answer false. The two show methods hand
 * their work to Show, which listens to the service's events for one showing and passes the outcome
 * back. With no-ads owned, a rewarded request pays out at once and an interstitial request goes
 * straight to its continuation.
 */
namespace Reveille.Game.Windows.Ads;

/// <summary>The game's one door to advertisements. Owning the no-ads product makes every rewarded one succeed unseen.</summary>
public sealed class AdManager
{
    private IAdMediation _mediation = null!;
    private SaveManager _saveManager = null!;
    private Dispatcher _dispatcher = null!;

    // Absent until the service has been started.
    private IAdMediation? _mediationManager;

    public event Action? RewardedLoaded;

    public int RewardedCountInSession { get; set; }

    public bool IsNoAdsActivated => _saveManager.PrefsData.InAppInfoModel.NoAdsActivated;

    public void Construct(SaveManager saveManager, IAdMediation mediation, Dispatcher dispatcher)
    {
        _saveManager = saveManager;
        _mediation = mediation;
        _dispatcher = dispatcher;
    }

    public Task Initialize()
    {
        // The null check keeps a second call from subscribing OnLoaded twice and starting the
        // service again.
        if (!IsNoAdsActivated && _mediationManager is null)
        {
            _mediationManager = _mediation;
            // Subscribed before Start, because LocalAdMediation raises Loaded inside Start and a
            // later subscriber would miss it.
            _mediation.Loaded += OnLoaded;
            _mediation.Start();
        }

        return Task.CompletedTask;
    }

    public bool IsRewardedLoad() => _mediationManager?.IsReady(AdType.Rewarded) == true;

    public bool IsInterstitialLoad() => _mediationManager?.IsReady(AdType.Interstitial) == true;

    /// <summary>Calls back exactly once, with whether the reward was earned.</summary>
    public void ShowRewardedAd(Action<bool> callback)
    {
        if (IsNoAdsActivated)
        {
            Reward(callback);
        }
        else if (IsRewardedLoad())
        {
            Show(AdType.Rewarded, wasSeen =>
            {
                if (wasSeen)
                {
                    Reward(callback);
                    return;
                }

                Log.Error("rewarded error");
                callback(false);
            });
        }
        else
        {
            callback(false);
        }
    }

    public void ShowInterstitialAd(Action done)
    {
        if (IsNoAdsActivated || !IsInterstitialLoad())
        {
            done();
            return;
        }

        Show(AdType.Interstitial, wasSeen =>
        {
            Log.Error(wasSeen ? "Interstitial" : "Interstitial error");
            _dispatcher.RunOnMainThread(done);
        });
    }

    public void ShowBanner() => _mediationManager?.IsBannerActive = true;

    public void HideBanner() => _mediationManager?.IsBannerActive = false;

    private void OnLoaded(AdType type)
    {
        if (type == AdType.Rewarded)
        {
            RewardedLoaded?.Invoke();
        }
    }

    private void Reward(Action<bool> callback)
    {
        // The callback runs before the count rises, so code in it that reads
        // RewardedCountInSession does not yet see this reward.
        callback(true);
        RewardedCountInSession++;
    }

    private void Show(AdType type, Action<bool> ended)
    {
        // Both handlers are attached before the call to Show, since LocalAdMediation can raise
        // FailedToShow before that call returns.
        _mediation.Closed += OnClosed;
        _mediation.FailedToShow += OnFailed;
        _mediation.Show(type);

        void OnClosed(AdType closed) => End(closed, wasSeen: true);

        void OnFailed(AdType failed, string reason) => End(failed, wasSeen: false);

        void End(AdType which, bool wasSeen)
        {
            // The events carry only a type, so an ending of the other type is ignored and the
            // handlers stay attached.
            if (which == type)
            {
                _mediation.Closed -= OnClosed;
                _mediation.FailedToShow -= OnFailed;
                ended(wasSeen);
            }
        }
    }
}
