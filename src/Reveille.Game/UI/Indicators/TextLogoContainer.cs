namespace Reveille.Game.UI.Indicators;

/// <summary>The picture and number that say for a moment what a use has brought.</summary>
public sealed class TextLogoContainer(Image logo, Label text) : Component
{
    private const float ShownSeconds = 2;

    private readonly Image _logo = logo;
    private readonly Label _text = text;

    private Tween? _life;

    public void Show(Picture? picture, string text)
    {
        _life?.Kill();
        GameObject.SetActive(true);
        _logo.Picture = picture;
        _text.Text = text;
        _life = new Sequence().AppendInterval(ShownSeconds).OnComplete(Hide).SetOwner(this);
    }

    public void Hide() => GameObject.SetActive(false);
}
