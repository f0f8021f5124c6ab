/*
 * Checks which sounds can be heard after they are played, muted, turned off or lose their owner.
 * Each test starts a scene with the audio installer, drives the AudioManager and compares the
 * names of the audible clips, running frames where time matters.
 */
namespace Reveille.Game.Tests.Core;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Each clip bears its track's name, which lets Heard be compared with plain strings.
    /// </summary>
    private static readonly AudioConfig Clips =
        new(Enum.GetValues<TrackName>().ToDictionary(track => track, track => new AudioClip(track.ToString(), 2.2f, () => [])));

    /// <summary>
    /// Read afresh at each use, in the mixer's order, so the assertions check order too. A source
    /// that plays while muted is left out.
    /// </summary>
    private static IEnumerable<string> Heard =>
        GameEngine.Current.Scene.Service<AudioMixer>().Sources.Where(source => source is { IsPlaying: true, Mute: false })
            .Select(source => source.Clip!.Name);

    [Fact]
    public void Music_asked_for_while_it_is_off_plays_when_it_is_switched_on()
    {
        using var scene = Start(out var audio);
        scene.Saved.SettingsModel.SetSetting(false, SettingType.Music);
        audio.PlayMusic(TrackName.MainMusic, isLoop: true).Forget();
        scene.Run(2);
        Assert.Empty(Heard);

        scene.Saved.SettingsModel.SetSetting(true, SettingType.Music);
        // isOn carries the setting's new value, so true makes the music audible.
        audio.MuteMusicPlayer(isOn: true);
        scene.Run(5);

        Assert.Equal(["MainMusic"], Heard);
    }

    [Fact]
    public void With_sound_off_only_the_instructor_is_heard()
    {
        using var scene = Start(out var audio);
        // Started before the switch, so sounds already playing must fall silent too.
        audio.PlayWorldSound(TrackName.Shower, audio.Transform, isLoop: true);
        scene.Saved.SettingsModel.SetSetting(false, SettingType.Sound);
        audio.MuteSoundPlayer(isOn: false);

        audio.PlaySound(TrackName.Button_Click).Forget();
        audio.PlayDialogSound(TrackName.MainMusic);
        audio.PlayDialogSound(TrackName.Dialog_phrase_1);

        Assert.Equal(["Dialog_phrase_1"], Heard);
    }

    [Fact]
    public void A_source_that_was_turned_off_early_or_destroyed_does_not_cut_a_later_sound_short()
    {
        using var scene = Start(out var audio);
        var owner = GameEngine.Current.Scene.Add(new GameObject("Owner"));
        audio.PlayWorldSound(TrackName.Tank_Shot, owner.Transform);
        owner.Destroy();
        audio.PlaySound(TrackName.Offer_Sound).Forget();
        audio.TurnOffSound(TrackName.Offer_Sound);

        audio.PlaySound(TrackName.Swimming, isLoop: true).Forget();
        audio.PlayWorldSound(TrackName.Shower, audio.Transform, isLoop: true);
        // These 200 frames give an ending left over from the first two sounds time to strike; it
        // would show as a missing name.
        scene.Run(4);

        Assert.Equal(["Swimming", "Shower"], Heard);
    }

    private static CoreScene Start(out AudioManager audio)
    {
        var scene = new CoreScene(null, new AudioInstaller(Clips));
        audio = scene.Get<AudioManager>();
        audio.Init();
        return scene;
    }
}
