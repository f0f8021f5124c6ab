/*
 * Builds the clips for the climbing wall and the pool. Climbing and swimming repeat, while topping
 * out, sliding down and diving play once. The dive and the crawl form a pair: the dive carries the
 * body away from its root, and the crawl then starts with the root already at the water, so
 * DiveLength and DiveDrop must agree with where the swimmer is placed. Costume changes the clothes
 * for both by the name of the clip.
 */
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>The climbing wall and the pool.</summary>
internal static class MarineClips
{
    /// <summary>How far ahead of the starting block a dive ends; the swimmer's path begins there.</summary>
    public const float DiveLength = 2f;

    /// <summary>How far below the starting block the water lies.</summary>
    public const float DiveDrop = 0.4f;

    private static readonly Pose Grab = Stand
        .Hips(84, -2, -4).Chest(4, 0, -6).Head(-24, -10).Knees(7, 2, 8).Elbows(9, -6, -2).Brows(14)
        .Right(36, 186, 34).Left(38, 122, 36).RightFoot(20, 20, 20, 10).LeftFoot(24, 64, 26);

    public static AnimationClip[] All => [Climb(), TopOut(), SlideDown(), Dive(), FrontCrawl()];

    /// <summary>
    /// The second key straightens the body and exchanges which hand and foot are high: the right
    /// hand drops from 186 to 154 as the left rises from 122 to 158.
    /// </summary>
    private static AnimationClip Climb() => Alternate(WallClimbing, 1.1f,
        Grab, Grab.Hips(88).Chest(6).Right(37, 154, 36).Left(44, 158, 24).RightFoot(24, 44, 10, 20).LeftFoot(22, 40, 24));

    private static AnimationClip TopOut()
    {
        var crouch = Stand.Hips(44, -10).Body(20).Chest(30).Head(-26).Knees(5, 3, 9).Hands(36, 22, 40);
        var triumph = Stand.Feet(24, 12, 0).Chest(-10).Head(-14).Hands(68, 188, 4).Elbows(10, -2, 0).Mouth(1);
        // Ends in Stand, so the next clip can take over from an ordinary posture.
        return Once(WallClimbEnd, 1.5f, crouch, crouch.Hips(56, -6), triumph, triumph.Hands(66, 158, 12), triumph, Stand);
    }

    private static AnimationClip SlideDown()
    {
        var hang = Stand.Hips(92).Hands(48, 206, 4).Elbows(10, 0, 0).Mouth(1).Brows(-12, 2, 2);
        var trail = hang.Hips(96, -18).Body(16).Feet(14, 62, -58, 80);
        var swing = hang.Hips(98, 22).Body(-20).Knees(2, 6, 8).Feet(16, 76, 76, -50);
        var land = Stand.Hips(56, -6).Chest(26).Head(-12).Hands(50, 76, 34).Feet(24, 12, 0);
        // Swings back, through the middle and forward before letting go. The hands stay at 206
        // until the landing, so the body hangs from a fixed point.
        return Once(WallClimbEndReverse, 2f, hang, trail, hang.Feet(14, 56, 0, 40), swing, swing.Hips(96, 14), land, Stand);
    }

    private static AnimationClip Dive()
    {
        // Poses count in hundredths of the unit of the constants: 2 becomes 200 ahead and 0.4
        // becomes -40 in height. The last key thus has the hips at -26 and the hands at -96, under
        // the surface, with the feet still above it at 16.
        const float ahead = DiveLength * 100;
        const float water = -DiveDrop * 100;
        var diver = Stand.Hatless().Elbows(6, -2, -8);
        return Once(WaterJump, 1f,
            diver.Hands(46, 84, 24),
            diver.Hips(54, -12).Body(30).Chest(28).Head(-30).Hands(42, 72, -26).At(0.35f),
            diver.Hips(84, 36).Body(48).Head(-14).Hands(30, 100, 120).Feet(12, 24, 0, 60).At(0.56f),
            diver.Hips(92, 120).Body(96).Hands(18, 80, 230).Feet(10, 92, 52, 150).Eyes(0).At(0.77f),
            diver.Hips(water + 14, ahead).Body(128).Hands(16, water - 56, ahead + 84).Feet(10, water + 56, ahead - 54, 190)
                .Eyes(0));
    }

    private static AnimationClip FrontCrawl()
    {
        // Heights are now measured from the water, not from the starting block, hence hips at -3
        // and the wake at 3.
        var prone = Stand.Hatless().Hips(-3).Body(86).Elbows(8, 0, -7).Prop(0, 3, 0);
        var kick = prone.RightFoot(13, 14, -66, 165).LeftFoot(13, -20, -66, 140);
        // The middle key is mirrored so that the legs change over at each key. With three keys, an
        // odd number, the change carries on through the opposite half; with an even number the
        // same kick would come twice running.
        var stroke = Alternate(Swim, 1.1f,
            kick.Chest(-4, -10).Head(-34).Right(26, 4, 110).Left(44, 0, -4),
            kick.Mirrored.Chest(-4, 26).Head(-26, 34).Right(32, -36, 80).Left(58, 44, 26).Mouth(0.8f).Prop(0, 3, -8, 1.15f),
            kick.Chest(-4, 20).Head(-30, 10).Right(36, -36, 28).Left(42, 44, 88));

        // The root jumps to where the dive ended, so there is no pose to ease out of.
        return stroke with { BlendSeconds = 0 };
    }
}
