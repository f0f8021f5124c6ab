/*
 * Builds looping animations out of a few key poses each, keyed by the animation names they are
 * passed with. A method starts from the shared Stand pose, derives one or two named poses from it,
 * and hands variations of these to Loop with a length in seconds. A later call for the same body
 * part replaces the earlier one, so a variation states only what differs. At places a key as a
 * fraction of the length. The methods share no changing state and can run in any order.
 */
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>What people do while they stand about.</summary>
internal static class StandingClips
{
    /// <summary>
    /// The builders are private, so a new clip reaches callers only once it is listed here. Each
    /// read runs them again and gives a new array.
    /// </summary>
    public static AnimationClip[] All => [AtEase(), Greet(), Rant(), Shrug(), Yell(), Cheer(), Phone(), Drink(), ReadChart()];

    private static AnimationClip AtEase()
    {
        var right = Stand.Hips(80, 0, -3).Body(0, 0, -2).Chest(1, 0, 3).Hands(43, 72, 5);
        var breath = Stand.Chest(-3).Hands(44, 76, 2);
        // The blink is the Eyes(0) key at 0.295, between open-eyed keys at 0.28 and 0.31, so it
        // takes 0.03 of 7 seconds, about 0.2 s. The head keeps turning through it, from -24 to
        // -26. On the mirrored side Head is set after Mirrored, so its turn is written with the
        // opposite sign by hand.
        return Loop(Idle, 7f,
            Stand, breath.At(0.14f), right.Head(2, -24).At(0.28f), right.Head(2, -25).Eyes(0).At(0.295f),
            right.Head(2, -26).At(0.31f),
            right.Chest(-2, -5, 3).Head(0, -24).At(0.44f), Stand.At(0.56f), breath.Head(-4, 20).At(0.7f),
            right.Mirrored.Head(0, 22).At(0.84f), right.Mirrored.Head(0, 20).Eyes(0).At(0.855f),
            right.Mirrored.Head(0, 17).At(0.87f));
    }

    private static AnimationClip Greet()
    {
        var attention = Stand.Feet(12, 12, 0).Hands(38, 71, 0).Chest(-4).Head(-3).Brows(8);
        var salute = attention.Right(42, 174, 32).Elbow(10, -1, 2).Grip(0, 0, -40);
        // The salute holds from 0.11 to 0.74, about two seconds of 3.2, with only the chest
        // moving. Attention is reached again at 0.86 and is also the first key, so the loop closes
        // without a jump.
        return Loop(Salute, 3.2f,
            attention, attention.Right(52, 128, 34).At(0.06f), salute.At(0.11f), salute.Chest(-6).At(0.74f),
            attention.Right(54, 120, 28).At(0.8f), attention.At(0.86f));
    }

    private static AnimationClip Rant()
    {
        var cross = Stand.Feet(21, 12, 0).Left(34, 90, 4).Elbows(10, -3, -3).Brows(24);
        var raised = cross.Chest(2, 4).Right(50, 152, 34).Mouth(0.1f);
        var jab = cross.Chest(14, 18).Head(-10, -14).Right(18, 130, 74).Mouth(0.8f);
        // The list starts and ends on the same raised pose, which hides the seam. Both jabs come
        // from a raised arm, and the head shakes only between the second jab and the end.
        return Loop(
            Arguing1, 2f, raised, jab, raised.Right(30, 138, 42), jab, raised, raised.Head(0, 20), raised.Head(0, -20), raised);
    }

    private static AnimationClip Shrug()
    {
        // Sets no hands, so each key below has to place them itself; one without them would drop
        // back to those of Stand.
        var plead = Stand.Brows(-20, 2, 2).Elbows(3, -8, -4);
        return Loop(Arguing2, 2.6f,
            plead.Hands(26, 102, 36).Chest(6), plead.Hands(66, 126, 26).Chest(-7).Head(0, 0, 14).Mouth(0.7f),
            plead.Hands(62, 116, 28).Chest(-4).Head(0, 0, 12), plead.Hands(12, 118, 30).Chest(8).Head(-6, 0, -8).Mouth(0.6f),
            plead.Hands(60, 168, 22).Chest(-10).Head(-18).Mouth(1), plead.Hands(46, 78, 14).Chest(10).Head(14, 18));
    }

    private static AnimationClip Yell()
    {
        var braced = Stand.Feet(24, 12, 0).Hips(79).Hands(35, 88, 2).Elbows(10, 0, -3).Brows(26);
        var roar = braced.Chest(22).Head(-22).Mouth(1);
        // Built on roar, so the open mouth and thrown-back head carry over while chest and right
        // arm are replaced.
        var point = roar.Chest(12, 16).Right(42, 150, 68);
        return Loop(Yelling, 2.4f,
            braced.Chest(-9).Head(-6), roar, roar.Head(-20, 14).Mouth(0.4f), roar.Head(-22, -14),
            braced.Chest(-8).Right(56, 154, 14),
            point, point.Right(44, 140, 54).Mouth(0.3f), point);
    }

    private static AnimationClip Cheer()
    {
        var watch = Stand.Chest(8).Hands(14, 108, 30).Elbows(8, -5, -2);
        var crouch = watch.Hips(70).Chest(18).Head(-12).Hands(22, 108, 40);
        var joy = Stand.Chest(-8).Head(-12).Mouth(1).Brows(-8, 2, 2).Hands(66, 192, 10).Elbows(10, -2, 0);
        // The crouch at 0.56 drops the hips to 70 before the leap lifts them to 102 at 0.63, and
        // 75 at 0.7 takes the landing. The last four keys clap: the hands go from 30 or 28 apart
        // to 8, at steps of 0.04, or 0.16 s.
        return Loop(WatchGame, 4f,
            watch, watch.Head(0, 24).At(0.14f), watch.Head(0, -24).At(0.3f), watch.Head(0, 18).At(0.44f), crouch.At(0.56f),
            joy.Hips(102).Feet(18, 36, -4, 35).At(0.63f), joy.Hips(75).Hands(50, 150, 16).At(0.7f),
            joy.Hands(64, 184, 10).At(0.76f),
            watch.Hands(30, 122, 38).At(0.84f), watch.Hands(8, 122, 40).At(0.88f), watch.Hands(28, 120, 38).At(0.92f),
            watch.Hands(8, 118, 38).At(0.96f));
    }

    private static AnimationClip Phone()
    {
        var call = Stand.Right(47, 160, 8).Grip(10, 80).Elbow(4, -8, 6).Head(0, 0, 12);
        // No key moves the right hand, which keeps the phone at the ear. Head replaces all its
        // angles at once, so the tilt of 12 is given again wherever the head nods.
        return Loop(PhoneStand, 4.5f,
            call, call.Left(50, 104, 34).Mouth(0.5f), call.Left(40, 96, 30).Head(10, 0, 12), call.Left(56, 112, 28).Mouth(0.6f),
            call.Hips(80, 0, -3).Head(-12, 0, 12).Mouth(0.8f).Eyes(0.2f), call.Left(35, 88, 4).Head(8, 10, 10));
    }

    private static AnimationClip Drink()
    {
        var hold = Stand.Right(24, 110, 36).Left(35, 88, 3).Elbows(9, -5, -2);
        var sip = hold.Right(12, 150, 42).Grip(-55).Head(-16).Chest(-5).Eyes(0.1f);
        return Loop(
            Drinking, 3.4f, hold, hold.Head(4, 16), sip, sip.Right(12, 160, 36).Grip(-80).Head(-26), hold.Mouth(0.6f), hold);
    }

    private static AnimationClip ReadChart()
    {
        var read = Stand.Right(18, 108, 34).Grip(-28, 12).Head(12).Left(8, 120, 40).Elbows(8, -5, -2);
        var ponder = read.Left(8, 144, 34).Head(-8, 16, 6).Brows(-6, 0, 3);
        // The left hand traces a small round over the chart and comes back to read before the
        // pondering starts.
        return Loop(DoctorIdle, 5f,
            read, read.Left(-4, 121, 43), read.Left(8, 117, 37), read.Left(-4, 118, 39), read, ponder, ponder.Head(-8, -8, 6),
            read.Head(0), read.Head(16));
    }
}
