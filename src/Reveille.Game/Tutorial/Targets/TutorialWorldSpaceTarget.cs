namespace Reveille.Game.Tutorial.Targets;

/// <summary>A target on an object in the world, at an offset in the object's own space.</summary>
public sealed class TutorialWorldSpaceTarget(string tagString, Vector3 offset = default) : TutorialTarget(tagString)
{
    public override Vector2 CalculateSize() => new(100);

    public override Vector3 CalculatePosition() => ScreenCanvas.ToCanvas(Transform.TransformPoint(offset));
}
