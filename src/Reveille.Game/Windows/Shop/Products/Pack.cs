namespace Reveille.Game.Windows.Shop.Products;

/// <summary>What a pack grants. The income is 0, 50, 100 or 150 percent, and the hours are 0, 1, 3 or 23.</summary>
public sealed record Pack(
    OfferType OfferType,
    CurrencyType CurrencyType,
    int CurrencyAmount,
    int IncomeAmount = 0,
    int HoursAmount = 0,
    bool NoAds = false);
