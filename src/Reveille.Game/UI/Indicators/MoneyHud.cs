/*
 * Runs a bubble from its appearance to its payment. StartActivity pops it up and, once it has its
 * full size, BecomeClickable lets it take the pointer and starts the pulse. OnPointerDown pays and
 * swaps the picture for the sum, and a delayed Hide leads to AnimationOut, which stops the pulse
 * and at last frees the pointer. Two flags are kept apart: _isShow spans the whole appearance,
 * _isClickable only the time before the click.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>
/// A pulsing dollar over a soldier. A click pays a small sum, once, and sends a coin flying to the counter; until the bubble
/// is gone it goes on taking the clicks, so that a second one does not reach the building behind it.
/// </summary>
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
    private bool _isClickable;
    private Tween? _sequence;
    private MilitaryBaseController _militaryBaseController = null!;
    private GameConfig _gameConfig = null!;
    private RewardCourier _courier = null!;

    public bool IsShow => _isShow;

    public void Construct(MilitaryBaseController militaryBaseController, GameConfig gameConfig, RewardCourier courier)
    {
        _militaryBaseController = militaryBaseController;
        _gameConfig = gameConfig;
        _courier = courier;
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
        // A click switches the background off, so a bubble that is used again must switch it back
        // on.
        _backgroundImage.GameObject.SetActive(true);
        return base.AnimationIn();
    }

    public override async Task AnimationOut()
    {
        _isShow = _isClickable = false;
        _sequence?.Kill();
        await base.AnimationOut();
        // The bubble may have been shown again during the await; freeing the pointer then would
        // let clicks pass through the new one.
        if (!_isShow)
        {
            _collider.BlocksPointer = false;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isClickable)
        {
            return;
        }

        // Cleared before anything is paid, so a second press returns at the check above.
        _isClickable = false;
        var reward = _gameConfig.EconomyConfig.GetRewardForMoneyHud();
        _backgroundImage.GameObject.SetActive(false);
        _moneyText.GameObject.SetActive(true);
        _moneyText.Text = $"+{reward:0}";
        _moneyText.Transform.LocalScale = Vector3.Zero;
        _moneyText.Transform.ScaleTo(1, TextPopSeconds).SetEase(Ease.OutElastic);
        // The sum grows for 0.5 s and rests for 1 s, so the bubble starts to shrink 1.5 s after
        // the click.
        After(TextPopSeconds + TextRestSeconds, () =>
        {
            _moneyText.GameObject.SetActive(false);
            Hide();
        });
        StartAnimation(reward).Forget();
    }

    private void BecomeClickable()
    {
        _collider.BlocksPointer = _isClickable = true;
        var sign = _dollarImage.Transform;
        // An earlier pulse may have been killed in mid-beat, leaving the sign at some other size.
        sign.LocalScale = Vector3.One;
        var pulse = new Sequence();
        foreach (var scale in (ReadOnlySpan<float>)[1.5f, 1, 1.5f, 1])
        {
            pulse.Append(sign.ScaleTo(scale, BeatSeconds).SetEase(Ease.OutBounce));
        }

        // Four beats of 0.25 s and a rest of 1 s make a cycle of 2 s. It repeats without end, so
        // AnimationOut needs this reference to kill it.
        _sequence = pulse.AppendInterval(1).SetLoops(-1);
    }

    private Task StartAnimation(int reward) => _courier.DeliverMoney(reward, _militaryBaseController.CurrentBase.ID);
}
