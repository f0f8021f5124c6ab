/*
 * Shows a ready-made income text and chooses the picture by its first character: a leading minus
 * gives the negative one, anything else, zero included, the positive.
 */
namespace Reveille.Game.Windows.Main.Panels;

/// <summary>The hourly income, with a picture of its sign.</summary>
public sealed class IncomeView(Label text, Image image, Picture positiveSprite, Picture negativeSprite) : Component
{
    private readonly Picture _positiveSprite = positiveSprite;
    private readonly Picture _negativeSprite = negativeSprite;

    public void SetIncome(string income)
    {
        text.Text = income;
        image.Picture = income.StartsWith('-') ? _negativeSprite : _positiveSprite;
    }
}
