namespace Reveille.Game.UI.Indicators;

/// <summary>A short line over a person, such as the bonus that he has just paid.</summary>
public sealed class TextHud(Label text) : BubbleHud
{
    private const float ShownSeconds = 4;

    private readonly Label _text = text;

    public void ShowText(string text)
    {
        GameObject.SetActive(true);
        _text.Text = text;
        AnimationIn();
        After(ShownSeconds, Hide);
    }

    public override void Hide()
    {
        AnimationOut();
        After(PopSeconds, () => GameObject.SetActive(false));
    }
}
