namespace Reveille.Game.Core.Models;

/// <summary>The money of each base and the crystals that all bases share. Callers ask for the save.</summary>
public sealed class CurrenciesInfoModel : ISaveData
{
    private readonly float[] _baseListForMoney = [2000, 20000, 20000];
    private readonly float[] _baseBasesMoneyLifetime = [100, 150, 150];

    [Saved] private float _crystalCount = 30;
    [Saved(nameof(BasesMoney))] private readonly List<float> _basesMoney = [];
    [Saved(nameof(BasesMoneyLifetime))] private readonly List<float> _basesMoneyLifetime = [];

    private SignalBus _signalBus = null!;

    public IReadOnlyList<float> BasesMoney => _basesMoney;

    /// <summary>By base, all the money ever added; spending does not lower it.</summary>
    public IReadOnlyList<float> BasesMoneyLifetime => _basesMoneyLifetime;

    public float CrystalCount => _crystalCount;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Initialize()
    {
        if (_basesMoney.Count == 0)
        {
            _basesMoney.AddRange(_baseListForMoney);
        }

        if (_basesMoneyLifetime.Count == 0)
        {
            _basesMoneyLifetime.AddRange(_baseBasesMoneyLifetime);
        }

        // A balance below nothing could never be spent from. What was ever earned may well be negative.
        _crystalCount = SavedRange.Clamp(_crystalCount, 0, float.MaxValue, "crystal count");
        for (var baseId = 0; baseId < _basesMoney.Count; baseId++)
        {
            _basesMoney[baseId] = SavedRange.Clamp(_basesMoney[baseId], 0, float.MaxValue, $"money of base {baseId}");
        }
    }

    public bool IsSound() => CoversEveryBase(_basesMoney) && CoversEveryBase(_basesMoneyLifetime);

    public bool TrySpendMoney(float currency, int baseId)
    {
        if (_basesMoney[baseId] - currency < 0)
        {
            return false;
        }

        _basesMoney[baseId] -= currency;
        Announce(CurrencyUIType.Dollar, -currency);
        return true;
    }

    /// <summary>Adds income, which may be negative; the balance stops at 0.</summary>
    public void IncreaseMoney(float currency, int baseId)
    {
        _basesMoney[baseId] = MathF.Max(0, Saturating.Add(_basesMoney[baseId], currency));
        _basesMoneyLifetime[baseId] = Saturating.Add(_basesMoneyLifetime[baseId], currency);
        Announce(CurrencyUIType.Dollar, currency);
    }

    public void IncreaseCrystal(float currency)
    {
        _crystalCount = Saturating.Add(_crystalCount, currency);
        Announce(CurrencyUIType.Crystal, currency);
    }

    public bool TrySpendCrystal(float currency)
    {
        if (_crystalCount - currency < 0)
        {
            return false;
        }

        IncreaseCrystal(-currency);
        return true;
    }

    private static bool CoversEveryBase(List<float>? amounts) => amounts is { Count: 0 or >= SaveData.BaseCount };

    private void Announce(CurrencyUIType currency, float change) =>
        _signalBus.Fire(new ChangeCurrencySignal(currency, (int)change));
}
