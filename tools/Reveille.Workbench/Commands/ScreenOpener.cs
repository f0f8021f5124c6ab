/*
 * Turns the start of a controller's name into an open screen. Open picks the controller type by
 * reflection, has ArgumentsFor build the sample arguments that this type needs, and calls the
 * generic UIManager.Show with both. A controller missing from the switch is opened with null
 * arguments.
 */
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Opens any screen by its name, with sample arguments where it needs some.</summary>
internal static class ScreenOpener
{
    private static readonly Type[] Controllers =
        [.. typeof(UIScreenController).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIScreenController)) && !type.IsAbstract)];

    /// <param name="building">The one that the build or the upgrade window is opened for; any that fits when there is none.</param>
    public static void Open(GameSession game, string name, Building? building)
    {
        // Case is ignored and the shortest match wins: of OfferWindowController and
        // OfferRewardWindowController, "Offer" picks the first, with 21 letters against 27. The
        // longer one needs "OfferR".
        var controller = Controllers.Where(type => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)).MinBy(type => type.Name.Length)
            ?? throw new GameFailure($"No screen has that name. There are: {string.Join(' ', Controllers.Select(type => type.Name))}");
        // The type is known only at run time, so Show has to be closed over it by reflection. The
        // task is not awaited: the caller must run the game on for the screen to appear.
        var show = typeof(UIManager).GetMethod(nameof(UIManager.Show))!.MakeGenericMethod(controller);
        ((Task)show.Invoke(game.Get<UIManager>(), [ArgumentsFor(controller, game, building)])!).Forget();
    }

    private static UIArguments? ArgumentsFor(Type controller, GameSession game, Building? building)
    {
        switch (controller.Name)
        {
            case nameof(BuildWindowController):
                return new BuildWindowArguments(building ?? game.Base.AllNodes.First(node => !node.IsBuilt));
            case nameof(UpgradeBuildingWindowController):
                // The search asks for at least one upgradable object because the first of them is
                // read next.
                building ??= game.Base.AllNodes.First(node => node.IsBuilt && node.UpgradableObjects.Count > 0);
                return new UpgradeBuildingWindowArguments(building, building.UpgradableObjects[0]);
            case nameof(OfferRewardWindowController):
                return new OfferRewardWindowArguments(default);
            case nameof(OfferWindowController):
                return new OfferWindowArguments(default, withNextOnDecline: false);
            case nameof(ShopWindowController):
                return new ShopWindowArguments(default);
            default:
                return null;
        }
    }
}
