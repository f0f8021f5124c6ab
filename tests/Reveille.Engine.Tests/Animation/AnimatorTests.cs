/*
 * Checks how the animator picks, paces, blends and hands over clips, and when it raises their
 * events. The figure has two joints, and each clip turns the root by a fixed yaw, so the X of the
 * tip tells which clip is shown: 0 for Idle, 1 for Walk and -1 for Shoot. Run steps the engine,
 * which moves time on, while the tests call Pose themselves to stand for a figure that is seen.
 * All clips last one second, so at normal pace the phase equals the seconds played.
 */
using Reveille.Engine.Animation;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A 64th is exact in binary, so sums of frames carry no rounding error and phases such as 0.25
    /// can be compared exactly.
    /// </summary>
    private const float Frame = 1f / 64;

    private readonly GameEngine _engine = new();
    private readonly Animator _animator;
    private readonly Transform _tip;
    /// <summary>
    /// Counts how often any clip is sampled, which shows whether posing work was done at all.
    /// </summary>
    private int _samples;

    public AnimatorTests()
    {
        var figure = new GameObject("Figure");
        var root = figure.AddChild("Root").Transform;
        _tip = figure.AddChild("Tip").Transform;
        var skeleton = new Skeleton([new(Bone.NoParent, Vector3.Zero), new(0, Vector3.UnitZ)]);
        AnimationClip[] clips =
        [
            Pointing("Idle", 0),
            Pointing("Walk", 90),
            Pointing("Push", 45),
            Pointing("Shoot", -90) with { Events = [new("Start", 0f), new("Bang", 0.5f)] },
            Pointing("Throw", 0) with { Loops = false, Next = "Land", Events = [new("Loose", 0.25f)] },
            Pointing("Land", 0) with { Loops = false },
        ];
        // The joints are given in the order of the skeleton's bones, as the clips fill poses by
        // index.
        _animator = figure.Add(new Animator(new AnimationSet(skeleton, clips), [root, _tip]));
        _engine.Scene.Add(figure);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnUnseenFigureIsNeverPosedAndIsFoundInItsClipWithoutABlend()
    {
        Run(1f);
        _animator.SetTrigger("Walk");
        Run(Frame);
        // The clock ran and the trigger was taken, yet no clip was sampled. The single Pose below
        // must then show Walk in full, although it began just one frame earlier.
        Assert.Equal(0, _samples);

        _animator.Pose();
        Assert.Equal(1f, _tip.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void ASeenFigureEasesWithoutAJumpOrAStretchEvenWhenInterrupted()
    {
        _animator.Pose();
        // Walk is broken off after 5 frames and Idle after 3, both in the middle of a blend. The
        // last 20 frames are long enough for the blend to end.
        foreach (var (trigger, frames) in new[] { ("Walk", 5), ("Idle", 3), ("Walk", 20) })
        {
            _animator.SetTrigger(trigger);
            for (var frame = 0; frame < frames; frame++)
            {
                var before = _tip.LocalPosition;
                Run(Frame);
                _animator.Pose();
                Assert.InRange(Vector3.Distance(before, _tip.LocalPosition), 0f, 0.3f);
                // The tip must stay one unit from the root. A straight blend between two positions
                // would cut the corner and shorten the limb.
                Assert.Equal(1f, _tip.LocalPosition.Length(), 0.001f);
            }
        }

        Assert.Equal(1f, _tip.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void EventsComeOncePerLoopWithTheJointsInPlaceAndARepeatedTriggerDoesNotDelayThem()
    {
        var heard = new List<string>();
        // The tip's X is noted when the event is heard. Pose is not called in this test, so -1
        // shows that the animator put the joints in place first.
        _animator.EventRaised += name => heard.Add($"{name} {_tip.LocalPosition.X:0}");

        _animator.SetTrigger("Shoot");
        Run(0.25f);
        _animator.SetTrigger("Shoot");
        // The runs make 16 and 84 frames, about 1.56 seconds in all, which covers events at 0,
        // 0.5, 1 and 1.5. Had the second trigger restarted the clip, Start would be heard again at
        // 0.25.
        Run(1.3f);

        Assert.Equal(["Start -1", "Bang -1", "Start -1", "Bang -1"], heard);
    }

    [Fact]
    public void AClipThatPlaysOnceHandsOverOrHoldsAndCanBePlayedAgain()
    {
        var throws = 0;
        _animator.EventRaised += _ => throws++;
        _animator.SetTrigger("Throw");
        Run(3f);
        // Throw ends after one second and Land after two, so the third second shows that Land
        // holds its last phase. The event of Throw is not repeated.
        Assert.Equal(("Land", 1f, 1), (_animator.CurrentClip, _animator.Phase, throws));

        // A trigger for a clip that has run out starts it again, unlike one for a loop still
        // playing.
        _animator.SetTrigger("Land");
        Assert.Equal(0f, _animator.Phase);
    }

    [Fact]
    public void ParametersChooseAndPaceTheClip()
    {
        _animator.SetFloat("Walk", 2f);
        _animator.SetBool("Walk", true);
        _animator.SetBool("Shoot", false);
        Run(0.25f);
        // At a pace of 2, a quarter of a second covers half of the clip.
        Assert.Equal(("Walk", 0.5f), (_animator.CurrentClip, _animator.Phase));

        _animator.Substitute("Walk", "Push");
        Run(0.25f);
        _animator.StopPlayback();
        Run(0.25f);
        // Push starts from 0 and at its own pace, not with the 2 set for Walk. The last quarter
        // second adds nothing because playback is stopped.
        Assert.Equal(("Push", 0.25f), (_animator.CurrentClip, _animator.Phase));

        _animator.SetBool("Walk", false);
        // The change shows at once, without a step of the engine.
        Assert.Equal("Idle", _animator.CurrentClip);
    }

    /// <summary>
    /// The tip is placed one unit ahead of the root and then carried round by the root's pose, so
    /// its X is the sine of the yaw.
    /// </summary>
    private AnimationClip Pointing(string name, float yaw) => new(name, 1f, (_, pose) =>
    {
        _samples++;
        pose[0] = new BonePose(Vector3.Zero, Rotations.Yaw(yaw));
        pose[1] = new BonePose(Vector3.UnitZ, Quaternion.Identity).Under(pose[0]);
    });

    private void Run(float seconds)
    {
        // A part of a frame counts as a whole one: 1.3 seconds are 83.2 frames and run as 84.
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            _engine.Step(Frame);
        }
    }
}
