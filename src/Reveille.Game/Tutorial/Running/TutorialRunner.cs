/*
 * SetTutorial puts the waiter in the locator, where steps can find it, and then builds and
 * initialises the steps. NextStep processes them in order and after each reads the waiter's state
 * to go straight on, stop until it is called again, or end.
 */
namespace Reveille.Game.Tutorial.Running;

/// <summary>Plays a script's steps until one of them blocks. That step resumes it by calling back, so it is re-entrant.</summary>
public sealed class TutorialRunner
{
    private TutorialWaiterObject _waiterObject = new();
    private int _stepIndex;
    private List<TutorialStepBase> _steps = [];
    private TutorialStepBase? _prevStep;

    public int StepsCount => _steps.Count;

    /// <summary>The step that the tutorial stands at; null before the first and after the last.</summary>
    public TutorialStepBase? CurrentStep => _prevStep;

    /// <summary>
    /// Must come before SetTutorial, which puts the waiter of that moment in the locator; steps
    /// initialised earlier could still hold the old one.
    /// </summary>
    public void Configurate() => _waiterObject = new TutorialWaiterObject();

    public void SetTutorial(ITutorial? tutorial, TutorialServiceLocator tutorialServiceLocator)
    {
        if (tutorial == null)
        {
            return;
        }

        tutorialServiceLocator.SetService(_waiterObject);
        tutorial.Configurate();
        (tutorial as IInstall)?.Install(tutorialServiceLocator);
        _stepIndex = 0;
        _steps = tutorial.GetSteps();
        _steps.ForEach(step => step.Init(tutorialServiceLocator, this));
    }

    public void NextStep()
    {
        while (_stepIndex < StepsCount)
        {
            if (_waiterObject.WaiterState == TutorialWaiterState.Block)
            {
                return;
            }

            ProcessStep(_steps[_stepIndex]);
            if (_waiterObject.WaiterState == TutorialWaiterState.EndInstant)
            {
                break;
            }

            if (_waiterObject.WaiterState != TutorialWaiterState.StartNextInstant)
            {
                return;
            }

            // Reset so that the state does not carry over and push the runner past the next step
            // as well.
            _waiterObject.SetState(TutorialWaiterState.None, null);
        }

        Clear();
    }

    /// <summary>Ends the tutorial.</summary>
    public void Clear()
    {
        // Drops the stored callback without calling it, so a state change while the last step is
        // finalised cannot set it off.
        _waiterObject.Clear();
        _prevStep?.FinalizeStep();
        _prevStep = null;
        _stepIndex = 0;
    }

    private void ProcessStep(TutorialStepBase step)
    {
        // A step that returned false is run again without being finalised first.
        if (_prevStep != step)
        {
            _prevStep?.FinalizeStep();
        }

        _prevStep = step;
        if (step.Process())
        {
            _stepIndex++;
        }
    }
}
