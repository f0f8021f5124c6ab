/*
 * Shows one mission's progress, text and reward, and passes a press of its button on to that
 * mission. Show stores the mission and fills the whole line, so Construct has to have run before
 * it. UpdateMissionView then refreshes progress and text alone, reading both anew from the stored
 * mission; a change of language triggers it too.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>One mission's line, with a button that leads to where it can be advanced.</summary>
public sealed class MissionView : Component
{
    private readonly Button _goToMissionGoalButton = null!;
    private readonly Label _currentProgressText = null!;
    private readonly Label _descriptionText = null!;
    private readonly Label? _rewardCountText;
    private readonly Image? _rewardCurrencyImage;
    private readonly Slider? _progressSlider;
    private UIManager _uiManager = null!;
    private LocalizationManager _localizationManager = null!;
    private VibrationManager _vibrationManager = null!;
    private SpritesConfig _spritesConfig = null!;
    /// <summary>
    /// Null until the first Show. Hide leaves it in place, so a hidden line still follows a change
    /// of language.
    /// </summary>
    private Mission? _mission;

    public required Button GoToMissionGoalButton { get => _goToMissionGoalButton; init => _goToMissionGoalButton = value; }

    public required Label CurrentProgressText { get => _currentProgressText; init => _currentProgressText = value; }

    public required Label DescriptionText { get => _descriptionText; init => _descriptionText = value; }

    public Label? RewardCountText { get => _rewardCountText; init => _rewardCountText = value; }

    public Image? RewardCurrencyImage { get => _rewardCurrencyImage; init => _rewardCurrencyImage = value; }

    public Slider? ProgressSlider { get => _progressSlider; init => _progressSlider = value; }

    /// <summary>
    /// Crystals have their own picture; any other currency gets the one for money.
    /// </summary>
    public static SpriteName PictureOf(CurrencyType currency) =>
        currency == CurrencyType.Crystal ? SpriteName.Crystal : SpriteName.Money;

    public void Construct(
        UIManager uiManager,
        LocalizationManager localizationManager,
        VibrationManager vibrationManager,
        SpritesConfig spritesConfig)
    {
        _uiManager = uiManager;
        _localizationManager = localizationManager;
        _vibrationManager = vibrationManager;
        _spritesConfig = spritesConfig;
    }

    public void Show(Mission mission)
    {
        GameObject.SetActive(true);
        _mission = mission;
        var (currency, amount) = mission.MissionConfigInitializer.CurrencyValue;
        // The reward's parts are optional: where one is null, the assignment is skipped and its
        // right side isn't evaluated.
        RewardCountText?.Text = $"{amount}";
        RewardCurrencyImage?.Picture = _spritesConfig.GetSpriteByName(PictureOf(currency));
        UpdateMissionView();
    }

    public void Hide() => GameObject.SetActive(false);

    public void UpdateMissionView()
    {
        // The language can change before the line has been given a mission.
        if (_mission is null)
        {
            return;
        }

        var (progress, goal) = (_mission.GetCurrentProgress(), _mission.GetGoal());
        CurrentProgressText.Text = $"<color=#00FF47>{progress}</color>/{goal}";
        DescriptionText.Text = _localizationManager.TryTranslate(_mission.MissionConfigInitializer.PhraseKey);
        // The cast comes before the division, as whole numbers would give 0 for anything short of
        // the goal: 2 of 5 has to give 0.4.
        ProgressSlider?.Value = (float)progress / goal;
    }

    public void GoToMissionGoal()
    {
        _vibrationManager.Vibrate(ImpactKind.Selection);
        // Before the first Show the press is felt, but leads nowhere.
        _mission?.GoToGoal(_uiManager);
    }

    protected override void OnCreated()
    {
        // Hooked up once here and not in Show, which can run many times on the same line and would
        // add a further handler each time.
        GoToMissionGoalButton.Clicked += GoToMissionGoal;
        _localizationManager.ChangeLanguageAction += UpdateMissionView;
    }
}
