namespace Reveille.Engine.Animation;

/// <summary>A tree of bones, each listed after its parent.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;

    public Skeleton(IEnumerable<Bone> bones)
    {
        _bones = [.. bones];
        for (var index = 0; index < _bones.Length; index++)
        {
            if (_bones[index].Parent >= index)
            {
                throw new ArgumentException($"Bone {index} is listed before its parent.", nameof(bones));
            }
        }
    }

    public int Count => _bones.Length;

    public Bone this[int index] => _bones[index];

    /// <summary>Rewrites a pose given in the model's axes so that each bone is relative to its parent.</summary>
    public void ToLocal(Span<BonePose> pose)
    {
        for (var index = _bones.Length - 1; index >= 0; index--)
        {
            if (_bones[index].Parent is var parent and not Bone.NoParent)
            {
                pose[index] = pose[index].RelativeTo(pose[parent]);
            }
        }
    }

    /// <summary>The inverse of <see cref="ToLocal"/>.</summary>
    public void ToModel(Span<BonePose> pose)
    {
        for (var index = 0; index < _bones.Length; index++)
        {
            if (_bones[index].Parent is var parent and not Bone.NoParent)
            {
                pose[index] = pose[index].Under(pose[parent]);
            }
        }
    }
}
