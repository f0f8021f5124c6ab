/*
 * Opens the upgrade window on a room, fills in its totals and object buttons, and moves between
 * rooms. Display and ToBuilding both lead to SetVariablesForNewBuilding, which replaces the room
 * and its objects and then selects a button; that button's callback writes the chosen object's
 * details. A null _building means that the window is closed, and OnHide restores that state. Init
 * must run before Display, because the buttons need their callback before one of them is selected.
 */
namespace Reveille.Game.Windows.Upgrade;

/// <summary>Shows a room and its objects, and steps through the built rooms of the base.</summary>
public sealed partial class UpgradeBuildingWindowController : UIScreenController<UpgradeBuildingWindow>
{
    private const int RoomViewSize = 8;
    private const float ProgressSeconds = 0.5f;

    /// <summary>
    /// The objects of the shown room, in the order of the buttons. Empty while the window is
    /// closed.
    /// </summary>
    private IReadOnlyList<IUpgradable> _upgradables = [];
    /// <summary>
    /// An index into _upgradables. It is not reset on closing, so it is read through Chosen, which
    /// allows for an index out of range.
    /// </summary>
    private int _chosenObject;
    private IBuildable? _building;
    /// <summary>
    /// The rooms that the arrows step through, gathered at each Display.
    /// </summary>
    private List<IBuildable> _buildingsInParent = [];
    private Tween? _progress;

    private UIManager _uiManager = null!;
    private ParticleManager _particleManager = null!;
    private SpritesConfig _spritesConfig = null!;
    private SignalBus _signalBus = null!;
    private MilitaryBaseController _militaryBaseController = null!;
    private SaveManager _saveManager = null!;
    private LockController _lockController = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;

    private bool IsLocked => _lockController.HaveLock<UpgradeBookshelfLock>();

    public void Construct(
        UIManager uiManager,
        ParticleManager particleManager,
        SpritesConfig spritesConfig,
        SignalBus signalBus,
        MilitaryBaseController militaryBaseController,
        SaveManager saveManager,
        LockController lockController,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager)
    {
        _uiManager = uiManager;
        _particleManager = particleManager;
        _spritesConfig = spritesConfig;
        _signalBus = signalBus;
        _militaryBaseController = militaryBaseController;
        _saveManager = saveManager;
        _lockController = lockController;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        foreach (var (index, button) in View.ChooseUpgradeButtons.Index())
        {
            // The index is fixed here for good; only the object behind the button changes with the
            // room.
            button.Init(index, OnSelectUpgrade, _lockController, _audioManager);
        }

        View.CloseButton.Clicked += UnlessLocked(() => _uiManager.TryHideLastWindow().Forget());
        View.NextBuildingButton.Clicked += UnlessLocked(ToNextBuilding);
        View.PreviousBuildingButton.Clicked += UnlessLocked(ToPreviousBuilding);
        View.NextButton.Clicked += UnlessLocked(SelectNextUpgradable);
        // Not wrapped in UnlessLocked, because UpgradeChosenObject itself lets the tutorial's
        // object through while the lock is held.
        View.UpgradeButton.Clicked += UpgradeChosenObject;
    }

    public override void Display(UIArguments? arguments)
    {
        var (building, target) = arguments is UpgradeBuildingWindowArguments given
            ? (given.Building, given.UpgradableTarget)
            : throw new ArgumentException("The upgrade window needs a room to show.", nameof(arguments));
        _vibrationManager.Vibrate(ImpactKind.Selection);
        // Keeps only places that contain no further buildings and have something to upgrade, so
        // stepping never lands on a room without objects.
        _buildingsInParent = _militaryBaseController.CurrentBase.GetAllBuiltBuildings()
            .FindAll(node => node.Buildings.Count == 0 && node.GetUpgradables().Count > 0);

        // A click on another room while the window is open must not make the close-up the view to come back to.
        if (_building is null)
        {
            building.FocusCameraOnBuilding(RoomViewSize);
            // Subscribed only when the window opens, and dropped in OnHide. A Display for another
            // room while it is open must not subscribe a second time.
            _signalBus.Subscribe<ChangeCurrencySignal>(ShowAffordability);
        }

        SetVariablesForNewBuilding(building, target, isFirstSelect: true);
    }

    /// <summary>
    /// The screen manager hides the last window again before it opens the next; the camera must not answer twice.
    /// </summary>
    public override Task OnHide()
    {
        _signalBus.Unsubscribe<ChangeCurrencySignal>(ShowAffordability);
        Chosen?.DefocusCamera();
        // Camera calls come before the fields are cleared below, since they need the old room and
        // object. Afterwards both are null, so a second OnHide leaves the camera alone and the
        // next Display counts as an opening.
        _building?.DefocusCameraOnBuilding();
        (_building, _upgradables) = (null, []);
        return base.OnHide();
    }

    /// <summary>
    /// The lock is asked at each click, not when the handler is attached, so it may come and go
    /// while the window is open.
    /// </summary>
    private Action UnlessLocked(Action action) => () =>
    {
        if (!IsLocked)
        {
            action();
        }
    };

    /// <summary>
    /// A room that is not in the list has index -1, so the next one is the first.
    /// </summary>
    private void ToNextBuilding() => ToBuilding(_buildingsInParent.IndexOf(_building!) + 1);

    /// <summary>
    /// Max treats a room that is not in the list like the first one, so both lead to -1 and from
    /// there to the last room. Without it, the step would start from -1 and reach -2.
    /// </summary>
    private void ToPreviousBuilding() => ToBuilding(Math.Max(0, _buildingsInParent.IndexOf(_building!)) - 1);

    private void ToBuilding(int index)
    {
        if (_buildingsInParent.Count == 0)
        {
            return;
        }

        _audioManager.PlaySound(TrackName.Change_Building_Sound).Forget();
        // The index runs from -1 to Count, and adding Count keeps the remainder from being
        // negative. With 5 rooms, -1 gives 4 and 5 gives 0.
        var building = _buildingsInParent[(index + _buildingsInParent.Count) % _buildingsInParent.Count];
        // Null when every object is at its last level; the first button is then selected.
        var unfinished = building.GetUpgradables().FirstOrDefault(upgradable => !upgradable.IsMaxLevel());
        SetVariablesForNewBuilding(building, unfinished, isFirstSelect: false);
    }

    private void SetVariablesForNewBuilding(IBuildable building, IUpgradable? target, bool isFirstSelect)
    {
        // Has to run while _upgradables still holds the old room's objects, or the camera would be
        // released from the wrong one.
        Chosen?.DefocusCamera();
        _building = building;
        _upgradables = building.GetUpgradables();
        View.ChooseUpgradeButtons.Fill(_upgradables, (button, upgradable) =>
            button.Show(upgradable.UpgradableObjectInitializer, PictureOf(upgradable), upgradable.CurrentLevel));
        // A new room's progress grows from 0, whereas after an upgrade the bar moves on from where
        // it stands.
        View.ProgressSlider.Value = 0;
        SetInfoOfBuilding(building);
        // A target that is null or not in the room gives -1, which Max turns into the first
        // button. This must come last: Select calls back into OnSelectUpgrade, which reads the new
        // _upgradables and changes the buttons filled above.
        View.ChooseUpgradeButtons[Math.Max(0, _upgradables.ToList().IndexOf(target!))].Select(isFirstSelect);
    }

    private void SetInfoOfBuilding(IBuildable building)
    {
        var info = building.BuildingInfo;
        View.BuildingName.Text = _localizationManager.TryTranslate(StringUtils.AdaptBuildingKeyToLocalizationKey(info.NameKey));
        View.BuildingImage.Picture = _spritesConfig.GetSpriteByName(info.SpriteIconName);
        UpdateInfoOfStats(building);
    }

    private void UpdateInfoOfStats(IBuildable building)
    {
        var stats = building.CalculateAllStats();
        // Signs are dropped for water and energy, so a room that uses 4 shows 4.
        View.WaterText.Text = $"{Math.Abs(stats.Water)}";
        View.EnergyText.Text = $"{Math.Abs(stats.Electricity)}";
        View.IncomeText.Text = StatText.TwoDecimals(stats.Income);
        View.AddStatsOverview.GameObject.SetActive(building.IsHaveAddStats);
        if (building.IsHaveAddStats)
        {
            View.AddStatsOverview.SetAddStats(stats, building.AddStatsNameKey);
        }

        // The former tween is stopped first, or two of them would move the slider at once when
        // upgrades follow within half a second.
        _progress?.Kill();
        _progress = View.ProgressSlider.TweenValue(stats.ProgressOfUpgrade, ProgressSeconds);
    }

    /// <summary>
    /// An object's own portrait goes before the configured sprite, which is looked up only when
    /// there is none.
    /// </summary>
    private Picture? PictureOf(IUpgradable upgradable) =>
        upgradable.Portrait ?? _spritesConfig.GetSpriteByName(upgradable.UpgradableObjectInitializer.SpriteName);
}
