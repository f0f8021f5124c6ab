/*
 * Fills the soldiers window from the current base, the agents and the save. Init only attaches the
 * close button; Display does the reading, so the figures are those of the moment of opening, and
 * nothing here updates them while the window stays up.
 */
namespace Reveille.Game.Windows.Soldiers;

/// <summary>Works out the soldiers' figures each time the window opens.</summary>
public sealed class SoldiersWindowController : UIScreenController<SoldiersWindow>
{
    private UIManager _uiManager = null!;
    private AgentsManager _agentsManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public void Construct(
        UIManager uiManager, AgentsManager agentsManager, SaveManager saveManager, MilitaryBaseController militaryBaseController)
    {
        _uiManager = uiManager;
        _agentsManager = agentsManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }

    public override void Display(UIArguments? arguments)
    {
        // Read at each opening, since the graduates and the capacity both belong to whichever base
        // is current then.
        var militaryBase = _militaryBaseController.CurrentBase;
        var graduates = _saveManager.PrefsData.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(militaryBase.ID);
        var soldiers = _agentsManager.GetCountOfAgentByType(FortAgentType.Soldier);
        View.SoldiersCountText.Text = $"{soldiers}/{militaryBase.GetMaxCountSoldiers()}";
        View.ReleasedSoldiersCountText.Text = $"{graduates}";
        foreach (var panel in View.SoldierTypeStatsOveralls)
        {
            // The panels get the same graduates figure as the window's own label, but count the
            // soldiers themselves.
            panel.SetStats(graduates);
        }
    }
}
