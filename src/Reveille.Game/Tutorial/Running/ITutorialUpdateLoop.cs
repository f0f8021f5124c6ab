namespace Reveille.Game.Tutorial.Running;

/// <summary>Polls waiting steps once a frame.</summary>
public interface ITutorialUpdateLoop
{
    void AddTutorialObserver(ITutorialUpdateObserver updateObserver);

    void RemoveTutorialObserver(ITutorialUpdateObserver updateObserver);
}
