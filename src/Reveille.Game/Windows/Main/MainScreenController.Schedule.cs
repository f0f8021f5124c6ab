namespace Reveille.Game.Windows.Main;

public sealed partial class MainScreenController
{
    private const float HalfTickSeconds = 0.5f;

    private GameStateReference? _currentStateReference;

    public static float CalculateProgressOfActivity(ClockTime start, ClockTime end, ClockTime now) =>
        (float)GameTimeUtils.HowMuchPercentReachedOfDuration(now, start, end);

    /// <summary>Shows the soldiers' main activity and how far it has come. Without one, the panel stays as it was.</summary>
    public void CheckCurrentActivity()
    {
        var now = _gameTimeManager.GameTime;
        if (_currentStateReference?.Covers(now) != true || now.Minute is 0 or 30)
        {
            _currentStateReference = _gameStatesConfig.GetListOfStates(CurrentBase.ID)
                .LastOrDefault(state => state.IsMainSoldierActivity && state.Covers(now));
        }

        if (_currentStateReference is { } activity)
        {
            SetInfoOfCurrentActivity(activity);
        }
    }

    private void SetInfoOfCurrentActivity(GameStateReference activity)
    {
        View.CurrentActivitySprite.Picture = _spritesConfig.GetSpriteByName(activity.SpriteName);
        SetSliderValue(activity);
    }

    private void SetSliderValue(GameStateReference activity) => View.ActivityProgressSlider.Value =
        CalculateProgressOfActivity(activity.ActivateTime, activity.EndTime, _gameTimeManager.GameTime);

    /// <summary>A tick is two game minutes; the clock shows the one between them half a tick later.</summary>
    private async Task OnTick()
    {
        var now = _gameTimeManager.GameTime;
        CheckCurrentActivity();
        View.TimeText.Text = now.ToString();
        await Wait.Seconds(HalfTickSeconds);
        var (hour, minute) = Math.DivRem((now.MinutesOfDay + 1) % ClockTime.MinutesPerDay, 60);
        View.TimeText.Text = new ClockTime(hour, minute).ToString();
    }
}
