/*
 * Finds a screen's template by the exact class of its controller; the first match in the list
 * wins, and a class without an entry gives null.
 */
namespace Reveille.Game.UI.Screens;

/// <summary>The template of every screen.</summary>
public sealed class UIConfig(params IEnumerable<ScreenReference> screens)
{
    private readonly List<ScreenReference> _uiScreens = [.. screens];

    public IReadOnlyList<ScreenReference> Screens => _uiScreens;

    public AssetReference? GetUITemplate<T>()
        where T : UIScreenController => _uiScreens.Find(screen => screen.ClassReference == typeof(T))?.Template;
}
