/*
 * Shows two phrases with the camera held still; Finish then frees the camera, records the
 * completion, resets the UI filter and closes the dialog.
 */
namespace Reveille.Game.Tutorial.Scripts;

/// <summary>Greets the player on the second base.</summary>
public sealed class WelcomeBase2Tutorial() : TutorialScript(EventName.Tutor_base2_step_open_)
{
    public override List<TutorialStepBase> GetSteps()
    {
        _uiManager.SetUIFilter<DialogWindowController>();
        _uiManager.SetUIFilter<ExtendedDialogWindowController>();
        LetPlayerMoveCamera(false);
        return [.. Greet(68), .. Greet(69), Do(Finish)];
    }

    /// <summary>
    /// The press comes before the delay, the reverse of Pause, so a phrase can be dismissed at once
    /// and 0.4 s pass before what follows.
    /// </summary>
    private TutorialStepBase[] Greet(int phase) =>
        [DialogWindowStep(phase), new TutorialWaiterForPointClick(), new TutorialWaitForSeconds(DelayBetweenCards)];

    private void Finish()
    {
        LetPlayerMoveCamera(true);
        _saveManager.PrefsData.TutorialModel.SetTutorCompleted(TutorialType.WelcomeBase2);
        _uiManager.ResetFilter();
        CloseWindow();
    }
}
