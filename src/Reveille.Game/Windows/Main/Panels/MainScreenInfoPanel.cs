/*
 * Pops up amounts using one pool of panels for gains and one for losses. ShowProfitPanel vibrates,
 * picks the pool by sign and starts Show, which returns the panel once its display is over. The
 * main screen calls it for income, and the graduation handler for bonuses. Construct must run
 * before Start, which subscribes to the signal bus.
 */
namespace Reveille.Game.Windows.Main.Panels;

/// <summary>Pops up the hourly income and the graduation bonuses.</summary>
public sealed class MainScreenInfoPanel(ComponentPool<ProfitPanel> profitPool, ComponentPool<ProfitPanel> lossesPool) : Component
{
    private readonly ComponentPool<ProfitPanel> _profitPool = profitPool;
    private readonly ComponentPool<ProfitPanel> _lossesPool = lossesPool;
    private SignalBus _signalBus = null!;
    private GameConfig _gameConfig = null!;
    private VibrationManager _vibrationManager = null!;

    public void Construct(SignalBus signalBus, GameConfig gameConfig, VibrationManager vibrationManager)
    {
        _signalBus = signalBus;
        _gameConfig = gameConfig;
        _vibrationManager = vibrationManager;
    }

    public void ShowProfitPanel(float income)
    {
        _vibrationManager.Vibrate(income >= 0 ? ImpactKind.Success : ImpactKind.Failure);
        // Not awaited, so pop-ups can overlap, each on its own panel. Zero counts as a gain.
        Show(income >= 0 ? _profitPool : _lossesPool, income).Forget();
    }

    protected override void Start()
    {
        _signalBus.Subscribe<SoldierGraduationSignal>(OnGraduationSoldier);
        foreach (var pool in new[] { _profitPool, _lossesPool })
        {
            // Two of each, made ahead of the first pop-ups.
            ProfitPanel[] spares = [pool.GetObject(), pool.GetObject()];
            // Returned only after both were taken; otherwise the pool could hand out the first one
            // again.
            Array.ForEach(spares, pool.ReturnObject);
        }
    }

    private static async Task Show(ComponentPool<ProfitPanel> pool, float income)
    {
        var panel = pool.GetObject();
        // Completes after the pop and the stay, about 7.5 seconds, so a visible panel is not
        // reused.
        await panel.Show(income);
        pool.ReturnObject(panel);
    }

    private void OnGraduationSoldier(SoldierGraduationSignal signal)
    {
        // A bonus of 50 and a count of 3 pops up 150; tank crews pop up nothing.
        if (signal is { Count: > 0, IsTankCrew: false })
        {
            ShowProfitPanel(
                (float)_gameConfig.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus) * signal.Count);
        }
    }
}
