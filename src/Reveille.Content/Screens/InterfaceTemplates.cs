using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The objects that stand behind all screens.</summary>
public static class InterfaceTemplates
{
    /// <summary>The canvas that every screen is put on.</summary>
    public static Template Root { get; } = new(
        nameof(UIManager),
        () => Box().Named(nameof(UIManager)).With(new ScreenCanvas()).With(new LanguageFonts()).With(new UIManager()).GameObject);

    /// <summary>The hand that points at the mission line.</summary>
    public static Template Pointers { get; } =
        Template.Of(() => new PointerManager(new Template(nameof(Hand), Hand), maximumPointersOnScreen: 1));

    public static UIInstaller Installer() => new(Root, ScreenCatalog.Config(), Sprites.Config, Pointers);

    /// <summary>The object stands near the fingertip, so that the hand touches what it points at without covering it.</summary>
    private static GameObject Hand() => Box(Icon(ControlIcons.Hand, 72).At(Corner.Top, 4, -10)).Sized(0).Floating().GameObject;
}
