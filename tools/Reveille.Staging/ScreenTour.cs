/*
 * Opens the screens of a running game under names that a caller can search or list. Stops crosses
 * the screen catalogue with the variants that VariantsOf reads from the live base, the shop and
 * the layouts, so what it yields depends on the state of the game when it is enumerated. Open
 * picks one stop by the start of its name, while Walk goes through many and closes each before the
 * next. Both end in Show, which opens a controller type that is known only at run time.
 */
using Reveille.Content.Screens;
using Reveille.Content.Screens.Rewards;
using Reveille.Content.Screens.Shop;
using Reveille.Content.Tutorials;

namespace Reveille.Staging;

/// <summary>Opens every screen of a running game, once for each thing that it can show.</summary>
public sealed class ScreenTour(GameSession game)
{
    private UIManager Screens => game.Get<UIManager>();

    /// <summary>A stop is named after its screen, followed by what it shows if there is a choice.</summary>
    public IEnumerable<(string Name, Action Open)> Stops() =>
        from screen in ScreenCatalog.Config().Screens
        let controller = screen.ClassReference
        // An absence changes the game, so it comes last.
        orderby controller == typeof(AboutTimeScreenController)
        from variant in VariantsOf(controller.Name)
        select (controller.Name.Replace("Controller", "") + variant.Suffix, (Action)(() => Show(controller, variant.Arguments)));

    /// <summary>Opens the first stop whose name starts so, preferring one that shows the building.</summary>
    public void Open(string start, Building? building)
    {
        // The start is compared without regard to case, so "shop" finds ShopWindow.
        var stops = Stops().Where(stop => stop.Name.StartsWith(start, StringComparison.OrdinalIgnoreCase)).ToList();
        if (stops.Count == 0)
        {
            // Names are cut at the first hyphen, which folds all the variants of a screen into one
            // entry of the message.
            var names = Stops().Select(stop => stop.Name.Split('-')[0]).Distinct();
            throw new GameFailure($"No screen has that name. There are: {string.Join(' ', names)}");
        }

        // True ranks above false and the first of equals wins, so without a building, or without a
        // stop for it, the first match opens. The hyphen and underscore enclose the stem: Room_2
        // looks for "-Room_", which "-Roomy_1" does not contain.
        stops.MaxBy(stop => building is not null && stop.Name.Contains($"-{StemOf(building.BuildingKey)}_")).Open();
    }

    /// <summary>Opens each stop in turn, lets it settle, and hands over its name while it is up.</summary>
    public IEnumerable<string> Walk(Func<string, bool> wanted)
    {
        // The list fixes the stops and their arguments before the first one opens, so what a
        // screen changes cannot disturb the enumeration.
        foreach (var (name, open) in Stops().Where(stop => wanted(stop.Name)).ToList())
        {
            open();
            game.Run(0.6f);
            // The caller works while the screen is still up; the closing below runs only when it
            // asks for the next name.
            yield return name;
            Screens.TryHideLastWidget().Forget();
            // A window that is still up is hidden directly, and the game is run until it reports
            // so, since hiding takes frames.
            if (Screens.GetPreviousScreen(UIType.Window) is { IsHide: false } window)
            {
                window.OnHide().Forget();
                game.RunUntil(() => window.IsHide);
            }

            if (!game.IsShown<MainScreenController>())
            {
                Screens.Show<MainScreenController>().Forget();
            }
        }
    }

    private static IEnumerable<Variant> Each<T>(IEnumerable<T> items, Func<T, object> name, Func<T, UIArguments> arguments) =>
        items.Select(item => new Variant($"-{name(item)}", arguments(item)));

    /// <summary>
    /// An empty sequence means no stop at all: with every node built, the build window drops out.
    /// Keys that share a stem count once, so Room_1 and Room_2 give one stop. A controller without
    /// a case gets a single stop with no suffix and null arguments.
    /// </summary>
    private IEnumerable<Variant> VariantsOf(string controller) => controller switch
    {
        nameof(BuildWindowController) => Each(
            game.Base.AllNodes.Where(node => node is { IsBuilt: false, IsStatic: false })
                .DistinctBy(node => StemOf(node.BuildingKey)),
            node => node.BuildingKey,
            node => new BuildWindowArguments(node)),
        nameof(UpgradeBuildingWindowController) => Each(
            game.Base.AllNodes.Where(node => node.IsBuilt)
                .SelectMany(node => node.UpgradableObjects.Select(piece => (node, piece)))
                .DistinctBy(pair => StemOf(pair.piece.UpgradableObjectInitializer.NameKey)),
            pair => $"{pair.node.BuildingKey}-{pair.piece.UpgradableObjectInitializer.NameKey}",
            pair => new UpgradeBuildingWindowArguments(pair.node, pair.piece)),
        nameof(OfferRewardWindowController) =>
            Each(Enum.GetValues<OfferRewardType>(), offer => offer, offer => new OfferRewardWindowArguments(offer)),
        nameof(OfferWindowController) =>
            Each(Enum.GetValues<OfferType>(), pack => pack, pack => new OfferWindowArguments(pack, withNextOnDecline: false)),
        nameof(ShopWindowController) => [new("", new ShopWindowArguments(OfferType.ForBeginners))],
        nameof(PurchaseWindowController) => Each(
            ShopLayout.Build().GameObject.GetComponentsInChildren<StoreButton>(),
            button => button.Product.NameKey.Trim('[', ']'),
            button => new PurchaseWindowArguments(button.Product, () => { })),
        nameof(IntermissionWindowController) => Each(
            Enumerable.Range(1, IntermissionLayout.Build().Tips.Count),
            tip => tip,
            _ => new IntermissionWindowArguments(_ => { })),
        nameof(DialogWindowController) =>
            Each(Phases(), phase => phase, phase => new DialogWindowArguments(DialogName.Instructor1, phase, true, false)),
        nameof(ExtendedDialogWindowController) => Each(
            Phases(),
            phase => phase,
            phase => new ExtendedDialogWindowArguments(DialogName.Instructor1, phase, phase % 2 == 0, 3)),
        _ => [new("", null)],
    };

    private static string StemOf(string key) => key.Split('_')[0];

    /// <summary>
    /// Phrases are numbered before the empty ones are dropped, so a phase keeps its place in the
    /// dialog: "a", "", "b" gives 0 and 2.
    /// </summary>
    private static IEnumerable<int> Phases() =>
        from phrase in DialogLayouts.Plain().DialogConfig
            .GetDialogInitializerByDialogName(DialogName.Instructor1).DialogPhrases.Index()
        where !string.IsNullOrEmpty(phrase.Item.Phrase)
        select phrase.Index;

    private void Show(Type controller, UIArguments? arguments)
    {
        // This screen is reached by staging an absence of 2 h 34 min 56 s, not through the UI
        // manager.
        if (controller == typeof(AboutTimeScreenController))
        {
            game.Minimise(new TimeSpan(2, 34, 56));
            return;
        }

        // The lookup by name alone needs Show to have a single public overload. The task is not
        // awaited, so the caller has to run the game for the screen to settle.
        var show = typeof(UIManager).GetMethod(nameof(UIManager.Show))!.MakeGenericMethod(controller);
        ((Task)show.Invoke(Screens, [arguments])!).Forget();
    }

    private sealed record Variant(string Suffix, UIArguments? Arguments);
}
