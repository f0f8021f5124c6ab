/*
 * Builds the window that offers a reward for watching a video and lets the player decline it. One
 * layout serves the different rewards: name, description, pictures and count start empty, and the
 * window gets Offers with the texts and sprites for each type. Offers is made once and shared by
 * the windows that Build makes.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Rewards;

/// <summary>A reward, what it is for, and the advertisement that pays for it.</summary>
public static class RewardOfferLayout
{
    /// <summary>
    /// A reward type needs an entry here with its name key, text key and two sprite names; a type
    /// left out has nothing to look up.
    /// </summary>
    private static readonly OffersConfig Offers = new(new Dictionary<OfferRewardType, OfferInitializer>
    {
        [OfferRewardType.Money] = new("[offer_grant_name]", "[offer_grant_text]", SpriteName.MoneyCase, SpriteName.Money),
        [OfferRewardType.Bus] = new("[offer_bus_name]", "[offer_bus_text]", SpriteName.GreenBus, SpriteName.SoldierColor),
        [OfferRewardType.SkipNight] = new("[offer_night_name]", "[offer_night_text]", SpriteName.MoonAndCloud, SpriteName.Money),
    });

    public static OfferRewardWindow Build() =>
        Modal(Frame(
            Title().As(out var name),
            close: null,
            640,
            Row(
                24,
                Showcase(Icon(null, 140).As(out var picture), 190, Theme.Gold),
                Column(14, Align.Center, Paragraph("", 21).As(out var description), Reward(out var reward, out var count))
                    .Flexible()),
            Row(
                14,
                PushButton(Faces.Slate, "[offer_decline]").Tall(64).Flexible().As(out var decline),
                WatchButton("[offer_accept]").Flexible(1.4f).As(out var accept))))
        .With(new InstantAnimation())
        .With(new OfferRewardWindow
        {
            NameText = name,
            DescriptionText = description,
            OfferImage = picture,
            OfferRewardImage = reward,
            RewardCountText = count,
            AcceptGrantButton = accept,
            DeclineGrantButton = decline,
            OffersConfig = Offers,
        });

    /// <summary>
    /// Hands back the icon and the label for the window to fill, while the well around them goes
    /// into the layout.
    /// </summary>
    private static Image Reward(out Image icon, out Label count) =>
        Well(Amount(icon = Icon(null, 52), count = Text("", 38).Outlined().Tinted(Theme.Gold)));
}
