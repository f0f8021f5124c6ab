/*
 * Asks MissionController for the incomplete missions at each Display, so one that was finished
 * since drops out at the next showing. The close button is hooked up in Init, after the base call,
 * because it is reached through View.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>Fills the window's lines with the first open missions.</summary>
public sealed class MissionsWindowController : UIScreenController<MissionsWindow>
{
    private MissionController _missionController = null!;
    private UIManager _uiManager = null!;

    public void Construct(MissionController missionController, UIManager uiManager)
    {
        _missionController = missionController;
        _uiManager = uiManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }

    public override void Display(UIArguments? arguments)
    {
        var missions = _missionController.GetListOfMissions();
        // Set either way on each showing, so that the notice goes away again once there are
        // missions.
        View.AllDoneObject.SetActive(missions.Count == 0);
        View.MissionViews.Fill(missions, (line, mission) => line.Show(mission));
    }
}
