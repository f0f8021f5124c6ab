/*
 * Builds the travel map with a signboard for each of TravelMap's sites, and hands the boards to
 * ChoseFortScreen. A site's position in the list is its base's id, which picks the name key and
 * goes to the LocationView, so reordering the sites renumbers the bases.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The map of the country, with a signboard under each base.</summary>
public static class TravelScreenLayout
{
    private const float BoardWidth = 236;

    public static ChoseFortScreen Build()
    {
        LocationView[] locations = [.. TravelMap.Sites.Select((site, id) => Location(id, site))];
        // The tutorial's target is the second base, id 1, so at least two sites are needed; with
        // fewer, this index throws.
        locations[1].TravelButton.GameObject.AddScreenTarget(Base2Tutorial.TravelTo2BaseTag);
        var total = Panel(Row(10, Icon(PeopleIcons.Graduate, 38), Caption("[travel_total]"), Title().As(out var graduates)))
            .Padded(16, 6);
        // The box takes the picture's own size, so site coordinates measured on the picture can be
        // used in it unscaled.
        var map = Box([.. locations, total.At(Corner.TopLeft, 14, 14)])
            .Sized(TravelMap.Picture.Size.X, TravelMap.Picture.Size.Y)
            .On(TravelMap.Picture);
        return Modal(Frame(Title("[travel_title]"), Cross().As(out var close), TravelMap.Picture.Size.X + 50, map))
            .With(new InstantAnimation())
            .With(new ChoseFortScreen
            {
                CloseButton = close,
                LocationViews = locations,
                TrainedSoldiersOnAllBasesText = graduates,
            });
    }

    /// <summary>
    /// The components in before come ahead of the caption; the locked line uses this for its
    /// padlock and allows its caption less room, 80 against 130.
    /// </summary>
    private static UIRect Graduates(string caption, float room, out Label figure, params Component[] before) =>
        Row(6, Align.Center, [.. before, Caption(caption).AtMost(room), Amount(PeopleIcons.Graduate, out figure, 19)]);

    private static LocationView Location(int id, Vector2 site)
    {
        var locked = Well(Graduates("[travel_needs]", 80, out var need, Icon(ControlIcons.Locked, 30))).Padded(8, 0).Tall(48);
        // The pin is held by the badge and lifted far above it, so it belongs to YouAreHereObject
        // and goes wherever the badge goes.
        var here = Badge(Text("[travel_here]").Outlined(), Theme.Gold.Shade(0.85f)).Tall(34)
            .Holding(Icon(TravelMap.Pin, 58).Pinned(Corner.Top, 0, -224).With(new Throb(0.08f)));
        var timer = Row(6, Align.Center, Icon(RoutineIcons.Hourglass, 22), Caption().As(out var countdown));
        // Half the board's width is taken off to centre it beneath the site: a site at 400, 300
        // puts the board's top left corner at 282, 344.
        return Panel(Column(
                5,
                Heading($"[base_name_{id}]"),
                Graduates("[travel_trained_here]", 130, out var trained),
                locked,
                here,
                PushButton(Faces.Green, Icon(RoutineIcons.Bus, 34), ButtonText("[travel_go]")).Tall(52).As(out var travel),
                timer))
            .Wide(BoardWidth)
            .At(Corner.TopLeft, site.X - BoardWidth / 2, site.Y + 44)
            .With(new LocationView(id)
            {
                TravelButton = travel,
                SoldiersCountText = trained,
                NeedSoldiersCountText = need,
                LockedObject = locked.GameObject,
                YouAreHereObject = here.GameObject,
                Timer = timer.GameObject,
                TimerText = countdown,
            });
    }
}
