namespace Reveille.Game.Tutorial.Running;

/// <summary>Something that the tutorial polls once a frame.</summary>
public interface ITutorialUpdateObserver
{
    /// <summary>False when it has finished and leaves the loop.</summary>
    bool TryUpdate();
}
