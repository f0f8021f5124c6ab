namespace Reveille.Game.UI.Indicators;

/// <summary>Keeps its object at an offset from another.</summary>
public sealed class FollowTarget(Transform target, Vector3 offset) : Component
{
    public Transform Target { get; set; } = target;
    public Vector3 Offset { get; set; } = offset;

    protected override void LateUpdate() => Transform.Position = Target.Position + Offset;
}
