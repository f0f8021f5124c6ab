/*
 * Fills a scrolling list with one row per schedule entry of the current base and keeps a header in
 * step with the clock. Display fills the rows and calls OnTick once; OnShow then subscribes OnTick
 * to the time signal, until OnHide removes it. OnTick decides which rows are lit, and both the
 * header and the opening scroll position are read from those rows, so it has to run before either.
 */
namespace Reveille.Game.Windows.DailySchedule;

/// <summary>Lists the base's schedule, and follows the clock through it while the window is open.</summary>
public sealed class ActivitiesWindowController : UIScreenController<ActivitiesWindow>
{
    private readonly List<ActivityView> _activityViewList = [];
    private GameTimeManager _gameTimeManager = null!;
    private LocalizationManager _localizationManager = null!;
    private SpritesConfig _spritesConfig = null!;
    private GameStatesConfig _gameStateConfig = null!;
    private SignalBus _signalBus = null!;
    private UIManager _uiManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public void Construct(
        GameTimeManager gameTimeManager,
        LocalizationManager localizationManager,
        SpritesConfig spritesConfig,
        GameStatesConfig gameStateConfig,
        SignalBus signalBus,
        UIManager uiManager,
        MilitaryBaseController militaryBaseController)
    {
        _gameTimeManager = gameTimeManager;
        _localizationManager = localizationManager;
        _spritesConfig = spritesConfig;
        _gameStateConfig = gameStateConfig;
        _signalBus = signalBus;
        _uiManager = uiManager;
        _militaryBaseController = militaryBaseController;
    }

    public override void Init(UIScreen uiScreen)
    {
        base.Init(uiScreen);
        View.CloseButton.Clicked += () => _uiManager.TryHideLastWindow().Forget();
    }

    public override void Display(UIArguments? arguments)
    {
        // The rows are kept, but filled again every time, because the language may have changed.
        foreach (var (index, entry) in _gameStateConfig.GetListOfStates(_militaryBaseController.CurrentBase.ID).Index())
        {
            // Index and count are equal only when the kept rows run out: with 3 rows and 5
            // entries, indexes 3 and 4 each add one.
            if (index == _activityViewList.Count)
            {
                _activityViewList.Add(View.ActivityViewTemplate.Instantiate(View.ActivityStorage.Transform));
            }

            _activityViewList[index].Init(entry, _localizationManager, _spritesConfig.GetSpriteByName(entry.SpriteName));
        }

        OnTick();
    }

    public override async Task OnShow()
    {
        await base.OnShow();
        _signalBus.Subscribe<TimeTickSignal>(OnTick);
        // Rows may just have been added or given other texts, so the layout is brought up to date
        // before a row's rectangle is used for scrolling.
        View.ActivityStorage.ForceLayout();
        if (_activityViewList.Find(IsCurrentMainActivity) is { } current)
        {
            ScrollViewUtils.FocusOnItem(View.ScrollView, current.Background.Rect);
        }
    }

    public override Task OnHide()
    {
        _signalBus.Unsubscribe<TimeTickSignal>(OnTick);
        return base.OnHide();
    }

    /// <summary>
    /// Being lit is not enough: other entries light up in the list but leave the header and the
    /// scroll position alone.
    /// </summary>
    private static bool IsCurrentMainActivity(ActivityView row) => row.IsActive && row.GameStateReference.IsMainSoldierActivity;

    private void OnTick()
    {
        var now = _gameTimeManager.GameTime;
        View.TimeText.Text = now.ToString();
        foreach (var row in _activityViewList)
        {
            row.Activate(row.GameStateReference.Covers(now));
        }

        // With no match the header keeps its last picture, name and progress. If several rows
        // match, the last in the list wins.
        if (_activityViewList.FindLast(IsCurrentMainActivity) is { GameStateReference: var entry } current)
        {
            View.CurrentActivitySprite.Picture = current.Image.Picture;
            View.CurrentActivityName.Text = current.NameText.Text;
            View.ActivityProgressSlider.Value =
                (float)GameTimeUtils.HowMuchPercentReachedOfDuration(now, entry.ActivateTime, entry.EndTime);
        }
    }
}
