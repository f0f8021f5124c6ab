using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Shop;

/// <summary>The cards that products are shown on.</summary>
internal static class ShopCards
{
    /// <summary>An upright card: the product's name, its picture, what it grants and its price.</summary>
    public static Component Tile(Product product, Label grant, Color glow, IAPButtonView view) => Card(Column(
        0,
        Text(product.NameKey, 18).Tinted(Theme.Cream),
        Showcase(Icon(product.Picture, 84), 100, glow),
        grant.Outlined().Spaced(bottom: 6),
        Till(product, view)));

    /// <summary>A wide card in the pack's colour.</summary>
    public static UIRect Banner(PackListing listing) =>
        Banner(listing.Product, listing.Color, Contents(listing.Pack, Align.Start), new OfferIAPButton(listing.Pack));

    public static UIRect Banner(Product product, Color color, Component details, IAPButtonView view) => Row(
            16,
            Showcase(Icon(product.Picture, 88), 104, Color.White),
            Column(6, Align.Center, Text(product.NameKey, 25).Outlined().Left(), details).Flexible(),
            Till(product, view).Wide(140))
        .Padded(16, 6)
        .On(Faces.PlainCard)
        .Tinted(color)
        .Rect;

    /// <summary>A row with a chip for each thing in a pack.</summary>
    public static UIRect Contents(Pack pack, Align justify)
    {
        var currency = pack.CurrencyType == CurrencyType.Crystal ? TreasureIcons.Crystal : TreasureIcons.Money;
        (bool IsIncluded, Picture Picture, Label Text)[] chips =
        [
            (true, currency, Text($"{pack.CurrencyAmount}")),
            (pack.IncomeAmount > 0, TreasureIcons.Boost, Text($"+{pack.IncomeAmount}%")),
            (pack.HoursAmount > 0, RoutineIcons.Hourglass, Hours(pack.HoursAmount)),
            (pack.NoAds, ControlIcons.NoAdvertisements, Text("[shop_no_ads_short]")),
        ];
        return Row(6, justify, chips.Where(chip => chip.IsIncluded).Select(chip => Chip(chip.Picture, chip.Text)));
    }

    public static Label Hours(int hours, float size = Theme.BodySize)
    {
        var label = Text("", size);
        label.With(new LocalizedAmount("[shop_hours_amount]", hours));
        return label;
    }

    private static Image Chip(Picture picture, Label text) =>
        Row(4, Icon(picture, 32), text).Padded(6, 4, 10, 4).On(Faces.Rounded, false).Tinted(Theme.Ink.WithAlpha(0.45f));

    /// <summary>The button that buys a product, and the mark that replaces it once the product is owned.</summary>
    private static IAPButtonView Till(Product product, IAPButtonView view)
    {
        var buy = PushButton(Faces.Green, view.CurrencyText = ButtonText()).Named(product.NameKey);
        var owned = Row(4, Align.Center, Icon(ControlIcons.Tick, 28), Text("[shop_owned]")).Padded(10, 0).On(Faces.Well).Hidden();
        view.PurchasedImage = owned.GameObject;
        return Box(buy, owned).Tall(56).With(new StoreButton(buy, product)).With(view);
    }
}
