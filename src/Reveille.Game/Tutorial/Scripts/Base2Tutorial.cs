/*
 * GetSteps sets the stage before any step plays, with UI filters, a travel lock and a still
 * camera. The steps speak three phrases, close the dialog and point at the map button and then the
 * travel button, each pointer chained with a step that waits for the player. Travel then records
 * the completion and restarts the scene.
 */
namespace Reveille.Game.Tutorial.Scripts;

/// <summary>Leads the player, once enough soldiers have graduated, to the map and on to the second base.</summary>
public sealed class Base2Tutorial(SignalBus signalBus, LockController lockController)
    : TutorialScript(EventName.Tutor_base2_step_open_)
{
    public const string MapButtonTag = "MapButton";
    public const string TravelTo2BaseTag = "TravelTo2BaseButton";

    public override List<TutorialStepBase> GetSteps()
    {
        _uiManager.SetUIFilter<ChoseFortScreenController>();
        _uiManager.SetUIFilter<DialogWindowController>();
        lockController.AddLock<Base2TravelLocker>();
        LetPlayerMoveCamera(false);
        return
        [
            .. Say(63, 64, 65),
            Do(CloseWindow),
            new TutorialChain(PointAt(MapButtonTag).SetAngle(-140), new TutorialWaitForScreen<ChoseFortScreenController>()),
            new TutorialChain(
                PointAt(TravelTo2BaseTag, orElse: MapButtonTag).SetIncline(),
                new TutorialWaitForSignal<ClickTravelButton>()),
            Do(Travel),
        ];
    }

    private void Travel()
    {
        _saveManager.PrefsData.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
        signalBus.Fire(new CompleteTutorialSignal(TutorialType.Base2Travel));
        LetPlayerMoveCamera(true);
        lockController.ResetLockers();
        _saveManager.PrefsData.MilitaryBasesModel.SetCurrentBaseId(1);
        // Saved before the restart is begun, so that the completion and the new base id are not
        // left out.
        _saveManager.ForceSave();
        TutorialManager.RestartScene().Forget();
    }
}
