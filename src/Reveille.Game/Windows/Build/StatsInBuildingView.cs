namespace Reveille.Game.Windows.Build;

/// <summary>A picture with a name or a number beside it.</summary>
public sealed class StatsInBuildingView(Image image, Label text) : Component
{
    private readonly Image _image = image;
    private readonly Label _statText = text;

    public void SetInfoWithName(Picture? picture, string text) => (_image.Picture, _statText.Text) = (picture, text);

    public void SetInfoWithInt(Picture? picture, int number) => SetInfoWithName(picture, $"{number}");
}
