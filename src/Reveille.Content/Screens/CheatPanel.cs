/*
 * Describes the testers' panel to its installer: a main page, a details pop-up, two kinds of
 * button and the list of cheats. Page and Item wrap each layout in a builder that Reference turns
 * into a named template, so nothing is laid out by these methods themselves.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The testers' panel and its pop-up, each on a canvas of its own.</summary>
public static class CheatPanel
{
    public static CheatManagerInstaller Installer() => new(
        new CheatManagerConfig(
            Page("Cheats", 900, (items, close) => new CheatWindow(items.Transform, close)),
            [Page("Details", 620, (items, close) => new CheatPopupBase(items.GameObject, close))],
            [
                Item((label, button) => new CheatButton(label, button)),
                Item((label, button) => new CheatButtonPopup(label, button)),
            ]),
        new CheatConfig(
            new CheatData(typeof(AddAgentCheat)),
            new CheatData(typeof(AddCurrencyCheat)),
            new CheatData(typeof(ChangeTimeScale)),
            new CheatData(typeof(DisableSavingCheat)),
            new CheatData(typeof(TestCheat))));

    /// <summary>
    /// The layout is evaluated before With, so items and close are already assigned when create
    /// receives them.
    /// </summary>
    private static AssetReference Page<T>(string title, float width, Func<UIRect, Button, T> create)
        where T : Component => Reference(() =>
        Box(Modal(Frame(Title(title), Cross().As(out var close), width, Grid(3, 10).As(out var items))))
            .With(new ScreenCanvas())
            .With(create(items, close)));

    /// <summary>
    /// Pairs the button's template with typeof(T), so the layout and the type it is registered
    /// under cannot differ.
    /// </summary>
    private static CheatManagerItemData Item<T>(Func<Label, Button, T> create)
        where T : CheatButton => new(
        Reference(() =>
            PushButton(Faces.Slate, ButtonText("", 18).As(out var label)).As(out var button).With(create(label, button))),
        typeof(T));

    private static AssetReference Reference<T>(Func<T> build)
        where T : Component => new(new Template<T>(typeof(T).Name, build));
}
