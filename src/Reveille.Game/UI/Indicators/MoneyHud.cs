namespace Reveille.Game.UI.Indicators;

/// <summary>A pulsing dollar over a soldier. A click pays a small sum, once, and sends a coin flying to the counter.</summary>
public sealed class MoneyHud(Image background, Image dollar, UIElement tapArea, Label moneyText) : BubbleHud, IPointerDownHandler
{
    private const float BeatSeconds = 0.25f;
    private const float TextPopSeconds = 0.5f;
    private const float TextRestSeconds = 1;

    private readonly Image _backgroundImage = background;
    private readonly Image _dollarImage = dollar;
    private readonly UIElement _collider = tapArea;
    private readonly Label _moneyText = moneyText;

    private bool _isShow;
    private Tween? _sequence;
    private MilitaryBaseController _militaryBaseController = null!;
    private GameConfig _gameConfig = null!;
    private SaveManager _saveManager = null!;
    private ParticleManager _particleManager = null!;
    private AudioManager _audioManager = null!;
    private UIManager _uiManager = null!;
    private int _rewardInFlight;

    public bool IsShow => _isShow;

    public void Construct(
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController,
        GameConfig gameConfig,
        ParticleManager particleManager,
        AudioManager audioManager,
        UIManager uiManager)
    {
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        _gameConfig = gameConfig;
        _particleManager = particleManager;
        _audioManager = audioManager;
        _uiManager = uiManager;
    }

    public override void Init()
    {
        base.Init();
        _collider.BlocksPointer = false;
        _moneyText.GameObject.SetActive(false);
    }

    public void StartActivity()
    {
        AnimationIn();
        After(PopSeconds, BecomeClickable);
    }

    public override Task AnimationIn()
    {
        _isShow = true;
        _backgroundImage.GameObject.SetActive(true);
        return base.AnimationIn();
    }

    public override Task AnimationOut()
    {
        _isShow = false;
        _collider.BlocksPointer = false;
        _sequence?.Kill();
        return base.AnimationOut();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_collider.BlocksPointer)
        {
            return;
        }

        _collider.BlocksPointer = false;
        var reward = _gameConfig.EconomyConfig.GetRewardForMoneyHud();
        _backgroundImage.GameObject.SetActive(false);
        _moneyText.GameObject.SetActive(true);
        _moneyText.Text = $"+{reward:0}";
        _moneyText.Transform.LocalScale = Vector3.Zero;
        _moneyText.Transform.ScaleTo(1, TextPopSeconds).SetEase(Ease.OutElastic);
        After(TextPopSeconds + TextRestSeconds, () =>
        {
            _moneyText.GameObject.SetActive(false);
            Hide();
        });
        StartAnimation(reward).Forget();
    }

    protected override void OnDestroyed() => PayBeforeLeaving();

    protected override void OnApplicationQuit() => PayBeforeLeaving();

    private void BecomeClickable()
    {
        _collider.BlocksPointer = true;
        var sign = _dollarImage.Transform;
        sign.LocalScale = Vector3.One;
        var pulse = new Sequence();
        foreach (var scale in (ReadOnlySpan<float>)[1.5f, 1, 1.5f, 1])
        {
            pulse.Append(sign.ScaleTo(scale, BeatSeconds).SetEase(Ease.OutBounce));
        }

        _sequence = pulse.AppendInterval(1).SetLoops(-1);
    }

    private async Task StartAnimation(int reward)
    {
        _rewardInFlight += reward;
        var start = _uiManager.Transform.Position;
        _audioManager.PlaySound(TrackName.Big_Income_Start).Forget();
        _particleManager.PlayUIParticleInPosition(ParticleType.moneySplash, start, Quaternion.Identity, 1);
        await _particleManager.PlayFollowParticle(CurrencyUIType.Dollar, ParticleType.moneyFollow, ParticleType.moneySplashSmall, start, 1);
        TryPay();
        _audioManager.PlaySound(TrackName.Big_Income_Finish).Forget();
    }

    private bool TryPay()
    {
        var reward = _rewardInFlight;
        _rewardInFlight = 0;
        if (reward != 0)
        {
            _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(reward, _militaryBaseController.CurrentBase.ID);
        }

        return reward != 0;
    }

    private void PayBeforeLeaving()
    {
        if (TryPay())
        {
            _saveManager.ForceSave();
        }
    }
}
