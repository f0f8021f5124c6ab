/*
 * Builds the looping clips for moving on foot, from walking to crawling. Each method starts from a
 * base pose, changes it into the key poses of a single step, and leaves the opposite step to
 * Alternate. PeopleClips reads All once to put the clips into the shared set.
 */
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>Ways of getting somewhere on foot.</summary>
internal static class GaitClips
{
    // A walk is a springy double-time march, timed so that the planted foot keeps pace with the ground.
    private static readonly Pose[] March =
    [
        Stand.Hips(75).Body(5, 7).Chest(2, -15).Head(-5, 8).RightFoot(13, 15, 36, -22).LeftFoot(13, 32, -44, 55)
            .Right(41, 88, -30).Left(32, 104, 40),
        Stand.Hips(77, 0, -2).Body(5, 2).Chest(3, -5, -2).Head(-4, 3).RightFoot(13, 12, -2).LeftFoot(13, 40, -16, 45)
            .Right(42, 80, -8).Left(38, 86, 22),
        Stand.Hips(84).Body(5, -5).Chest(1, 10).Head(-6, -5).RightFoot(13, 24, -40, 40).LeftFoot(13, 34, 28, 0)
            .Right(36, 100, 32).Left(42, 92, -22),
    ];

    public static AnimationClip[] All => [Walk(), Run(), Push(), HighKnees(), LowCrawl()];

    /// <summary>
    /// The right foot is the planted one and goes from 36 to -2 to -40, an even 38 back per key.
    /// Uneven spacing would make it slide over the ground.
    /// </summary>
    private static AnimationClip Walk() => Alternate(Walking, 0.54f, March) with { BlendSeconds = 0.12f };

    /// <summary>
    /// Keeps the legs and the duration of the walk, so that CartHandle can substitute one for the
    /// other without a change of pace. The hands get the same place in each key, which holds them
    /// still on the handle.
    /// </summary>
    private static AnimationClip Push() => Alternate(
        Pushing, 0.54f, [.. March.Select(key => key.Body(14).Chest(6).Head(-16).Hands(26, 107, 60))]);

    private static AnimationClip Run()
    {
        // The right foot again goes back evenly, from 34 to -10 to -54. In the last key both feet
        // are up, at 40 and 54, and the hips rise to 90: that is the moment off the ground.
        var run = Stand.Mouth(0.4f).Brows(10).Elbows(2, -5, -8);
        return Alternate(Running, 0.5f,
            run.Hips(74).Body(14, 9).Chest(6, -22).Head(-16, 12).RightFoot(11, 16, 34, -12).LeftFoot(11, 58, -50, 95)
                .Right(38, 98, -22).Left(20, 122, 52),
            run.Hips(73).Body(16).Chest(6).Head(-16).RightFoot(11, 12, -10).LeftFoot(11, 52, -8, 60).Hands(38, 90, 26),
            run.Hips(90).Body(14, -8).Chest(4, 18).Head(-14, -10).RightFoot(11, 40, -54, 65).LeftFoot(11, 54, 36, 10)
                .Right(22, 130, 48).Left(38, 110, -18));
    }

    private static AnimationClip HighKnees()
    {
        // The feet are 26 to 30 out from the middle, against 13 in a walk, and the swinging foot
        // is lifted to 66.
        var wary = Stand.Chest(8).Head(4).Elbows(8, -3, -4);
        return Alternate(Tires, 0.5f,
            wary.Hips(76).RightFoot(30, 12, 10).LeftFoot(28, 22, -16, 25).Hands(52, 98, 22),
            wary.Hips(86, 0, -9).Body(0, 0, -6).RightFoot(28, 16, -12, 20).LeftFoot(26, 66, 28, 20).Right(50, 130, 36)
                .Left(58, 96, 0));
    }

    private static AnimationClip LowCrawl()
    {
        // The body is tipped 88 degrees forward, so the head bends back by 52 to look ahead and
        // not at the ground.
        var flat = Stand.Hips(21).Head(-52).Knees(10, 2, 3).Elbows(9, -3, 4).Brows(14);
        return Alternate(Crawl, 0.7f,
            flat.Body(88, 0, 8).Chest(-14, 0, -16).Right(16, 11, 98).Left(36, 11, 46).RightFoot(16, 15, -68, 120)
                .LeftFoot(44, 15, -28, 110),
            flat.Hips(24).Body(88).Chest(-18).Right(26, 11, 70).Left(34, 18, 76).Feet(30, 16, -52, 115));
    }
}
