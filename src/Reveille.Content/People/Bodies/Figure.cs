/*
 * Builds a person as a root object with one child mesh renderer for each body part, then swaps the
 * meshes while the animator goes on moving the same transforms. Create makes the parts, the
 * animator and the figure in that order, because each needs the one before. After that Wear
 * changes the clothes and the start of a clip changes the prop. The array of parts is indexed by
 * Joint, so the parts of a body must come in the order of that enum.
 */
using Reveille.Content.People.Clips;
using Reveille.Content.People.Posing;

namespace Reveille.Content.People.Bodies;

/// <summary>A jointed person who can be given any body. He also takes up the ball, cup or pen that his clip calls for.</summary>
public sealed class Figure : Component
{
    private readonly MeshRenderer[] _parts;

    private Figure(MeshRenderer[] parts, Animator animator)
    {
        _parts = parts;
        Animator = animator;
        animator.ClipStarted += clip => Show(Joint.Prop, ClipProps.Of(clip));
    }

    public Animator Animator { get; }

    public Transform this[Joint joint] => _parts[(int)joint].Transform;

    public static Figure Create(BodyModel body, float tempo = 1f, AnimationSet? clips = null)
    {
        var root = new GameObject("Figure");
        MeshRenderer[] parts =
            [.. body.Parts.Select((mesh, joint) => root.AddChild($"{(Joint)joint}").Add(new MeshRenderer(mesh)))];
        var animator =
            root.Add(new Animator(clips ?? PeopleClips.Set, [.. parts.Select(part => part.Transform)]) { Tempo = tempo });
        var figure = root.Add(new Figure(parts, animator));
        figure.Wear(body);
        figure.Show(Joint.Prop, null);
        return figure;
    }

    /// <summary>A figure that holds one pose, for pictures.</summary>
    public static Figure Still(BodyModel body, Pose pose)
    {
        var figure = Create(body, clips: new AnimationSet(Rig.Skeleton, [Clip.Loop(FortAgentAnimations.Idle, 1f, pose)]));
        figure.Animator.Pose();
        return figure;
    }

    public void Wear(BodyModel body)
    {
        // Stops short of Joint.Prop, so changing clothes in mid-clip leaves the item that the clip
        // chose.
        for (var joint = Joint.Hips; joint < Joint.Prop; joint++)
        {
            Show(joint, body.Parts[(int)joint]);
        }
    }

    /// <summary>Fixes a drawing to a joint for good.</summary>
    public Figure Holding(Joint joint, Action<MeshBuilder> draw)
    {
        this[joint].GameObject.AddChild("Held").Add(new MeshRenderer(MeshBuilder.Closed(draw)));
        return this;
    }

    private void Show(Joint joint, Mesh? mesh)
    {
        var part = _parts[(int)joint];
        // Null keeps the old mesh on the renderer and only switches the part off, since a
        // comparison with null is false.
        part.Mesh = mesh ?? part.Mesh;
        part.Enabled = mesh?.TriangleCount > 0;
    }
}
