namespace Reveille.Game.Base.Economy;

/// <summary>Where buildings and upgrades are paid for. Energy and water must be to spare, but only money is spent.</summary>
public readonly struct Till(MilitaryBase liveBase, SaveManager saveManager, SignalBus signalBus)
{
    public float Money => Purse.BasesMoney[liveBase.ID];

    private CurrenciesInfoModel Purse => saveManager.PrefsData.CurrenciesInfoModel;

    public static Color PriceColor(bool isAffordable) => isAffordable ? Color.White : Color.FromBytes(50, 53, 76);

    /// <summary>On a refusal nothing is spent, and the first thing that is short is announced.</summary>
    public bool TryPay(int money, int energy, int water)
    {
        var balance = liveBase.CalculateAllStats();
        return Require(balance.Electricity >= energy, CurrencyUIType.Electricity)
            && Require(balance.Water >= water, CurrencyUIType.Water)
            && Require(Purse.TrySpendMoney(money, liveBase.ID), CurrencyUIType.Dollar);
    }

    public bool TryPayCrystals(int crystals) => Require(Purse.TrySpendCrystal(crystals), CurrencyUIType.Crystal);

    private bool Require(bool isEnough, CurrencyUIType currency)
    {
        if (!isEnough)
        {
            signalBus.Fire(new NotEnoughCurrencySignal(currency));
        }

        return isEnough;
    }
}
