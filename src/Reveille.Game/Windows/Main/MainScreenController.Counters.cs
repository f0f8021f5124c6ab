/*
 * Keeps the soldier counts, the income line and the boost timer of the main screen in step with
 * the game. Signal handlers and Display call in here, and the methods read the current figures
 * from the managers and write them to the view. Refreshing the soldier counts also checks whether
 * the travel tutorial is due. The boost timer is swapped only in FollowIncomeBuff, which keeps the
 * tick handler on one timer at a time.
 */
namespace Reveille.Game.Windows.Main;

public sealed partial class MainScreenController
{
    private const float PulseSeconds = 0.5f;
    private const float PulseGrowth = 1.1f;

    /// <summary>
    /// Label sizes at rest, read once in Init. Pulses grow from and return to these, not to the
    /// current size, so overlapping pulses do not add up.
    /// </summary>
    private float _soldierTextFontSize;
    private float _graduatedSoldierTextFontSize;
    /// <summary>
    /// Bars a second start while the saved state does not yet say the tutorial is done. Cleared
    /// when a tutorial completes.
    /// </summary>
    private bool _isTutorialStarted;
    private Timer? _incomeBuffTimer;

    private int TrainedSoldiers => _saveManager.PrefsData.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(CurrentBase.ID);

    public void SetInfoAboutSoldiers(bool availableSoldier, bool graduatedSoldier)
    {
        View.GraduatedSoldierCountText.Text = $"{TrainedSoldiers}";
        View.SoldierCountText.Text =
            $"{_agentsManager.GetCountOfAgentByType(FortAgentType.Soldier)}/{CurrentBase.GetCountOfSoldiersByCompartments()}";
        CheckIsReadyToStartBase2Tutorial();
        if (availableSoldier)
        {
            Pulse(View.SoldierCountText, _soldierTextFontSize, new Color(0, 1, 0));
        }

        if (graduatedSoldier)
        {
            Pulse(View.GraduatedSoldierCountText, _graduatedSoldierTextFontSize, Color.White);
        }
    }

    public void CheckIsReadyToStartBase2Tutorial()
    {
        var nextBaseId = CurrentBase.ID + 1;

        // The last base has no next one to reach, and a scene that is ending has no time for a tutorial.
        if (_isTutorialStarted
            || _saveManager.PrefsData.TutorialModel.IsContextTutorDone(TutorialType.Base2Travel)
            || !SaveData.IsBaseId(nextBaseId)
            || View.Scene.IsUnloaded)
        {
            return;
        }

        // The threshold is stored under the next base: with a current ID of 1 the key is 2.
        // Reaching the exact number is enough.
        var needed = CurrentBase.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, nextBaseId);
        if (TrainedSoldiers >= needed)
        {
            // Set before the calls below, so that a soldier refresh during them cannot start the
            // tutorial twice.
            _isTutorialStarted = true;
            _uiManager.TryHideLastWindow().Forget();
            _tutorialManager.TryStartTutorial(TutorialType.Base2Travel);
        }
    }

    /// <summary>
    /// Append starts a step after the previous one and Join runs beside it. A size of 40 grows to
    /// 44 in half a second and returns in another half, ending in white whatever the colour was.
    /// </summary>
    private static void Pulse(Label counter, float restingSize, Color color) => new Sequence()
        .Append(counter.TweenFontSize(PulseGrowth * restingSize, PulseSeconds))
        .Join(counter.TweenColor(color, PulseSeconds))
        .Append(counter.TweenFontSize(restingSize, PulseSeconds))
        .Join(counter.TweenColor(Color.White, PulseSeconds));

    private void OnEndBuildingSignal(EndBuildingSignal signal)
    {
        SetInfoAboutSoldiers(
            availableSoldier: signal.Buildable.BuildingType == BuildingType.Compartment, graduatedSoldier: false);
        SetInfoForMissionView();
    }

    private void RefreshIncomeInfoPanel(IncomeRefreshedSignal signal)
    {
        // A forced update only rewrites the line, without sound or pop-up. Otherwise an income of
        // exactly zero counts as a gain.
        if (!signal.IsForceUpdate)
        {
            var income = _incomeController.RealIncome;
            _audioManager.PlaySound(income >= 0 ? TrackName.Income_Sound : TrackName.Anti_Income_Sound).Forget();
            View.MainScreenInfoPanel.ShowProfitPanel(income);
        }

        View.IncomeView.SetIncome(_incomeController.IncomeText);
    }

    private void OnIncomeBuffStart(StartIncomeBuffSignal signal) => FollowIncomeBuff(signal.Timer);

    private void OnIncomeBuffEnd() => FollowIncomeBuff(null);

    /// <summary>Shows the time left of a running boost, or none.</summary>
    private void FollowIncomeBuff(Timer? timer)
    {
        // The old timer must be released before the field changes, or it would keep calling the
        // handler.
        _incomeBuffTimer?.OnTickAction -= ChangeTimerText;
        // An ended timer, or one with no duration, is treated like none, which hides the label.
        _incomeBuffTimer = timer is { IsEnded: false, Duration: > 0 } ? timer : null;
        _incomeBuffTimer?.OnTickAction += ChangeTimerText;
        View.CurrentIncomeBuffTimerText.GameObject.SetActive(_incomeBuffTimer is not null);
        // Writes the text at once instead of waiting for the first tick; the argument is not used.
        ChangeTimerText(0);
        View.IncomeView.SetIncome(_incomeController.IncomeText);
    }

    private void ChangeTimerText(float progress) =>
        View.CurrentIncomeBuffTimerText.Text = TextUtils.GetTextForTimer(_incomeBuffTimer?.Duration ?? 0);
}
