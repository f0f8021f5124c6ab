/*
 * Builds one clip for each TrackName value in a static initializer and hands that single table to
 * the audio engine. Describe picks the recipe: a march for the main music, a recording function
 * with a length and a peak for the effects, and a seeded mumble for whatever is left. The
 * recording functions are passed on as delegates, so the table fixes length, peak and looping,
 * while WorldSounds and InterfaceSounds decide what goes on the tape.
 */
using System.Collections.Frozen;
using Reveille.Engine.Audio.Synthesis;

namespace Reveille.Content.Sounds;

/// <summary>Every track, with its length and its loudness. A clip is synthesised when it is first heard, and then kept.</summary>
public static class SoundLibrary
{
    public static IReadOnlyDictionary<TrackName, AudioClip> Clips { get; } =
        Enum.GetValues<TrackName>().ToFrozenDictionary(track => track, Describe);

    public static AudioConfig Config() => new(Clips);

    private static AudioClip Describe(TrackName track)
    {
        // A track without an arm of its own falls to the last one and becomes speech with no
        // error, so a new effect needs an arm here. The seed there comes from the track's number:
        // value 10 gives 79190. A line thus keeps its syllables from run to run, but changes if
        // the enum is renumbered.
        return track switch
        {
            TrackName.MainMusic => March.Clip(track.ToString()),
            TrackName.Shower => Loop(3, 0.16, WorldSounds.Shower),
            TrackName.Toilet_Process => Loop(5, 0.06, WorldSounds.Toilet),
            TrackName.Toilet_Finish => Once(1.8, 0.2, WorldSounds.Flush),
            TrackName.Fry_Pan => Loop(3, 0.18, WorldSounds.FryPan),
            TrackName.Sleeping => Loop(3.6, 0.13, WorldSounds.Snore),
            TrackName.Wash_Hands => Loop(2.5, 0.15, WorldSounds.WashHands),
            TrackName.Handgun_Shot => Once(0.5, 0.26, WorldSounds.Handgun),
            TrackName.Shotgun_Shot => Once(0.9, 0.32, WorldSounds.Shotgun),
            TrackName.SMG_Shot => Once(0.55, 0.22, WorldSounds.Smg),
            TrackName.Rifle_Shot => Once(0.9, 0.3, WorldSounds.Rifle),
            TrackName.Swimming => Loop(3.2, 0.2, WorldSounds.Swimming),
            TrackName.Tank_Moving => Loop(2, 0.22, WorldSounds.TankEngine),
            TrackName.Tank_Shot => Once(1.8, 0.55, WorldSounds.TankGun),
            TrackName.Construct_Building => Loop(5, 0.26, WorldSounds.Construction),
            TrackName.Offer_Sound => Once(1.4, 0.26, InterfaceSounds.Offer),
            TrackName.Change_Building_Sound => Once(0.14, 0.26, InterfaceSounds.ChangeBuilding),
            TrackName.Open_Window_Sound => Once(0.34, 0.24, InterfaceSounds.OpenWindow),
            TrackName.Close_Window_Sound => Once(0.3, 0.2, InterfaceSounds.CloseWindow),
            TrackName.Bus_Arrive_Sound => Once(1.3, 0.3, InterfaceSounds.BusArrives),
            TrackName.Button_Click => Once(0.08, 0.28, InterfaceSounds.Click),
            TrackName.Income_Sound => Once(0.7, 0.16, InterfaceSounds.Income),
            TrackName.Anti_Income_Sound => Once(0.36, 0.2, InterfaceSounds.Loss),
            TrackName.Change_Money_Sound => Once(0.26, 0.12, InterfaceSounds.ChangeMoney),
            TrackName.Big_Income_Start => Once(0.9, 0.3, InterfaceSounds.BigIncomeStart),
            TrackName.Big_Income_Finish => Once(1, 0.34, InterfaceSounds.BigIncomeFinish),
            TrackName.Mission_Complete => Once(2, 0.5, InterfaceSounds.MissionComplete),

            // All the others are lines of the instructor's.
            _ => Mumble.Clip(track.ToString(), seed: (int)track * 7919),
        };

        AudioClip Once(double seconds, double peak, Action<Tape> record) => Tape.Clip(track.ToString(), seconds, peak, record);

        // The length has to suit what is recorded: the tank engine's 2 seconds hold exactly 92
        // turns at 46 Hz, so the end meets the start.
        AudioClip Loop(double seconds, double peak, Action<Tape> record) =>
            Tape.Clip(track.ToString(), seconds, peak, record, isLoop: true);
    }
}
