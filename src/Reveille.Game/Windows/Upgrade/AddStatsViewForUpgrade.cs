namespace Reveille.Game.Windows.Upgrade;

/// <summary>One stat: its picture and name, its value, and how the next level changes it.</summary>
public sealed class AddStatsViewForUpgrade(Image image, LocalizationText name, Label valueText, Label changeText) : Component
{
    private readonly Image _image = image;
    private readonly Label _currencyText = valueText;
    private readonly Label _changeText = changeText;

    private AdditiveType _type;

    public AdditiveType AdditiveType => _type;

    public void SetInfo(StatInfo stat, float value, float change, AdditiveType type, bool isFullUpgrade)
    {
        _type = type;
        _image.Picture = stat.Sprite;
        name.ChangeKey(stat.NameKey ?? "");
        _currencyText.Text = StatText.Plain(value);

        // An income that is still to be bought is shown as a gain over nothing.
        if (change == 0 && type == AdditiveType.Surcharge && !isFullUpgrade)
        {
            _currencyText.Text = "0.0";
            change = value;
        }

        _changeText.GameObject.SetActive(change != 0);
        _changeText.Text = (change > 0 ? "+" : "") + StatText.TwoDecimals(change);
        _changeText.Color = TextUtils.GetColorByNumber(type == AdditiveType.Duration ? -change : change);
    }
}
