namespace Reveille.Game.Agents.Body;

// Runs along a path, such as a lap of the track or a length of the pool. Walking ends where a run begins.
public partial class FortAgent
{
    private Action<FortAgent>? _onPathComplete;
    private Action? _pathCompleted;

    public void SetPathToPathFollower(SplinePath path) => PathFollower?.Path = path;

    public void ActivatePathFollower(Action<FortAgent>? onPathComplete, EndOfPathRule rule)
    {
        if (PathFollower is null || IsReleased)
        {
            return;
        }

        EndJourney();
        _turn?.Kill();
        PathFollower.Init(rule);

        // A run starts at every use of a path, so one handler, made once, tells whoever started the latest run.
        _onPathComplete = onPathComplete;
        _pathCompleted ??= () => _onPathComplete?.Invoke(this);
        PathFollower.OnPathCompleted -= _pathCompleted;
        PathFollower.OnPathCompleted += _pathCompleted;
        PathFollower.Enabled = true;
    }

    /// <summary>Takes him off his path. He stands still until he is told otherwise, and does not run on the spot.</summary>
    public void DeactivatePathFollower()
    {
        if (PathFollower is { Enabled: true })
        {
            PathFollower.Enabled = false;
            StartAnimation(FortAgentAnimations.Idle);
        }
    }
}
