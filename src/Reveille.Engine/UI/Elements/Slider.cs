namespace Reveille.Engine.UI;

/// <summary>Shows a value from 0 to 1 by filling an image.</summary>
public sealed class Slider(Image fill) : UIElement
{
    public Image Fill { get; } = fill;

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
