namespace Reveille.Game.Windows.Rewards;

/// <summary>Pays a reward in either currency. Crystals are the player's on every base; dollars are the live base's.</summary>
public static class CurrencyGrant
{
    public static void Grant(this CurrenciesInfoModel currencies, CurrencyType currency, int amount, int baseId)
    {
        if (currency == CurrencyType.Crystal)
        {
            currencies.IncreaseCrystal(amount);
        }
        else
        {
            currencies.IncreaseMoney(amount, baseId);
        }
    }
}
