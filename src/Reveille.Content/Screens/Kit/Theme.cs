/*
 * Holds the palette and text sizes that the faces, widget builders and screen layouts share, so
 * changing one value here alters widgets on several screens at once. Translucent variants are
 * mostly made with WithAlpha where they are needed.
 */
namespace Reveille.Content.Screens.Kit;

/// <summary>The colours and text sizes of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// The sizes must stay constants, because the widget builders use them as default parameter
    /// values.
    /// </summary>
    public const float TitleSize = 30;
    public const float HeadingSize = 23;
    public const float BodySize = 19;
    public const float SmallSize = 16;

    public static readonly Color Ink = Color.Hex(0x0E1A36);
    public static readonly Color Deep = Color.Hex(0x14254A);
    public static readonly Color Navy = Color.FromBytes(29, 52, 96);
    public static readonly Color Slate = Color.FromBytes(76, 98, 147);
    public static readonly Color Mist = Color.Hex(0xC3D3F2);
    public static readonly Color Cream = Color.Hex(0xFBEFCB);
    public static readonly Color Gold = Color.Hex(0xFFCB3D);
    public static readonly Color Green = Color.Hex(0x62D93F);
    public static readonly Color Red = Color.Hex(0xF2554A);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Purple = Color.Hex(0xB467F5);
    public static readonly Color Orange = Color.Hex(0xFF9433);

    /// <summary>What lies over the world behind a window.</summary>
    public static readonly Color Veil = Color.Hex(0x0A1E52).WithAlpha(0.52f);
}
