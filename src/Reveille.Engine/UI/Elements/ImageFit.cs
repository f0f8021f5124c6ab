namespace Reveille.Engine.UI;

/// <summary>How a picture without a border takes up a rectangle of other proportions.</summary>
public enum ImageFit
{
    Contain,
    Stretch,
    Repeat,
}
