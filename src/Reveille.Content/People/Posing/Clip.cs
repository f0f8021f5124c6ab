namespace Reveille.Content.People.Posing;

/// <summary>Makes clips out of key poses.</summary>
internal static class Clip
{
    public static AnimationClip Loop(FortAgentAnimations name, float seconds, params Pose[] keys) =>
        new(name.ToString(), seconds, new PoseTrack(keys, loops: true).Sample);

    public static AnimationClip Once(FortAgentAnimations name, float seconds, params Pose[] keys) =>
        new(name.ToString(), seconds, new PoseTrack(keys, loops: false).Sample) { Loops = false };

    /// <summary>A loop whose second half is the first with right and left exchanged.</summary>
    public static AnimationClip Alternate(FortAgentAnimations name, float seconds, params Pose[] half) =>
        Loop(name, seconds, [.. half, .. half.Select(key => key.Mirrored)]);

    public static AnimationClip Then(this AnimationClip clip, FortAgentAnimations next) => clip with { Next = next.ToString() };

    /// <summary>Marks the moments at which the item in the hand goes off.</summary>
    public static AnimationClip UsingItemAt(this AnimationClip clip, params float[] phases) =>
        clip with { Events = [.. phases.Select(phase => new ClipEvent(nameof(AnimationEventListener.OnItemActivate), phase))] };
}
