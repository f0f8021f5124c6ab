/*
 * Builds the exercise animations, most of them from a few shared Lifter poses. Chin-ups, push-ups,
 * curls and boxing repeat by themselves. The barbell lift is three one-shot clips joined by Then:
 * Clean leads to Press, Press to SetDown, and SetDown back to Clean. Each of these begins on the
 * pose the one before it ended on, BarAtChest or BarDown, so a change to either pose has to stay
 * shared or the bar will jump at the join.
 */
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>Bars, weights and the ring.</summary>
internal static class StrengthClips
{
    /// <summary>
    /// Static fields are set in the order they are written, so Lifter has to stay above the bar
    /// poses that derive from it.
    /// </summary>
    private static readonly Pose Lifter = Stand.Feet(25, 12, 0).Elbows(7, -7, 1).Brows(18);
    /// <summary>
    /// The hands stay 44 out from the middle in all the bar poses, to agree with
    /// Weights.BarbellGrip at 0.44. Another width here would pull the fists off their places on the
    /// bar.
    /// </summary>
    private static readonly Pose BarDown = Lifter.Hips(46, -20).Body(26).Chest(24).Head(-34).Knees(4, 3, 10).Hands(44, 32, 32);
    private static readonly Pose BarAtWaist = Lifter.Hips(78, -6).Chest(6).Hands(44, 82, 28).Elbows(8, 0, -6);
    private static readonly Pose BarAtChest = Lifter.Hips(79).Chest(-5).Hands(44, 128, 36);

    public static AnimationClip[] All => [Chin(), PushUp(), Curl(), Clean(), Press(), SetDown(), Box()];

    private static AnimationClip Chin()
    {
        // The hands are fixed at height 250 here and no key moves them. The body rises past them
        // instead, hips from 139 to 196, so the fists stay on the bar.
        var hang = Stand.Hands(50, 250, 30).Elbows(10, -5, 2).Brows(16);
        var low = hang.Hips(139, 10).Feet(12, 74, 8, 40).Head(-12);
        var high = hang.Hips(196, -6).Body(-8).Feet(10, 150, -22, 70).Head(-14).Mouth(0.6f).Eyes(0.3f);
        return Loop(PullUp, 1.6f, low, low.Hips(142, 8).At(0.12f), high.At(0.5f), high.Hips(194, -6).At(0.62f));
    }

    private static AnimationClip PushUp()
    {
        // Hands and feet are set once and stay planted; the keys change only hips, body, head and
        // mouth.
        var plank = Stand.Hands(46, 9, 46).Feet(13, 20, -66, 70).Elbows(8, -6, -4).Brows(16);
        var pushUp = Loop(Pushaps, 1.2f, plank.Hips(47, -2).Body(67).Head(-24), plank.Hips(25, 3).Body(85).Head(-40).Mouth(0.6f));
        return pushUp with { BlendSeconds = 0.35f };
    }

    private static AnimationClip Curl()
    {
        var down = Lifter.Hands(46, 74, 10).Elbows(2, -6, -8);
        var half = down.Right(42, 98, 35).Head(8, -10);
        // Only the right arm is written out, and half serves both on the way up and on the way
        // down.
        return Alternate(BicepCurl, 2.4f, down, half, down.Right(38, 128, 24).Chest(-4, 0, -4).Head(12, -26).Mouth(0.4f), half);
    }

    private static AnimationClip Clean() =>
        Once(LiftBellStart, 1.6f, BarDown, BarDown.Hips(42, -20).Brows(26), BarAtWaist.Mouth(0.6f),
            BarAtChest.Hips(64).Hands(44, 114, 33), BarAtChest)
            .Then(LiftBell);

    private static AnimationClip Press()
    {
        var dip = BarAtChest.Hips(68).Hands(44, 118, 33);
        var overhead = BarAtChest.Hips(81).Chest(-12).Head(-22).Hands(44, 186, 26).Mouth(0.9f).Eyes(0.2f);
        var wobble = overhead.Chest(-12, 0, 3).Hips(80, 0, 3);
        // Two lifts in one clip. The second adds the mirrored wobble, so the lifter sways to both
        // sides before the bar comes down to BarAtChest, where SetDown picks it up.
        return Once(
            LiftBell, 3.2f, BarAtChest, dip, overhead, wobble, BarAtChest, dip, overhead, wobble, wobble.Mirrored, BarAtChest)
            .Then(LiftBellEnd);
    }

    private static AnimationClip SetDown() =>
        Once(LiftBellEnd, 1.5f, BarAtChest, BarAtWaist, BarDown, BarDown.Head(-8).Mouth(0.8f).Brows(-14), BarDown)
            .Then(LiftBellStart);

    private static AnimationClip Box()
    {
        var guard = Stand.Hips(76).RightFoot(22, 14, -20, 15).LeftFoot(18, 12, 22).Chest(10).Elbows(4, -9, 0).Brows(24)
            .Right(24, 134, 44).Left(20, 138, 56);
        var bob = guard.Hips(70).Right(24, 128, 44).Left(20, 132, 56);
        var jab = guard.Chest(12, -26).Head(0, 22).Left(4, 138, 86);
        var cross = guard.Hips(75, 8).Chest(16, 34).Head(-4, -30).Right(0, 136, 92).Left(26, 132, 26).Mouth(0.7f);
        var duck = guard.Hips(58, 0, 12).Chest(26, 0, -14).Right(4, 112, 50).Left(38, 108, 52);
        // Nearly every punch starts from and returns to guard or bob, so the fists travel back
        // between blows. The jab pushes the left hand from 56 forward to 86; the cross sends the
        // right from 44 to 92 and pulls the left back to 26.
        return Loop(Punches, 2f, guard, bob, guard, jab, guard, jab, bob, cross, guard, duck, bob);
    }
}
