/*
 * Builds the shooting loops and the one-shot grenade throw, all on the Braced stance. Each
 * shooting clip pairs an aim pose with a kick pose and names in UsingItemAt the moments when the
 * held gun is used. Those moments repeat the times of the aim keys just before each kick, so the
 * two have to be moved together. The throw takes its length and landing point from the public fuse
 * and range, and so follows them when they change.
 */
using Reveille.Content.People.Posing;
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>The firing line and the grenade pit.</summary>
internal static class WeaponClips
{
    /// <summary>Seconds from the start of a throw until the grenade comes down.</summary>
    public const float GrenadeFuse = 1.8f;

    /// <summary>How far ahead of the thrower it does.</summary>
    public const float GrenadeRange = 7.5f;

    /// <summary>
    /// The share of the throw clip that has passed when the grenade lands. Dividing the fuse by it
    /// gives the clip length: 1.8 / 0.64 is about 2.81 s, and 0.64 of that is 1.8 s again.
    /// </summary>
    private const float Impact = 0.64f;

    private static readonly Pose Braced = Stand.Hips(77).RightFoot(22, 12, -20).LeftFoot(18, 12, 20).Elbows(6, -8, -1).Brows(16);

    public static AnimationClip[] All => [Pistol(), Rifle(), Shotgun(), Throw()];

    private static AnimationClip Pistol()
    {
        var aim = Braced.Feet(25, 12, 0).Chest(6).Head(2, 0, 4).Right(4, 126, 58).Left(7, 120, 53);
        var kick = aim.Chest(0).Head(-3).Right(4, 140, 48).Left(7, 133, 44).Grip(-32).Eyes(0.2f);
        // The shot falls at 0.4 of 1.1 s, or 0.44 s, and the recoil peaks 0.06 later in the loop.
        return Loop(PistolShoot, 1.1f, aim, aim.At(0.4f), kick.At(0.46f), aim.At(0.78f)).UsingItemAt(0.4f);
    }

    private static AnimationClip Rifle()
    {
        var aim = Braced.Body(0, -24).Chest(7, -12).Head(6, 34, 10).Right(17, 120, 22).Left(-15, 122, 56);
        var kick = aim.Chest(2, -15).Right(17, 122, 14).Left(-15, 127, 48).Grip(-6).Eyes(0.4f);
        // Three shots 0.12 apart, about 0.17 s, each with its kick 0.04 behind it. The aim key
        // between kicks brings the gun back down before the next one.
        return Loop(RifleShoot, 1.4f,
            aim, aim.At(0.35f), kick.At(0.39f), aim.At(0.47f), kick.At(0.51f), aim.At(0.59f), kick.At(0.63f), aim.At(0.8f))
            .UsingItemAt(0.35f, 0.47f, 0.59f);
    }

    private static AnimationClip Shotgun()
    {
        var aim = Braced.Body(0, -24).Chest(10, -12).Head(0, 34, 6).Right(18, 114, 22).Left(-16, 116, 58);
        var kick = aim.Hips(76, -10).Chest(-12, -18).Right(20, 122, 2).Left(-17, 142, 32).Grip(-32).Eyes(0.1f).Mouth(0.5f);
        var rack = aim.Chest(3, -12).Right(18, 108, 18).Left(-16, 122, 52).Grip(-20);
        // After the kick the left hand slides from 52 back to 36 and out to 52 again, between 0.55
        // and 0.75, which works the pump before the gun returns to aim.
        return Loop(ShotgunShoot, 1.7f,
            aim, aim.At(0.28f), kick.At(0.33f), rack.At(0.55f), rack.Left(-16, 116, 36).At(0.65f), rack.At(0.75f), aim.At(0.88f))
            .UsingItemAt(0.28f);
    }

    private static AnimationClip Throw()
    {
        // Poses count in hundredths of the range's unit, so 7.5 becomes 750.
        const float landing = GrenadeRange * 100;
        var pin = Braced.Right(10, 116, 34).Left(6, 122, 36).Head(18);
        var wound =
            Braced.Hips(75, -12).Body(0, -24).Chest(-14, -26).Head(0, 46).Right(56, 156, -52).Left(6, 156, 48).Elbow(9, -3, -2);
        var loosed =
            Braced.Hips(77, 12).Body(8, 12).Chest(20, 16).Head(-24, -22).Right(16, 146, 84).Left(48, 90, -16).Mouth(0.8f);
        var duck = Braced.Hips(54, -4).Chest(26).Head(10).Hands(44, 120, 44).Elbows(5, -9, 0).Eyes(0).Brows(-18);
        // The prop shares the right hand's position while the arm is wound back, and leaves it at
        // 0.34. It climbs to 320 at a distance of 400, then drops to 20 at the landing point
        // exactly at Impact, when the thrower is already ducking.
        return Once(BallThrow, GrenadeFuse / Impact,
            pin, pin.Left(46, 124, 32).At(0.1f), wound.Prop(56, 156, -52).At(0.24f),
            Braced.Right(66, 172, 16).Elbow(8, -6, -2).Prop(66, 176, 16).At(0.295f), loosed.Prop(24, 215, 100).At(0.34f),
            loosed.Right(-6, 96, 60).Prop(12, 320, 400).At(0.46f), duck.Prop(0, 20, landing).At(Impact),
            duck.Prop(0, 20, landing, 0).At(0.66f),
            duck.Prop(0).At(0.8f), Braced.Head(-8).Mouth(0.5f).Prop(0)).Then(Idle);
    }
}
