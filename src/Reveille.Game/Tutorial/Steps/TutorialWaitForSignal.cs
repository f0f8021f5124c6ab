namespace Reveille.Game.Tutorial.Steps;

/// <summary>Waits for a signal, or for one that meets a condition, and ends while it is being delivered.</summary>
public class TutorialWaitForSignal<T>(Func<T, bool>? predicat = null) : TutorialWaiterBase
{
    private readonly Func<T, bool>? _predicat = predicat;
    private SignalBus _signalBus = null!;
    private bool _isSignalAwait = true;

    protected override bool IsOver => !_isSignalAwait;

    public override void Init(TutorialServiceLocator tutorialServiceLocator, TutorialRunner tutorialRunner)
    {
        base.Init(tutorialServiceLocator, tutorialRunner);
        _signalBus = tutorialServiceLocator.GetService<SignalBus>();
    }

    public override bool Process()
    {
        _isSignalAwait = true;
        _signalBus.Subscribe<T>(OnSignal);
        return base.Process();
    }

    public override void FinalizeStep()
    {
        _signalBus.Unsubscribe<T>(OnSignal);
        base.FinalizeStep();
    }

    protected virtual bool IsAwaited(T signal) => _predicat?.Invoke(signal) ?? true;

    private void OnSignal(T signal)
    {
        if (IsAwaited(signal))
        {
            _isSignalAwait = false;
            TryUpdate();
        }
    }
}
