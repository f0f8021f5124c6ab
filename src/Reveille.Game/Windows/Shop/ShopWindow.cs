namespace Reveille.Game.Windows.Shop;

/// <summary>Every product in one scrolling list, with a button for each section.</summary>
public sealed class ShopWindow : UIScreen
{
    public required IReadOnlyDictionary<Button, UIRect> ShopSectionsAndButtons { get; init; }

    public required IReadOnlyDictionary<OfferType, UIRect> OfferFocuses { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required Button CloseButton { get; init; }

    public required List<ShopOfferBase> Offers { get; init; }

    public required CurrencyContainer CrystalContainer { get; init; }
}
