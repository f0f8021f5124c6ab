namespace Reveille.Game.Tutorial.Pointing;

/// <summary>A pointer that stays on its target, and switches itself off when the target goes away.</summary>
/// <param name="fingerRoot">The part that is moved; its origin is the tip.</param>
public abstract class TutorialContextTargetFollowerObject(Transform fingerRoot) : TutorialContextComponentObject
{
    private readonly Transform _fingerRoot = fingerRoot;
    private Vector3 _offset;
    private double _startTime;

    /// <summary>What is being pointed at.</summary>
    public TutorialTarget? Target { get; private set; }

    /// <summary>Where the tip is on the screen.</summary>
    public Vector3 Tip => _fingerRoot.Position;

    public void StartFollowTarget(TutorialTarget? target)
    {
        Target = target;
        Follow();
    }

    public void StopFollow() => Target = null;

    public virtual void UpdateByTarget(TutorialTarget target) => _fingerRoot.Position = target.CalculatePosition() + _offset;

    /// <summary>Sets how the pointer sits on its target, and starts its movement from the beginning.</summary>
    protected void Pose(Vector2 offset, Vector3 scale, float degrees)
    {
        _offset = new Vector3(offset, 0);
        _fingerRoot.LocalScale = scale;
        _fingerRoot.LocalRotation = Rotations.Euler(0, 0, degrees);
        _startTime = Time.UnscaledElapsed;
    }

    protected abstract void Animate(float seconds);

    protected override void LateUpdate()
    {
        if (Target != null)
        {
            Follow();
        }
    }

    protected override void OnDisabled() => StopFollow();

    private void Follow()
    {
        if (Target is not { GameObject.ActiveInHierarchy: true } || !GameObject.ActiveSelf)
        {
            Deactivate();
            return;
        }

        UpdateByTarget(Target);
        Animate((float)(Time.UnscaledElapsed - _startTime));
    }
}
