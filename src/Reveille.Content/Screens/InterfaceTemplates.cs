namespace Reveille.Content.Screens;

/// <summary>The objects that stand behind all screens.</summary>
public static class InterfaceTemplates
{
    /// <summary>The canvas that every screen is put on.</summary>
    public static Template Root { get; } = new(
        nameof(UIManager),
        () => Box().Named(nameof(UIManager)).With(new ScreenCanvas()).With(new LanguageFonts()).With(new UIManager()).GameObject);
}
