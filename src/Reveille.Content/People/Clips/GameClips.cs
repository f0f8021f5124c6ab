/*
 * Builds the clips for table tennis, air hockey, table football, darts and basketball, mostly from
 * the bent stance in Ready. Where timing matters, a key carries At, its moment as a fraction of
 * the clip, and these must rise from key to key. Balls and darts are moved by Prop in the poses,
 * not by physics, so a hand and its prop have to be kept in step by hand.
 */
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>The games of free time.</summary>
internal static class GameClips
{
    private static readonly Pose Ready = Stand.Hips(73, -6).Feet(28, 12, -4).Chest(18).Head(-8).Elbows(9, -4, -3).Brows(10);

    public static AnimationClip[] All => [Rally(), Slide(), Spin(), Aim(), Bounce()];

    private static AnimationClip Rally()
    {
        // The last number is the size of the ball. At zero it vanishes at the far end, 260 away,
        // and it grows again on its way back, so no opponent's stroke has to match.
        var wait = Ready.Left(40, 98, 26).Right(30, 106, 38).Prop(0, 125, 260, 0);
        return Loop(PingPong, 1.8f,
            wait,
            wait.Hips(71, -6, -14).Chest(14, -32).Head(-6, 26).Right(78, 106, 2).Grip(0, -40, 50).Prop(34, 96, 110).At(0.15f),
            wait.Hips(73, -4, -10).Right(52, 114, 46).Grip(0, 0, 45).Prop(62, 128, 52).At(0.25f),
            wait.Hips(76).Chest(12, 26).Head(-6, -22).Right(-2, 136, 54).Grip(10, 40, 10).Prop(20, 135, 170).At(0.36f),
            wait.At(0.5f),
            wait.Hips(71, -6, 14).Chest(16, 28).Head(-6, -24).Right(-30, 104, 34).Grip(0, 30, -55).Prop(-20, 96, 110).At(0.65f),
            wait.Hips(73, -4, 10).Right(-12, 112, 54).Grip(0, 0, -45).Prop(-24, 126, 60).At(0.75f),
            wait.Hips(75).Chest(12, -14).Right(50, 128, 52).Grip(10, -30, 10).Prop(-8, 135, 170).At(0.86f));
    }

    private static AnimationClip Slide()
    {
        // The right hand stays at height 103 throughout, so it slides over the table without
        // lifting.
        var lean = Ready.Hips(76, -6).Chest(28).Head(-10).Left(42, 98, 38);
        return Loop(AeroHockey, 1.7f,
            lean.Right(14, 103, 52), lean.Right(44, 103, 54).Head(-10, -12), lean.Right(-8, 103, 52).Head(-10, 12),
            lean.Right(22, 103, 42),
            lean.Hips(78, 2).Chest(38, 22).Head(-22, -18).Right(4, 103, 92).Mouth(0.7f), lean.Right(26, 103, 54));
    }

    private static AnimationClip Spin()
    {
        var twist = Ready.Hips(76, -8).Chest(18, 12, 4).Head(-4, -12).Right(26, 94, 52).Left(26, 96, 32).Grip(0, 0, 50);
        return Alternate(TableFootball, 1.6f,
            twist, twist.Right(26, 96, 38).Grip(0, 0, -50).Head(-4, 14), twist.Hips(80, -6, -6).Right(26, 94, 56).Mouth(0.6f));
    }

    private static AnimationClip Aim()
    {
        var line = Stand.RightFoot(12, 12, 18).LeftFoot(20, 12, -20).Body(0, 24).Chest(4).Head(-2, -24).Elbow(3, -8, 4)
            .Brows(10, -1, 2);
        var aim = line.Right(36, 156, 52);
        var thrown = line.Chest(12).Right(18, 146, 80);
        var pleased = line.Right(36, 128, 30).Left(42, 122, 24).Mouth(0.7f).Brows(-6, 2, 2);
        // The dart is released at 0.38, where hand and prop share the place 50, 162, 20, so the
        // change from held to flying doesn't show. It reaches the board, 236 ahead, at 0.49 and
        // stays there until 0.8. It then shrinks to nothing, returns to the hand unseen and is
        // back at full size by 0.88. Without the keys of size zero it would be seen flying
        // backwards.
        return Loop(Darts, 3f,
            aim, aim.Right(42, 158, 38).At(0.12f), aim.At(0.24f), aim.Right(50, 162, 20).Prop(50, 162, 20).At(0.38f),
            thrown.Prop(16, 166, 100).At(0.43f), thrown.Prop(4, 152, 236).At(0.49f), pleased.Prop(4, 152, 236).At(0.66f),
            line.Prop(4, 152, 236).At(0.8f), line.Prop(4, 152, 236, 0).At(0.82f), line.Prop(0).At(0.85f),
            line.Right(40, 90, 14).At(0.88f));
    }

    private static AnimationClip Bounce()
    {
        // The ball falls from 80 to 17, about its own radius of 18, so it just meets the floor.
        var top = Ready.Hips(75, -4, -5).Chest(16, -8).Right(46, 104, 38).Left(48, 92, 24).Prop(46, 80, 42);
        var floor = top.Hips(69, -4, -4).Chest(22, -6).Right(46, 80, 42).Prop(44, 17, 46);
        var crossing = Ready.Hips(66).Chest(26).Hands(36, 76, 42).Prop(0, 17, 52);
        var otherTop = top.Mirrored.Prop(-46, 80, 42);
        // One crossing pose serves both directions because it is symmetrical, with the ball in the
        // middle.
        return Loop(Dribble, 2f, top, floor, top, crossing, otherTop, floor.Mirrored.Prop(-44, 17, 46), otherTop, crossing);
    }
}
