/*
 * Hands the number of soldiers trained over all bases to every location on the map, and each
 * location decides from it whether it is locked.
 */
namespace Reveille.Game.Windows.Travel;

/// <summary>Opens the bases for which enough soldiers have been trained, counted over all of them.</summary>
public sealed class ChoseFortScreenController : UIScreenController<ChoseFortScreen>
{
    private SaveManager _saveManager = null!;
    private UIManager _uiManager = null!;
    private LockController _lockController = null!;

    public void Construct(SaveManager saveManager, UIManager uiManager, LockController lockController)
    {
        _saveManager = saveManager;
        _uiManager = uiManager;
        _lockController = lockController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += Close;
    }

    public override void Display(UIArguments? arguments)
    {
        // Read once for each Display, so all locations are judged by the same total, and soldiers
        // trained at one base help to open another.
        var total = _saveManager.PrefsData.AgentsInfoModel.GetSumOfAllTrainedSoldiers();
        View.TrainedSoldiersOnAllBasesText.Text = $"{total}";
        foreach (var location in View.LocationViews)
        {
            location.Init(total);
        }
    }

    private void Close()
    {
        // While the lock is held a click does nothing and the map stays open.
        if (!_lockController.HaveLock<Base2TravelLocker>())
        {
            _uiManager.TryHideLastWindow().Forget();
        }
    }
}
