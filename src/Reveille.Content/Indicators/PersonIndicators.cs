/*
 * Builds the indicators over one person and passes them to an AgentHudContainer. Build calls
 * helpers for the bubbles, bars and dial, captures the results with As, and puts everything but
 * the floating text into one box that is hidden with the owner. The Needs table drives both the
 * bars and the warnings, with pictures from Stats.Config. With gives back the component just
 * added, so the last With in a chain decides what a helper returns.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Indicators;

/// <summary>The bubbles over a person's head. They are small, for a full base shows dozens at once.</summary>
internal static class PersonIndicators
{
    /// <summary>
    /// A stat added here gets a bar and a warning bubble at once. It must have a picture in
    /// Stats.Config, since the ! in PictureOf checks nothing at run time.
    /// </summary>
    private static readonly Dictionary<AdditiveType, Color> Needs = new()
    {
        [AdditiveType.Happiness] = Theme.Gold,
        [AdditiveType.Health] = Theme.Red,
        [AdditiveType.Hygiene] = Theme.Blue,
        [AdditiveType.Hunger] = Theme.Orange,
        [AdditiveType.Discipline] = Theme.Purple,
        [AdditiveType.Battle_skills] = Theme.Green,
    };

    public static AgentHudContainer Build()
    {
        var bubbles = Box(
            Icon(PeopleIcons.Mood, 17).At(Corner.Center).As(out var face).With(new MoodHud(face)).As(out var mood),
            Bubble(RoutineIcons.Hourglass).With(new QueueHud()).As(out var queue),
            Bubble(PeopleIcons.Angry).With(new DispleasureHud()).As(out var displeasure),
            Dial().As(out var wait),
            NeedBars().As(out var bars),
            Warnings().As(out var warnings),
            MoneyBubble().As(out var money));

        // The text stays when its owner vanishes: it is how a graduate's bonus is seen.
        var line = Text("", 24).Outlined().Tinted(Theme.Green).Pinned(Corner.Center, 0, -16);
        var text = line.With(new TextHud(line));
        return Box(bubbles, text).Sized(18).With(new BillboardCanvas()).With(
            new AgentHudContainer(new Vector3(0, 3, 0), wait, bars, warnings, queue, displeasure, mood, text, money)
            {
                HiddenWithOwner = bubbles.GameObject,
            });
    }

    private static Image Bubble(Picture icon, float side = 34) => Bubble(Icon(icon, side * 0.62f), side);

    /// <summary>
    /// Sizes are shares of side, so the proportions hold at any size: a side of 34 gives a frame of
    /// 34 by 38.08 with the icon 2.38 off the middle.
    /// </summary>
    private static Image Bubble(Image icon, float side) =>
        Box(icon.At(Corner.Center, 0, -side * 0.07f))
            .Sized(side, side * 1.12f).Pinned(Corner.Bottom).With(new Image(Ornaments.Bubble));

    /// <summary>
    /// Discs of 25, 21 and 17 lie on top of each other, which leaves a dark and a white rim of 2
    /// round the green one. Only the green disc goes to WaitHud, and its radial fill lets it show
    /// part of a circle.
    /// </summary>
    private static WaitHud Dial()
    {
        var fill = Icon(Faces.Disc, 17).At(Corner.Center).Tinted(Theme.Green);
        fill.FillMode = FillMode.Radial;
        return Box(Icon(Faces.Disc, 21).At(Corner.Center).Tinted(Color.White), fill)
            .Sized(25).Pinned(Corner.Center).With(new Image(Faces.Disc)).Tinted(Theme.Ink).With(new WaitHud(fill));
    }

    private static NeedsHudBar NeedBars()
    {
        var bars = Needs.ToDictionary(need => need.Key, need => NeedBar(need.Key, need.Value));
        var gain = Amount(Icon(null, 20).As(out var logo), Text("", 17).Outlined().As(out var figure))
            .With(new TextLogoContainer(logo, figure));
        return Column(0, Align.End, [gain, .. bars.Values]).Pinned(Corner.Bottom).With(new NeedsHudBar(bars, Stats.Config, gain));
    }

    private static NeedsProgressBar NeedBar(AdditiveType need, Color color) =>
        Row(1, Icon(PictureOf(need), 17), Bar(color, 9).Wide(32).At(Corner.Center).As(out var bar))
            .With(new NeedsProgressBar(bar));

    private static NeedsHud Warnings()
    {
        // The values are PopIn components, as that With comes last; their GameObject is what the
        // hud needs. The bubbles share one pinned position, so two shown together would overlap.
        var bubbles = Needs.Keys.ToDictionary(need => need, need =>
            Bubble(PictureOf(need), 40)
                .Holding(Icon(ControlIcons.Warning, 20).Pinned(Corner.TopRight, -7, -6)).With(new PopIn()));
        return Box(bubbles.Values)
            .With(new NeedsHud(bubbles.ToDictionary(bubble => bubble.Key, bubble => bubble.Value.GameObject)));
    }

    private static MoneyHud MoneyBubble()
    {
        var bubble = Bubble(Icon(TreasureIcons.Dollar, 27).As(out var dollar), 50);
        var reward = Text("", 28).Outlined().Tinted(Theme.Green).Pinned(Corner.Center);
        // At 60 it is larger than the bubble of 50 by 56, which leaves some room for a tap beside
        // it. The reward is a child of this area and not of the bubble, so hiding the bubble alone
        // leaves it visible.
        var tapArea = Box(bubble, reward).Sized(60).Pinned(Corner.Bottom).With(new Image());
        return tapArea.With(new MoneyHud(bubble, dollar, tapArea, reward));
    }

    private static Picture PictureOf(AdditiveType need) => Stats.Config.GetAdditiveStatInfoByType(need).Sprite!;
}
