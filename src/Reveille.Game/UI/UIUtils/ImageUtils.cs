namespace Reveille.Game.UI.UIUtils;

/// <summary>Lets windows name their fixed colours in bytes.</summary>
public static class ImageUtils
{
    public static Color GetColorByIntRGB(int r, int g, int b) => Color.FromBytes(r, g, b);
}
