/*
 * Samples the animation clips at a fixed rate and checks the poses as numbers: smooth motion, feet
 * that match the ground, hands that stay on a bar. Frames does the sampling for these checks and
 * throws when an animation has no clip. A separate test builds the hand items and checks which of
 * them can fire.
 */
using Reveille.Content.People;
using Reveille.Content.People.Clips;
using Reveille.Content.People.Items;
using Reveille.Content.People.Posing;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Game.Tests.Figures;

public sealed class ClipTests
{
    private const float FramesPerSecond = 60;

    [Fact]
    public void EveryAnimationHasAClipThatMovesWithoutAJumpAndKeepsAboveTheFloor()
    {
        Assert.All(Enum.GetValues<FortAgentAnimations>(), animation =>
        {
            var frames = Frames(animation);
            // For each pair of neighbouring frames, the farthest that one joint moves. The range
            // stops before Joint.Prop, so body joints must come ahead of it in the enum and the
            // held item is not measured.
            var steps = frames.Zip(frames.Skip(1), (before, after) => Enumerable.Range(0, (int)Joint.Prop)
                .Max(joint => Vector3.Distance(before[joint].Position, after[joint].Position))).ToList();
            var lowest = frames.Min(frame => frame.Take((int)Joint.Prop).Min(bone => bone.Position.Y));

            // An elbow or a knee that flips over shows as a leap between two frames.
            Assert.True(steps.Max() < 0.3f, $"{animation} leaps {steps.Max()} at frame {steps.IndexOf(steps.Max())}.");
            // Adds up the largest step of each frame, so one moving limb is enough to count as
            // motion.
            Assert.True(steps.Sum() > 0.1f, $"{animation} hardly moves.");
            Assert.True(lowest > 0f || animation is WaterJump or Swim, $"{animation} sinks to {lowest}.");
        });
    }

    [Theory]
    [InlineData(Walking)]
    [InlineData(Pushing)]
    public void APlantedFootKeepsPaceWithTheGround(FortAgentAnimations gait)
    {
        // Follows the right foot from the first frame until its ankle rises to 0.2. The clip has
        // to begin with that foot down for at least two frames, or there is no pace to compute.
        var planted =
            Frames(gait).Select(frame => frame[(int)Joint.RightFoot].Position).TakeWhile(ankle => ankle.Y < 0.2f).ToList();

        // The figure walks on the spot, so a planted foot slides backwards. A slide of 0.75 over
        // 31 frames is 30 steps, or half a second, which gives a pace of 1.5.
        var pace = (planted[0].Z - planted[^1].Z) * FramesPerSecond / (planted.Count - 1);

        Assert.InRange(pace / PeopleTemplates.WalkingSpeed, 0.85f, 1.15f);
    }

    [Fact]
    public void HandsStayOnTheBar()
    {
        Assert.All(Frames(PullUp), frame => Assert.Equal(2.5f, frame[(int)Joint.LeftHand].Position.Y, 0.04f));

        var barbell = HandItems.Create(AgentItemType.Bell_1).TransformData.Position;
        // The item's offset from the right hand leads to the middle of the bar, so twice that
        // offset is where the left hand belongs. All three clips of the lift are joined, which
        // covers the transitions too.
        Assert.All([.. Frames(LiftBellStart), .. Frames(LiftBell), .. Frames(LiftBellEnd)], (BonePose[] frame) => Assert.InRange(
            Vector3.Distance(frame[(int)Joint.RightHand].Locate(2 * barbell), frame[(int)Joint.LeftHand].Position), 0f, 0.08f));
    }

    [Fact]
    public void EveryHandItemCanBeMadeAndEveryGunGoesOff()
    {
        var config = HandItems.Config();
        Assert.All(Enum.GetValues<AgentItemType>(), type =>
        {
            var item = config.GetAgentItemByType(type)!.Load().Build().RequireComponent<AgentItem>();
            // Relies on the guns standing first in the enum, up to Rifle_3. They need both a
            // muzzle point and a sound; another item may have one of these but not both.
            Assert.Equal(type <= AgentItemType.Rifle_3, item.ParticleTransform is not null && item.TrackInitializer.IsPlaySound);
        });
    }

    /// <summary>
    /// Gives count + 1 poses so that the start is included: 1.5 seconds make 91. Sample takes a
    /// fraction of the clip, hence the division by its length. Each pose gets its own array because
    /// the frames are kept and compared later.
    /// </summary>
    private static List<BonePose[]> Frames(FortAgentAnimations animation)
    {
        var clip = PeopleClips.Set.Find(animation.ToString()) ?? throw new KeyNotFoundException($"{animation} has no clip.");
        var count = (int)(clip.Seconds * FramesPerSecond);
        return [.. Enumerable.Range(0, count + 1).Select(frame =>
        {
            var pose = new BonePose[Rig.Skeleton.Count];
            clip.Sample(frame / FramesPerSecond / clip.Seconds, pose);
            return pose;
        })];
    }
}
