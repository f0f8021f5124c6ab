/*
 * Builds looping work animations from key poses derived from Stand. Each method names the poses
 * its work goes between, then lists them for Loop, with At where the rhythm is uneven and without
 * it where it is not. Toss also moves a prop apart from the hand, so its hand and prop positions
 * have to be changed together.
 */
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>The kitchen and the building site.</summary>
internal static class WorkClips
{
    public static AnimationClip[] All => [Toss(), Stir(), Reheat(), Chop(), Hammer()];

    private static AnimationClip Toss()
    {
        // The prop sits 32 ahead of the hand, which agrees with the bowl centre 0.32 ahead of the
        // grip in Utensils.Pan.
        var fry = Stand.Chest(4).Head(8).Left(35, 88, 3).Elbows(9, -4, -3).Right(16, 110, 32).Prop(16, 113, 64);
        var shake = fry.Right(16, 110, 42).Prop(16, 113, 74);
        // While the pan shakes, hand and prop both move by 10 and stay together. From 0.53 they
        // part: the prop rises to 160 and 215 while the hand sinks from 128 to 118, and at 0.82 it
        // is back at 122, just above the hand at 116.
        return Loop(FryPan, 2.4f,
            fry, shake.At(0.1f), fry.At(0.2f), shake.At(0.3f),
            fry.Hips(77).Right(16, 106, 34).Grip(8).Prop(16, 106, 66).At(0.44f),
            fry.Chest(-3).Head(-8).Right(16, 128, 38).Grip(-24).Prop(16, 160, 68).At(0.53f),
            fry.Chest(-5).Head(-24).Right(16, 118, 36).Prop(16, 215, 66).Mouth(0.6f).At(0.67f),
            fry.Right(16, 116, 34).Prop(16, 122, 66).At(0.82f), fry.Hips(78).Right(16, 108, 32).Prop(16, 111, 64).At(0.87f));
    }

    private static AnimationClip Stir()
    {
        var pan = Stand.Chest(5).Head(7).Right(18, 110, 34).Grip(0, 20).Elbows(10, -1, -2);
        var season = pan.Left(2, 146, 54).Head(8, 0, 8);
        // The left hand goes round the points 10, -2, -12 and -2 with its reach at 50, 60, 50 and
        // 42, one and a half times, before it lifts to season.
        return Loop(FryPan2, 2.6f,
            pan.Left(10, 122, 50), pan.Left(-2, 122, 60), pan.Left(-12, 122, 50), pan.Left(-2, 122, 42), pan.Left(10, 122, 50),
            pan.Left(-2, 122, 60), pan.Left(-12, 122, 50), season, season.Left(2, 134, 56), season, season.Left(2, 134, 56),
            season);
    }

    private static AnimationClip Reheat()
    {
        var press = Stand.Chest(10).Head(6).Right(22, 126, 50);
        var wait = Stand.Right(-12, 110, 28).Left(-10, 102, 26).Elbows(9, -5, 2).Head(8, 0, 8);
        // Differs from wait only in the right foot, so switching between the two taps the foot and
        // moves nothing else.
        var tap = wait.RightFoot(18, 15, 6, -28);
        var peer = Stand.Hips(73, -8).Chest(30).Head(-22).Hands(24, 66, 18);
        return Loop(Microwave, 4f, press, press.Right(22, 126, 62), press, press.Right(22, 116, 62), wait, tap, wait, tap, wait,
            peer, peer);
    }

    private static AnimationClip Chop()
    {
        var down = Stand.Chest(7).Head(8).Left(16, 106, 50).Right(12, 108, 42).Grip(6, 14).Elbows(9, -4, -3);
        var up = down.Right(14, 128, 38).Grip(-34, 14).Chest(5);
        // Each cut lands 4 further across, at 12, 8, 4 and 0, while the left hand stays still. The
        // last two keys swing the knife out to 34 and 30 before the loop starts again at the top.
        return Loop(Slicing, 1.8f,
            up, down, up, down.Right(8, 108, 42), up, down.Right(4, 108, 42), up, down.Right(0, 108, 42),
            down.Right(34, 108, 44).Head(8, -14), down.Right(30, 112, 42));
    }

    private static AnimationClip Hammer()
    {
        var stance = Stand.Hips(77).RightFoot(22, 12, -14).LeftFoot(20, 12, 16).Left(14, 98, 56).Elbows(8, -4, 0).Brows(10);
        var raised = stance.Chest(-4, -18).Head(6, 14).Right(60, 170, 2).Grip(-50);
        var strike = stance.Hips(73).Chest(22, 10).Head(-8, -8).Right(14, 100, 54).Grip(82).Eyes(0.3f);
        // The blow is quick and the lift slow: from raised to strike takes 0.24 of 0.75 s, or 0.18
        // s, and the rest goes on the rebound and the way back up.
        return Loop(HummerBuild, 0.75f, raised, raised.Right(42, 150, 48).Grip(20).At(0.14f), strike.At(0.24f),
            strike.Right(16, 110, 52).Grip(60).At(0.42f), raised.Right(56, 158, 20).Grip(-20).At(0.76f));
    }
}
