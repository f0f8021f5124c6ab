namespace Reveille.Game.Tutorial.Running;

/// <summary>
/// The frame loop of waiting steps. Observers may come and go during a pass; newcomers are polled in the same one.
/// </summary>
public sealed class TutorialFrameUpdateObserver : Component, ITutorialUpdateLoop
{
    private readonly List<ITutorialUpdateObserver> _updateObservers = [];

    public void AddTutorialObserver(ITutorialUpdateObserver updateObserver) => _updateObservers.Add(updateObserver);

    public void RemoveTutorialObserver(ITutorialUpdateObserver updateObserver) => _updateObservers.Remove(updateObserver);

    protected override void Update()
    {
        var index = 0;
        while (index < _updateObservers.Count)
        {
            var observer = _updateObservers[index];
            if (observer.TryUpdate())
            {
                index++;
            }
            else if (index < _updateObservers.Count && _updateObservers[index] == observer)
            {
                _updateObservers.RemoveAt(index);
            }
        }
    }
}
