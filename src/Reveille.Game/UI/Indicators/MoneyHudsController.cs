/*
 * Init starts one endless loop, which waits 15 to 60 seconds and then offers bubbles to the
 * soldiers in random order; Construct must come first.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>Now and then puts a money bubble over one or two soldiers.</summary>
public sealed class MoneyHudsController
{
    private const float ShortestPause = 15;
    private const float LongestPause = 60;

    private AgentsManager _agentsManager = null!;
    private HudManager _hudManager = null!;
    private bool _isRunning;

    public void Construct(AgentsManager agentsManager, HudManager hudManager)
    {
        _agentsManager = agentsManager;
        _hudManager = hudManager;
    }

    public void Init()
    {
        // A repeated call must not start a second loop, which would make bubbles more frequent.
        if (!_isRunning)
        {
            _isRunning = true;
            Run().Forget();
        }
    }

    private async Task Run()
    {
        while (true)
        {
            await Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            var bubbles = Rng.Range(1, 3);
            foreach (var soldier in _agentsManager.GetAllSoldiers().OrderBy(_ => Rng.Value))
            {
                // Only a bubble that really starts is counted. Soldiers who already have one are
                // passed over, and if too few are left the round ends short.
                if (_hudManager.TryStartMoneyHud(soldier) && --bubbles == 0)
                {
                    break;
                }
            }
        }
    }
}
