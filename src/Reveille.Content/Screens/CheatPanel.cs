using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The testers' panel, on a canvas of its own.</summary>
public static class CheatPanel
{
    public static CheatManagerInstaller Installer() => new(
        new CheatManagerConfig(
            new Template<CheatWindow>(nameof(CheatWindow), Window),
            new Dictionary<Type, Template> { [typeof(CheatButton)] = new Template<CheatButton>(nameof(CheatButton), Item) }),
        new CheatConfig(
            typeof(AddAgentCheat),
            typeof(AddCurrencyCheat),
            typeof(ChangeTimeScale),
            typeof(DisableSavingCheat),
            typeof(TestCheat)));

    private static CheatWindow Window() =>
        Box(Modal(Frame(Title("Cheats"), Cross().As(out var close), 900, Grid(3, 10).As(out var items))))
            .With(new ScreenCanvas())
            .With(new CheatWindow(items.Transform, close));

    private static CheatButton Item() =>
        PushButton(Faces.Slate, ButtonText("", 18).As(out var label)).As(out var button).With(new CheatButton(label, button));
}
