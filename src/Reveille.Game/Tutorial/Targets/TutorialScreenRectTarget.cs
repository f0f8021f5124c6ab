namespace Reveille.Game.Tutorial.Targets;

/// <summary>A target on an element of the interface.</summary>
public sealed class TutorialScreenRectTarget(string tagString) : TutorialTarget(tagString)
{
    public override Vector2 CalculateSize() => GameObject.RequireComponent<UIRect>().Size * Transform.LocalScale.AsVector2();

    public override Vector3 CalculatePosition() => Transform.Position with { Z = 0 };
}
