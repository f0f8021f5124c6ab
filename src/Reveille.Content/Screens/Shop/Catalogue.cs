/*
 * Holds the packs and single products for sale, with their prices, pictures and texts. The lists
 * are made once and handed out as they are. Single products stand beside the amount they grant,
 * since the product itself is given only a name key, a picture and a price.
 */
using static Reveille.Game.Core.Config.CurrencyType;
using static Reveille.Game.Core.Models.OfferType;

namespace Reveille.Content.Screens.Shop;

/// <summary>Everything that the shop sells.</summary>
internal static class Catalogue
{
    /// <summary>
    /// The numbers in a pack are currency, income and hours: experts get 800 crystals, 50% more
    /// income and 3 hours. An income or hours amount of zero gets no chip on the card. An offer
    /// type may stand only once, because PackOfferLayout uses it as a dictionary key.
    /// OfferType.NoAds is written in full since plain NoAds here means the product below.
    /// </summary>
    public static IReadOnlyList<PackListing> Packs { get; } =
    [
        new("beginners", StatIcons.Chevrons, Color.Hex(0x4FAE48), 1.99m, new(ForBeginners, Crystal, 300, HoursAmount: 1)),
        new("experts", TreasureIcons.Medal, Color.Hex(0x3B8FE0), 6.99m, new(ForExperts, Crystal, 800, 50, 3)),
        new("pros", TreasureIcons.Cup, Color.Hex(0x9558DE), 12.99m, new(ForPros, Crystal, 1500, 100, 3, NoAds: true)),
        new("patriots", Landscape.Emblem, Color.Hex(0xE8832A), 24.99m, new(ForPatriots, Crystal, 4000, 150, 23, NoAds: true)),
        new("no_ads", ControlIcons.NoAdvertisements, Color.Hex(0x2BA39C), 3.49m, new(OfferType.NoAds, Crystal, 100, NoAds: true)),
    ];

    public static IReadOnlyList<(int Amount, Product Product)> Crystals { get; } =
    [
        (100, new("[product_crystals_small]", TreasureIcons.Crystal, 0.99m)),
        (550, new("[product_crystals_medium]", TreasureIcons.Crystals, 4.99m)),
        (1200, new("[product_crystals_large]", TreasureIcons.CrystalCrate, 9.99m)),
    ];

    public static IReadOnlyList<(int Amount, Product Product)> Dollars { get; } =
    [
        (10_000, new("[product_money_small]", TreasureIcons.MoneyPack, 0.99m)),
        (60_000, new("[product_money_medium]", TreasureIcons.MoneyHeap, 4.99m)),
        (150_000, new("[product_money_large]", TreasureIcons.MoneyCase, 9.99m)),
    ];

    /// <summary>
    /// The amount also stands in the name key, so change the two together: 3 goes with
    /// "[product_hours_3]".
    /// </summary>
    public static IReadOnlyList<(int Amount, Product Product)> Hours { get; } =
    [
        (1, new("[product_hours_1]", RoutineIcons.Hourglass, 0.99m)),
        (3, new("[product_hours_3]", RoutineIcons.Clock, 1.99m)),
        (7, new("[product_hours_7]", RoutineIcons.Night, 3.99m)),
        (12, new("[product_hours_12]", ControlIcons.Calendar, 5.99m)),
    ];

    public static IReadOnlyList<(int Amount, Product Product)> Income { get; } =
    [
        (50, new("[product_income_50]", PeopleIcons.Wages, 3.99m)),
        (100, new("[product_income_100]", TreasureIcons.Boost, 6.99m)),
    ];

    public static Product NoAds { get; } = new("[product_no_ads]", ControlIcons.NoAdvertisements, 2.99m);
}
