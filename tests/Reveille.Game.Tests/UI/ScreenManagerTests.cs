/*
 * Shows and hides small recording screens through a real UIManager and checks their order,
 * layering and whitelist. The test class is itself the installer that CoreScene runs, so Start
 * must be called before a test can use its screens. Each Recorder writes its own calls, and the
 * subscription made in Start writes the state signals, into the one list _calls, so the two kinds
 * appear in the order in which they happened.
 */
using Reveille.Game.Tests.Core;

namespace Reveille.Game.Tests.UI;

public sealed class ScreenManagerTests : IInstaller
{
    private readonly List<string> _calls = [];

    void IInstaller.InstallBindings(Container container)
    {
        // Bound as this very instance, so that the list handed to Recorder.Construct is the one
        // the test reads.
        container.BindInstance(_calls);
        container.Bind<UIManager>().FromTemplate(Template.Of(() => new UIManager()));
        container.Bind<UIFactory>().WithExtras(
            new UIConfig(
                Entry<Main>(UIType.Screen), Entry<Shop>(UIType.Window), Entry<Staff>(UIType.Window), Entry<Tip>(UIType.Widget)));
    }

    [Fact]
    public void A_window_replaces_the_one_before_silently_and_closing_it_does_not_bring_that_back()
    {
        using var scene = Start(out var screens);
        screens.Show<Main>().Forget();
        screens.Show<Shop>().Forget();
        // Drops what opening Main and Shop recorded; the expected text starts with Staff.
        _calls.Clear();

        screens.Show<Staff>().Forget();
        screens.Show<Tip>().Forget();
        screens.TryHideLastWidget().Forget();
        screens.TryHideLastWindow().Forget();
        // No window is left by now, so this second call must record nothing after Update Main.
        // Shop leaves only a Hide in the list, without StartHide or Hided, which is the silent
        // replacement.
        screens.TryHideLastWindow().Forget();

        Assert.Equal(
            "StartShow Staff, Display Staff, Hide Shop, Showed Staff, StartShow Tip, Display Tip, Showed Tip, Hide Tip, "
            + "Update Staff, StartHide Staff, Hide Staff, Hided Staff, Update Main",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_screen_shown_later_stays_behind_an_open_window()
    {
        using var scene = Start(out var screens);

        screens.Show<Shop>().Forget();
        screens.Show<Main>().Forget();

        // Siblings with a lower index are drawn first and so lie behind.
        Assert.True(screens.Find<Main>()!.View.Transform.SiblingIndex < screens.Find<Shop>()!.View.Transform.SiblingIndex);
    }

    [Fact]
    public void The_whitelist_refuses_everything_else_for_as_long_as_it_holds_anything()
    {
        using var scene = Start(out var screens);
        screens.SetUIFilter<Shop>();
        screens.SetUIFilter<Shop>();
        // Shop was entered twice, so one removal leaves the whitelist in force and Main is
        // refused; only the second removal empties it.
        screens.RemoveScreenFromFilter<Shop>();

        screens.Show<Main>().Forget();
        Assert.Empty(_calls);
        screens.RemoveScreenFromFilter<Shop>();
        screens.Show<Main>().Forget();

        Assert.True(screens.IsShown<Main>());
    }

    /// <summary>
    /// The layer is set on the view, and a new view is built whenever the reference's factory is
    /// called.
    /// </summary>
    private static ScreenReference Entry<T>(UIType layer)
        where T : UIScreenController => ScreenReference.Of<T>(() => new GameObject("View").Add(new Blank { UIType = layer }));

    private CoreScene Start(out UIManager screens)
    {
        var silence = new AudioConfig(new Dictionary<TrackName, AudioClip>());
        var scene = new CoreScene(null, this, new ResourceLoaderInstaller(), new AudioInstaller(silence));
        // Subscribed before the manager is handed out, so no signal caused by a test is missed.
        scene.Get<SignalBus>().Subscribe<UIScreenChangeStateSignal>(
            signal => _calls.Add($"{signal.UIScreenState} {signal.ScreenType.Name}"));
        screens = scene.Get<UIManager>();
        return scene;
    }

    private sealed class Blank : UIScreen;

    /// <summary>
    /// GetType gives the derived class, so the four empty screens below are told apart by name in
    /// the shared list.
    /// </summary>
    private abstract class Recorder : UIScreenController<Blank>
    {
        private List<string> _calls = null!;

        public void Construct(List<string> calls) => _calls = calls;

        public override void Display(UIArguments? arguments) => _calls.Add($"Display {GetType().Name}");

        public override void UpdateScreen() => _calls.Add($"Update {GetType().Name}");

        public override Task OnHide()
        {
            _calls.Add($"Hide {GetType().Name}");
            return base.OnHide();
        }
    }

    private sealed class Main : Recorder;

    private sealed class Shop : Recorder;

    private sealed class Staff : Recorder;

    private sealed class Tip : Recorder;
}
