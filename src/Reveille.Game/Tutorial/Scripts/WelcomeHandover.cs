/*
 * Run resets the view, marks the tutorial completed, starts the game's services in a fixed order,
 * and then shows the main screen and signals its blocks in two stages. Services are resolved from
 * the container as their turn comes, and the awaited ones hold up those after them.
 */
namespace Reveille.Game.Tutorial.Scripts;

/// <summary>The end of the welcome tutorial: starts what the start-up left to it, and gives the player the base.</summary>
public sealed class WelcomeHandover(
    Container container,
    UIManager uiManager,
    CameraController cameraController,
    SaveManager saveManager,
    SignalBus signalBus)
{
    private const float SecondsBeforeFirstMission = 2;

    public async Task Run()
    {
        cameraController.MoveCameraToPosition(Vector3.Zero);
        cameraController.ComeBackFieldOfView();
        uiManager.ResetFilter();
        await uiManager.TryHideLastWindow();
        saveManager.PrefsData.TutorialModel.SetTutorCompleted(TutorialType.WelcomeTutorial);
        // Saving is disabled before the services start; the ForceSave after the main screen is
        // shown comes once they have all had their turn.
        saveManager.DisableSave();

        await StartServices();
        await uiManager.Show<MainScreenController>();
        signalBus.Fire(new MainScreenTutorialStepSignal(MainScreenWidgetBlockType.Other, IsOnce: true));
        saveManager.ForceSave();

        await Wait.Seconds(SecondsBeforeFirstMission);
        signalBus.Fire(new MainScreenTutorialStepSignal(MainScreenWidgetBlockType.MissionBlock));
    }

    private async Task StartServices()
    {
        // Stamps left by an earlier game are no absence from this one.
        saveManager.PauseTimeStamp.Keys.ToList().ForEach(baseId => saveManager.PauseTimeStamp[baseId] = 0);

        Get<MissionController>().Init();
        Get<TimeManager>().Init();
        // Not awaited, so the ads do not hold up the services below.
        Get<AdManager>().Initialize().Forget();
        Get<DayTimeManager>().Init();
        Get<MilitaryBaseController>().CurrentBase.RegisterAllDayTimeRegistrators();
        Get<AgentsManager>().InitializeBusyAgents();
        Get<GraduationController>().Init();
        await Get<GameTimeManager>().Init(isFromTutorial: true);
        // Has to follow the zeroing of the stamps above, which would otherwise still hold an
        // earlier game's values.
        await Get<PauseTimeStampController>().Init();
        Get<GameStateMachine>().Init();
        Get<LockController>().ResetLockers();
        cameraController.EnabledDragCamera(true);
        cameraController.EnabledCameraZoom(true);
        Get<LowNeedsController>().Init();
        Get<NeedsController>().Init();
        Get<IncomeController>().Init();
        Get<IncomeController>().Refresh(isForceUpdate: true);
        // Awaited too, so the main screen is shown only after this task ends.
        await Get<AudioManager>().PlayMusic(TrackName.MainMusic, isLoop: true);
    }

    private T Get<T>() => container.Resolve<T>();
}
