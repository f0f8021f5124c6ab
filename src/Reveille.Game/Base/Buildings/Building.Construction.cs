/*
 * Carries a building through its construction, which a timer brings to an end. StartBuild begins
 * the work, and CheckBuildComplete puts the site and timer back for a building already in the
 * building state. Both go through CreateTimer, whose end event leads to FinishBuild.
 * FinishOverdueConstructions completes those whose timer has already ended.
 */
namespace Reveille.Game.Base.Buildings;

// From the paid-for plot to the finished building.
public partial class Building
{
    private const string RatedCompartmentKey = "Compartment_16_building";

    private Timer? _timer;
    private AudioSource? _audioSource;

    public Timer? Timer => _timer;

    public void StartBuild()
    {
        AnalyticsManager.LogEvent($"build_b{BaseId}_{_buildingKey}");
        CreateTimer();
        _signalBus.Fire(new ChangeBaseProgressSignal());
        _isInBuildingState = true;
        ShowSite();
        if (_buildingType == BuildingType.Infirmary || _buildingKey == RatedCompartmentKey)
        {
            AskForRating();
        }

        Save();
    }

    public void CheckBuildComplete()
    {
        if (!_isInBuildingState)
        {
            return;
        }

        ShowSite();
        CreateTimer();
    }

    public void FinishBuild(bool withSignal)
    {
        if (_audioSource is not null)
        {
            _audioManager.TurnOffWorldSound(_audioSource, true);
            _audioSource = null;
        }

        // Unsubscribing comes before EndTimer, so that an end event raised there cannot call
        // FinishBuild a second time.
        _timer?.OnEndAction -= OnEndTimer;
        if (_timer is { IsEnded: false })
        {
            _timer.EndTimer();
        }

        Build(withSignal);
        Save();
    }

    /// <summary>
    /// Finishes the constructions of this subtree that ran out while the player was on another base. Finishing saves the
    /// node's whole subtree, so this must wait until all of it has been loaded.
    /// </summary>
    public void FinishOverdueConstructions()
    {
        if (_isInBuildingState && _timer is { IsEnded: true })
        {
            FinishBuild(withSignal: true);
        }

        // The walk goes on whether or not this node was under construction, so an overdue building
        // deeper down is still reached.
        foreach (var child in AllChildren)
        {
            child.FinishOverdueConstructions();
        }
    }

    protected void AskForRating()
    {
        if (!_saveManager.PrefsData.SettingsModel.IsRateUsAccepted)
        {
            _uiManager.Show<RateUsWindowController>().Forget();
        }
    }

    private void OnEndTimer(int hashCode) => FinishBuild(withSignal: true);

    private void ShowSite()
    {
        ShowLook(_buildingInProcessObject);
        // A sound already playing is kept, so showing the site again does not start a second one;
        // FinishBuild clears the field after turning it off.
        _audioSource ??= _audioManager.PlayWorldSound(TrackName.Construct_Building, Transform, true);
    }

    private void CreateTimer()
    {
        // An existing timer is left alone, since going on would add a second progress bar and
        // subscribe OnEndTimer twice.
        if (_timer is not null)
        {
            return;
        }

        var duration = _buildingInfo.Needs.GetValueOrDefault(NeedsType.Duration);
        _saveManager.PrefsData.TimerModel.TryGetTimer(TimerKeys.ForBuilding(BaseId, _buildingKey), duration, out _timer);
        _hudManager.StartBuildingProgressBarHud(this, _timer);
        _timer.OnEndAction += OnEndTimer;
        _signalBus.Fire(new StartBuildingSignal(this));
    }
}
