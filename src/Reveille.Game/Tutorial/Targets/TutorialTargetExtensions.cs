namespace Reveille.Game.Tutorial.Targets;

/// <summary>Tags objects of a template for the tutorials.</summary>
public static class TutorialTargetExtensions
{
    public static GameObject AddScreenTarget(this GameObject element, string tag) =>
        element.With(new TutorialScreenRectTarget(tag));

    public static GameObject AddWorldTarget(this GameObject thing, string tag, Vector3 offset = default) =>
        thing.With(new TutorialWorldSpaceTarget(tag, offset));

    private static GameObject With(this GameObject owner, TutorialTarget target)
    {
        owner.Add(target);
        owner.Add(new TutorialTargetSingletonResolver());
        return owner;
    }
}
