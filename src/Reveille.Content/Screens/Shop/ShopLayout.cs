/*
 * Builds the shop's widget tree and hands a ShopWindow the parts it works with. Build makes the
 * cards from Catalogue and gathers them into sections; Tab and Body then turn each section into a
 * button and a block of content, paired in one dictionary. That dictionary fills both the left
 * column and the scrolling list and also goes to ShopWindow, so a new section needs just one more
 * entry in the array.
 */
using Reveille.Content.Screens.Main;
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Shop;

/// <summary>A button for each section down the left, and all the sections in one list.</summary>
public static class ShopLayout
{
    private const float GrantSize = 26;

    public static ShopWindow Build()
    {
        // Keyed by offer type, so that OfferFocuses leads from a type to its banner. Two listings
        // with the same OfferType would make ToDictionary throw.
        var packs = Catalogue.Packs.ToDictionary(listing => listing.Pack.OfferType, ShopCards.Banner);
        var noAds = ShopCards.Banner(
            Catalogue.NoAds, Theme.Slate.Shade(1.2f), Paragraph("[shop_no_ads_text]").Left(), new NoAdsIAPButton());
        var crystals = Shelf(
            Catalogue.Crystals, Sum, Theme.Purple, amount => new CurrencyIAPButton(CurrencyType.Crystal, amount));
        var dollars = Shelf(Catalogue.Dollars, Sum, Theme.Green, amount => new CurrencyIAPButton(CurrencyType.Dollar, amount));
        var hours = Shelf(Catalogue.Hours, Hours, Theme.Blue, amount => new HourManagerIAPButton(amount));
        var income = Shelf(Catalogue.Income, Percent, Theme.Gold, amount => new IncomeManagerIAPButton(amount));
        // Total returns the bare label, which the panel keeps, and gives the well around it
        // through the out parameter. The well must also be put in the section's content below, or
        // the label would never be part of the window.
        var hoursPanel = new HourBackgroundIncome(Total("[shop_hours_text]", out var hoursLine));
        var incomePanel = new IncomeOffer(Total("[shop_income_text]", out var incomeLine));
        Section[] sections =
        [
            new("[shop_packs]", TreasureIcons.GoldStar, new ShopOfferBase(), [.. packs.Values]),
            new("[shop_crystals]", TreasureIcons.Crystals, new ShopOfferBase(), crystals),
            new("[shop_money]", TreasureIcons.MoneyPack, new ShopOfferBase(), dollars),
            new("[shop_hours]", RoutineIcons.Hourglass, hoursPanel, hoursLine, hours),
            new("[shop_income]", TreasureIcons.Boost, incomePanel, incomeLine, income),
            new("[shop_no_ads_short]", ControlIcons.NoAdvertisements, new ShopOfferBase(), noAds),
        ];
        // Keys and Values of one dictionary come in matching order, so the buttons and the bodies
        // line up.
        var tabs = sections.ToDictionary(Tab, Body);
        var balance = MainScreenParts.Currency(CurrencyUIType.Crystal, TreasureIcons.Crystal, 140);

        var frame = Frame(
            Title("[main_shop]"),
            Cross().As(out var close),
            1080,
            Row(14, Column(8, tabs.Keys).Wide(210), ScrollList(Column(22, tabs.Values)).Flexible().As(out var list)).Flexible());
        // With returns the component it attached, so ShopWindow has to come last for the chain to
        // yield what Build returns.
        return Modal(frame.Tall(610).Holding(balance.Pinned(Corner.TopLeft, 34, 14)))
            .With(new InstantAnimation())
            .With(new ShopWindow
            {
                ShopSectionsAndButtons = tabs,
                OfferFocuses = packs,
                ScrollView = list,
                CloseButton = close,
                Offers = [.. sections.Select(section => section.Panel)],
                CrystalContainer = balance,
            });
    }

    /// <summary>
    /// The same amount goes to the printed grant and to the button's view, so the two cannot
    /// disagree.
    /// </summary>
    private static UIRect Shelf(
        IReadOnlyList<(int Amount, Product Product)> items, Func<int, Label> grant, Color glow, Func<int, IAPButtonView> view) =>
        Grid(
            items.Count,
            12,
            items.Select(item => ShopCards.Tile(item.Product, grant(item.Amount), glow, view(item.Amount))));

    private static Label Sum(int amount) => Text($"+{amount}", GrantSize);

    private static Label Percent(int amount) => Text($"+{amount}%", GrantSize);

    private static Label Hours(int amount) => ShopCards.Hours(amount, GrantSize);

    private static Label Total(string explanation, out Image line)
    {
        line = Well(Row(14, Paragraph(explanation, 18).Left().Tinted(Theme.Mist).Flexible(), Text("", 26).As(out var total)));
        return total;
    }

    private static Button Tab(Section section) =>
        PushButton(Faces.Slate, Icon(section.Picture, 46), ButtonText(section.Key, 20).Left().Flexible())
            .Named(section.Key)
            .Padded(12, 3, 12, 7)
            .Tall(null)
            .Flexible();

    private static UIRect Body(Section section)
    {
        var body = Column(10, [Row(12, Heading(section.Key), Divider().Flexible()), .. section.Content]);
        // The result is dropped because With returns the panel, while the caller needs the column.
        body.With(section.Panel);
        return body;
    }

    /// <summary>
    /// Content is a params list, so a section may pass a single shelf, a line and a shelf, or a
    /// spread of banners.
    /// </summary>
    private sealed record Section(string Key, Picture Picture, ShopOfferBase Panel, params Component[] Content);
}
