/*
 * Tells a tap from a drag by whether the pointer moved between press and release, then opens the
 * window that suits the node's state. Both window methods can also be called directly, which skips
 * the drag test but not the checks in MayOpenWindow.
 */
namespace Reveille.Game.Base.Buildings;

// A click on a plot or a site opens the build window; one on a built room opens the upgrade window.
public partial class Building : IPointerDownHandler, IPointerUpHandler, IPointerMoveHandler
{
    private const string TutorialBuildKey = "Compartment_2_building";
    private const string TutorialUpgradeKey = "Compartment_1_building";

    private bool _isDragged;
    private bool _isCanOpenWindow = true;

    public void OnPointerDown(PointerEvent pointer) => _isDragged = false;

    public void OnPointerMove(PointerEvent pointer) => _isDragged = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDragged)
        {
            return;
        }

        if (!_isBuilt)
        {
            GoToBuildWindow();
        }
        else
        {
            GoToUpgradeWindow(null);
        }
    }

    public void GoToBuildWindow()
    {
        if (MayOpenWindow(TutorialBuildKey))
        {
            OpenWindow(() => _uiManager.Show<BuildWindowController>(new BuildWindowArguments(this))).Forget();
        }
    }

    /// <summary>
    /// With null it picks the first object not yet at its highest level, or the first of all when
    /// none is left. The count check guards that fallback, so a node without furniture opens
    /// nothing.
    /// </summary>
    public void GoToUpgradeWindow(IUpgradable? upgradable)
    {
        if (_upgradableObjects.Count > 0 && MayOpenWindow(TutorialUpgradeKey))
        {
            upgradable ??= _upgradableObjects.FirstOrDefault(own => !own.IsMaxLevel()) ?? _upgradableObjects[0];
            var arguments = new UpgradeBuildingWindowArguments(this, upgradable);
            OpenWindow(() => _uiManager.Show<UpgradeBuildingWindowController>(arguments)).Forget();
        }
    }

    private bool MayOpenWindow(string keyAllowedByTutorial) =>
        _isCanOpenWindow && (!_lockController.HaveLock<UpgradeBookshelfLock>() || _buildingKey == keyAllowedByTutorial);

    private async Task OpenWindow(Func<Task> show)
    {
        // Cleared before the first await, so a second request on this node is refused until the
        // task ends. The finally block restores it even when showing fails; otherwise the node
        // would stop answering.
        _isCanOpenWindow = false;
        try
        {
            await show();
        }
        finally
        {
            _isCanOpenWindow = true;
        }
    }
}
