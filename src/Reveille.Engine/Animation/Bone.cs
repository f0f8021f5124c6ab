namespace Reveille.Engine.Animation;

/// <summary>A joint of a skeleton.</summary>
/// <param name="Parent">The index of the bone it hangs from, or <see cref="NoParent"/>.</param>
/// <param name="Rest">Where the joint lies in the model as it was built. At rest no bone is turned.</param>
public readonly record struct Bone(int Parent, Vector3 Rest)
{
    public const int NoParent = -1;
}
