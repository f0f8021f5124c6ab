/*
 * Shows the amount of one currency and animates it when it changes or falls short. Construct
 * subscribes to both signals, and each handler first drops those meant for another currency. A
 * change rewrites the text through Init and then pulses it; a shortage plays a sound and flashes
 * the text, the picture and the button if there is one. Both animations build their steps with
 * AppendText and end at the font size and colour the label had when the counter was made.
 */
namespace Reveille.Game.Windows.Main.Panels;

/// <summary>A counter that pulses when its amount changes and flashes when there is too little.</summary>
public sealed class CurrencyContainer(CurrencyUIType currencyType, Image currencyImage, Label text, Button? button = null)
    : Component
{
    private const float PulseSeconds = 0.25f;
    private const float FlashSeconds = 0.1f;
    private const int Flashes = 3;
    private static readonly Color Gain = new(0, 1, 0);
    private static readonly Color Loss = new(1, 0, 0);

    private readonly CurrencyUIType _currencyType = currencyType;
    private readonly Image _currencyImage = currencyImage;
    /// <summary>
    /// The look at rest, taken before an animation of this counter can alter the label.
    /// </summary>
    private readonly Color _textColor = text.Color;
    private readonly float _fontSize = text.FontSize;
    private AudioManager _audioManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public CurrencyUIType CurrencyType => _currencyType;

    public Image Picture => _currencyImage;

    public Label Text { get; } = text;

    public void Construct(
        SignalBus signalBus, AudioManager audioManager, SaveManager saveManager, MilitaryBaseController militaryBaseController)
    {
        _audioManager = audioManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
        // Subscribed without a token, so hiding the main screen does not end these two.
        signalBus.Subscribe<ChangeCurrencySignal>(OnCurrencyChange);
        signalBus.Subscribe<NotEnoughCurrencySignal>(NotEnoughCurrency);
    }

    /// <summary>Writes the saved amount. Energy and water are not saved; the screen writes their totals.</summary>
    public void Init()
    {
        var currencies = _saveManager.PrefsData.CurrenciesInfoModel;
        // The format rounds to whole numbers, so 1234.6 reads 1235. Dollars are kept per base and
        // looked up by the current base's ID.
        Text.Text = CurrencyType switch
        {
            CurrencyUIType.Crystal => $"{currencies.CrystalCount:0}",
            CurrencyUIType.Dollar => $"{currencies.BasesMoney[_militaryBaseController.CurrentBase.ID]:0}",
            _ => Text.Text,
        };
    }

    private void OnCurrencyChange(ChangeCurrencySignal signal)
    {
        if (signal.CurrencyType != CurrencyType)
        {
            return;
        }

        // Comes before the check for zero, so a change of 0 still refreshes the text, only without
        // a pulse.
        Init();
        if (signal.MoneyChange != 0)
        {
            // With a resting size of 40, a gain swells the text to 44 and a loss shrinks it to 36.
            var (factor, color) = signal.MoneyChange > 0 ? (1.1f, Gain) : (0.9f, Loss);
            var pulse = new Sequence();
            // The picture joins the step that AppendText has just added, so it scales together
            // with the text. The next line appends the way back, which starts when this step ends.
            AppendText(pulse, factor, color, PulseSeconds).Join(Picture.Transform.ScaleTo(factor, PulseSeconds));
            AppendText(pulse, 1, _textColor, PulseSeconds).Join(Picture.Transform.ScaleTo(1, PulseSeconds));
        }
    }

    private void NotEnoughCurrency(NotEnoughCurrencySignal signal)
    {
        if (signal.CurrencyType != CurrencyType)
        {
            return;
        }

        _audioManager.PlaySound(TrackName.Anti_Income_Sound).Forget();
        var flash = new Sequence();
        // A flash is this step and the one back, 0.1 seconds each, so three loops take 0.6
        // seconds. The second step restores the resting values, which lets the next loop start
        // from them.
        AppendFlash(flash, 1.1f, Loss, Loss, buttonScale: 1.2f);
        AppendFlash(flash, 1, _textColor, Color.White, buttonScale: 1);
        flash.SetLoops(Flashes);
    }

    private void AppendFlash(Sequence sequence, float factor, Color textColor, Color pictureColor, float buttonScale)
    {
        AppendText(sequence, factor, textColor, FlashSeconds).Join(Picture.TweenColor(pictureColor, FlashSeconds));
        if (button is not null)
        {
            sequence.Join(button.Transform.ScaleTo(buttonScale, FlashSeconds));
        }
    }

    /// <summary>
    /// The factor applies to the resting size, so 1 means back to normal. The sequence is returned
    /// so that callers can join more tweens to the same step.
    /// </summary>
    private Sequence AppendText(Sequence sequence, float factor, Color color, float seconds) =>
        sequence.Append(Text.TweenFontSize(factor * _fontSize, seconds)).Join(Text.TweenColor(color, seconds));
}
