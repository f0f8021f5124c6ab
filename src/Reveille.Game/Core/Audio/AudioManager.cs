/*
 * Turns a track name into a clip through AudioConfig and hands it to the player for music,
 * interface or world sounds; a track without a clip plays nothing. Each player checks its own
 * setting: the music player remembers a request made while music is off, whereas the sound players
 * drop it, except for dialog lines. Construct comes before Init, which prepares the players in
 * turn.
 */
namespace Reveille.Game.Core.Audio;

/// <summary>Plays the music, the interface's sounds and the world's sounds by track name.</summary>
public sealed class AudioManager(MusicPlayer musicPlayer, SoundPlayer soundPlayer, WorldSoundPlayer worldSoundPlayer) : Component
{
    private readonly MusicPlayer _musicPlayer = musicPlayer;
    private readonly SoundPlayer _soundPlayer = soundPlayer;
    private readonly WorldSoundPlayer _worldSoundPlayer = worldSoundPlayer;
    private AudioConfig _audioConfig = null!;
    private SaveManager _saveManager = null!;

    public bool IsMusicEnabled => _saveManager.PrefsData.SettingsModel.IsMusicEnabled;

    public bool IsSoundEnabled => _saveManager.PrefsData.SettingsModel.IsSoundEnabled;

    public void Construct(AudioConfig audioConfig, SaveManager saveManager)
    {
        _audioConfig = audioConfig;
        _saveManager = saveManager;
    }

    public void Init()
    {
        _musicPlayer.Init();
        _soundPlayer.Init();
        _worldSoundPlayer.Init();
    }

    /// <summary>
    /// The task is already complete on return; it does not wait for the fade or the end of the
    /// track.
    /// </summary>
    public Task PlayMusic(TrackName track, bool isLoop = false) => Play(_musicPlayer, track, isLoop);

    public Task PlaySound(TrackName track, bool isLoop = false) => Play(_soundPlayer, track, isLoop);

    /// <summary>
    /// The source that plays it; null when sound is off. A looping one must be given to <see cref="TurnOffWorldSound"/>.
    /// </summary>
    public AudioSource? PlayWorldSound(TrackName track, Transform parent, bool isLoop = false) =>
        _audioConfig.GetAudioConfig(track) is { } clip ? _worldSoundPlayer.PlayClip(clip, isLoop, parent) : null;

    /// <summary>Plays a spoken line even when sound is off. <see cref="TrackName.MainMusic"/> stands for no line.</summary>
    public void PlayDialogSound(TrackName track)
    {
        if (track != TrackName.MainMusic && _audioConfig.GetAudioConfig(track) is { } clip)
        {
            _soundPlayer.PlayDialogClip(clip);
        }
    }

    /// <summary>
    /// Affects the first source found playing the clip. That source goes back to the pool whatever
    /// isMuted says; the flag just sets its mute state.
    /// </summary>
    public void TurnOffSound(TrackName track, bool isMuted = true)
    {
        if (_audioConfig.GetAudioConfig(track) is { } clip)
        {
            _soundPlayer.MuteClip(clip, isMuted);
        }
    }

    /// <summary>
    /// Accepts null, so PlayWorldSound's result can be passed on unchecked.
    /// </summary>
    public void TurnOffWorldSound(AudioSource? source, bool isMuted = true)
    {
        if (source != null)
        {
            _worldSoundPlayer.TurnOff(source, isMuted);
        }
    }

    /// <summary>
    /// Here true makes music audible: the player sets Mute to !isOn, then starts a track requested
    /// while it was off. The saved setting must already be on, or that request waits again.
    /// </summary>
    public void MuteMusicPlayer(bool isOn) => _musicPlayer.MuteClip(null, isOn);

    public void MuteSoundPlayer(bool isOn)
    {
        _soundPlayer.MuteAll(isOn);
        _worldSoundPlayer.MuteAll(isOn);
    }

    public float GetDurationOfTrackByName(TrackName track) => _audioConfig.GetAudioConfig(track)?.Length ?? 0;

    private Task Play(AudioPlayer player, TrackName track, bool isLoop)
    {
        if (_audioConfig.GetAudioConfig(track) is { } clip)
        {
            player.PlayClip(clip, isLoop);
        }

        return Task.CompletedTask;
    }
}
