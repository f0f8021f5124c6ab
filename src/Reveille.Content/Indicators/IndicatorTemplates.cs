/*
 * Builds the counter over carried items and the progress bar over sites, and gathers them with the
 * people's indicators into one HudManager. Installer hands over the building methods themselves,
 * not finished objects. In both builders As and out variables capture the pieces while the tree is
 * put together, so that they can be passed to the component added after them.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Indicators;

/// <summary>
/// What floats over building sites and carts, and the manager that hands out these and the people's indicators.
/// </summary>
public static class IndicatorTemplates
{
    public static HudInstaller Installer() => new(Template.Of(() => new HudManager(
        new AssetReference(new Template<AgentHudContainer>("Indicators/Person", PersonIndicators.Build)),
        new AssetReference(new Template<MoveableHudContainer>("Indicators/Items", ItemCounter)),
        new AssetReference(new Template<BuildingHudContainer>("Indicators/Site", SiteProgress)))));

    private static MoveableHudContainer ItemCounter()
    {
        var pictures = new Dictionary<ItemContainerType, Picture>
        {
            [ItemContainerType.Food] = RoutineIcons.Meal,
            [ItemContainerType.Clothes] = RoutineIcons.Shirt,
        };
        // The icon starts without a picture, and MoveableHud gets it together with the table
        // above. That table knows only Food and Clothes, so a new item type needs an entry there.
        var counter = Row(3, Align.Center, Icon(null, 22).At(Corner.Center).As(out var icon), Text("", 16).As(out var count))
            .Padded(7, 0, 10, 0).Tall(28).On(Faces.Pill, false).Tinted(Theme.Ink.WithAlpha(0.8f))
            .With(new MoveableHud(count, icon, pictures));
        return Box(counter).With(new BillboardCanvas()).With(new MoveableHudContainer(new Vector3(0, 2.4f, 0), counter));
    }

    private static BuildingHudContainer SiteProgress()
    {
        // The bar is shifted by 22, half the hammer's 44, and the hammer is listed after it to lie
        // over its left end.
        var bar = Box(
                Bar(Theme.Gold, out var timeLeft, 28).At(Corner.Left, 22).Wide(140).As(out var progress),
                Icon(RoutineIcons.Hammer, 44).At(Corner.Left).With(new Throb(0.08f, 0.6f)))
            .With(new BuildingProgressBar(progress, timeLeft));
        return Box(bar).With(new BillboardCanvas { Order = 1 }).With(new BuildingHudContainer(new Vector3(0, 4, 0), bar));
    }
}
