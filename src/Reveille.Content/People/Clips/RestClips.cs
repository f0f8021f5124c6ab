/*
 * Builds the clips for sleeping, sitting, washing and the bedside. Each method makes a base pose
 * from Stand or Sit, varies it into keys and passes them to Loop, or to Alternate when the other
 * side should have its turn. Hands that rest on something keep nearly the same numbers from key to
 * key, so moving a base pose also moves it against the furniture. Mugs, pens and blankets come
 * from ClipProps by the name of the clip.
 */
using static Reveille.Content.People.Posing.Clip;
using static Reveille.Content.People.Posing.Pose;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People.Clips;

/// <summary>Sitting, sleeping, washing and the bedside.</summary>
internal static class RestClips
{
    public static AnimationClip[] All =>
        [Sleep(), Lounge(), Eat(), Sip(), Write(), Heckle(), Play(), Scrub(), WashFace(), SetAlarm(), Rummage()];

    private static AnimationClip Sleep()
    {
        // Turned 90 degrees backwards to lie face up. The prop is put at the origin because the
        // bedding belongs to the bed and not to a hand.
        var lying = Stand.Hips(17).Body(-90).Chest(3).Hatless().Eyes(0).Feet(15, 11, 69, -62).Elbows(10, -2, -1).Brows(-6)
            .Right(12, 54, -24).Left(40, 12, 4).Prop(0, 0, 0);
        // Two keys are enough for breathing: the hips rise from 17 to 19 and the blanket by 3 with
        // them, then both sink as the loop returns.
        var sleep = Loop(Sleeping, 3.6f, lying.Head(22, 14),
            lying.Hips(19).Chest(7).Head(15, 10).Right(12, 59, -26).Mouth(0.7f).Prop(0, 3, 0));
        return sleep with { BlendSeconds = 0.35f };
    }

    private static AnimationClip Lounge() => Alternate(Sitting, 6f,
        Sit.Chest(3), Sit.Chest(-3, 6).Head(-3, 24).RightFoot(17, 22, 44, -20), Sit.Chest(2, 4).Head(4, 20),
        Sit.Chest(5).Head(8).RightFoot(17, 20, 42, -20));

    private static AnimationClip Eat()
    {
        var plate = Sit.Chest(7).Head(6).Hands(22, 104, 40).Grip(30, 40).LeftGrip(25, 40).Elbows(9, -4, -2);
        // Only the right hand goes to the mouth, from height 104 to 126, while the grip turns the
        // food towards the face.
        var bite = plate.Chest(9).Head(-2).Right(20, 126, 50).Grip(-15, 130);
        var chew = plate.Chest(4).Head(-3).Right(28, 108, 38).Grip(-40, 20).Eyes(0.3f);
        // The mouth is open as the food arrives and shut in the next key with the hand still
        // there. Only then does the hand sink and the chewing begin.
        return Loop(SittingEating, 2.2f,
            plate, plate.Left(17, 102, 46), plate.Right(16, 102, 44), bite.Mouth(0.9f), bite, chew.Mouth(0.4f), chew,
            chew.Mouth(0.4f));
    }

    private static AnimationClip Sip()
    {
        var hold = Sit.Right(24, 100, 42).Left(26, 97, 38).Chest(5).Elbows(9, -5, -2);
        var sip = hold.Chest(-5).Head(-16).Right(12, 130, 38).Grip(-55).Eyes(0.1f);
        // The mug is tipped in two stages, the grip going from -55 to -80 while the head leans
        // back from -16 to -26, so mug and mouth stay together.
        return Loop(SittingDrinking, 3.6f, hold, hold.Head(0, 20), sip, sip.Head(-26).Right(12, 140, 32).Grip(-80),
            hold.Mouth(0.5f), hold);
    }

    private static AnimationClip Write()
    {
        var desk = Sit.Chest(9).Head(8, 0, -6).Left(26, 97, 42).Elbows(9, -3, -2);
        var up = desk.Chest(3).Head(-6).Right(24, 102, 40);
        // The hand goes along the line in steps of 4, from 4 to 28, wavering by 2 in height like
        // handwriting. The last key carries it back at 106, above the paper, so that the pen
        // doesn't draw a line on its return.
        return Loop(SittingWriting, 3.2f,
            desk.Right(4, 100, 48), desk.Right(8, 102, 54), desk.Right(12, 100, 46), desk.Right(16, 102, 54),
            desk.Right(20, 100, 46),
            desk.Right(24, 102, 54), desk.Right(28, 100, 46), up, up.Head(6), up, desk.Right(10, 106, 48));
    }

    private static AnimationClip Heckle()
    {
        var cross = Sit.Brows(24).Left(28, 97, 40).Elbows(9, -4, -2);
        var raised = cross.Chest(-6).Head(-6).Right(56, 158, 20).Mouth(0.3f);
        var thump = cross.Chest(16).Head(-16).Right(26, 98, 50).Mouth(1);
        // The fist drops from 158 to 98, about the height of the resting left hand, so it lands on
        // the table top.
        return Loop(SittingYelling, 1.8f, raised, thump, raised, thump, thump.Head(-14, 16).Mouth(0.4f), thump.Head(-14, -16));
    }

    private static AnimationClip Play()
    {
        var keen = Sit.Chest(14).Head(-12).Hands(15, 90, 40).Grip(-20).Elbows(9, -5, -2).Brows(12);
        // Both hands count outwards from the middle, so a steer to one side adds to one and takes
        // from the other: 15 and 15 become 24 and 4. The gap stays about 30, as if both held one
        // object.
        var swerve = keen.Chest(10, 0, 15).Head(-10, 0, 8).Right(24, 88, 40).Left(4, 98, 40).Grip(-20, 0, 20).Mouth(0.4f);
        return Alternate(Gaming, 3f, keen, keen.Hands(15, 94, 42), keen, swerve, swerve.Mouth(0));
    }

    private static AnimationClip Scrub()
    {
        var hair = Stand.Hatless().Eyes(0).Elbows(10, 0, 3).Head(10);
        var lather = hair.Right(42, 190, 16).Left(44, 176, -6).Chest(0, 0, 4);
        var armpit = hair.Left(62, 188, 4).Right(-16, 122, 24).Head(-10, 20).Chest(-4, 0, 8).Mouth(0.8f);
        var rub = armpit.Right(-14, 102, 25).Mouth(0.4f);
        // Lathering is mirrored here because both hands work at once. The armpit is washed on one
        // side only, and Alternate brings the other.
        return Alternate(Shower, 4f, lather, lather.Mirrored, lather, lather.Mirrored, armpit, rub, armpit, rub);
    }

    private static AnimationClip WashFace()
    {
        var basin = Stand.Hips(79, -6).Chest(20).Head(2).Hands(9, 100, 50).Elbows(8, -5, -2).Hatless();
        var face = basin.Hands(14, 142, 62).Eyes(0);
        // The hands rub at the basin one after the other, then rise from 100 to about 142 with the
        // eyes shut. The water is shaken off at the end to both sides.
        return Loop(FaceWash, 2.4f,
            basin, basin.Right(5, 103, 56), basin.Left(5, 103, 56), basin, face, face.Hands(19, 154, 64), face,
            basin.Chest(10).Head(0, 18).Hands(30, 106, 40).Mouth(0.6f), basin.Chest(12).Head(0, -18).Hands(28, 102, 42));
    }

    private static AnimationClip SetAlarm()
    {
        var stoop = Stand.Hips(74, -8).Body(14).Chest(22).Head(-14).Left(22, 62, 16).Right(16, 76, 62);
        var stretch = Stand.Chest(-12).Head(-16).Hands(68, 182, -8).Elbows(10, -2, 0).Mouth(1).Eyes(0);
        // The right hand dips from 76 to 68 and comes back, a press on the clock, before the
        // stretch.
        return Loop(Nightstand, 4f,
            stoop, stoop.Right(16, 68, 64), stoop, stoop.Right(24, 66, 44), stoop.Head(-10, 12), Stand.Hands(40, 130, 20),
            stretch,
            stretch.Chest(-10, 0, 8), Stand);
    }

    private static AnimationClip Rummage()
    {
        // Kneels on the right knee, with that foot 38 behind. Because the legs differ, the digging
        // keys below swap the hands by number; Mirrored would swap the knees as well at each
        // stroke.
        var kneel = Stand.Hips(44, -4).RightFoot(16, 18, -38, 80).LeftFoot(20, 12, 22).Body(10).Chest(26).Head(-10);
        var dig = kneel.Right(14, 44, 66).Left(22, 60, 54);
        var found = kneel.Chest(0).Head(-8, -14).Right(28, 104, 48).Left(22, 56, 44).Brows(-8, 2, 2);
        return Loop(Footlocker, 2.8f,
            dig, kneel.Left(12, 44, 66).Right(24, 60, 52), dig, kneel.Left(16, 44, 64).Right(20, 58, 54), dig, found,
            found.Head(-6, -14, 12));
    }
}
