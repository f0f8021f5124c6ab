using System.Collections.Frozen;

namespace Reveille.Engine.Animation;

/// <summary>A skeleton and the clips made for it. The first clip is the one that plays until another is asked for.</summary>
public sealed class AnimationSet(Skeleton skeleton, IReadOnlyList<AnimationClip> clips)
{
    private readonly FrozenDictionary<string, AnimationClip> _byName = clips.ToDictionary(clip => clip.Name).ToFrozenDictionary();

    public Skeleton Skeleton => skeleton;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip Default => clips[0];

    public AnimationClip? Find(string name) => _byName.GetValueOrDefault(name);
}
