namespace Reveille.Game.Core.Audio;

/// <summary>Plays one track at a time, fading from one to the next.</summary>
public sealed class MusicPlayer(AudioSource audioSource) : AudioPlayer(SettingType.Music)
{
    private const float FadeSeconds = 0.5f;

    private readonly AudioSource _audioSource = audioSource;
    private float _volume;
    private Tween? _fade;

    // What was asked for while the music was off.
    private (AudioClip Clip, bool IsLoop)? _waiting;

    public override void Init() => _volume = _audioSource.Volume;

    public override void PlayClip(AudioClip clip, bool isLoop)
    {
        if (IsMuted)
        {
            _waiting = (clip, isLoop);
            return;
        }

        _waiting = null;
        _fade?.Kill();
        _fade = new Sequence()
            .Append(FadeTo(0))
            .AppendCallback(() =>
            {
                _audioSource.Clip = clip;
                _audioSource.Loop = isLoop;
                _audioSource.Play();
            })
            .Append(FadeTo(_volume));
    }

    /// <summary>There is only one source, so the clip does not matter; the flag says whether music is on.</summary>
    public override void MuteClip(AudioClip? clip, bool flag) => MuteAll(flag);

    public override void MuteAll(bool isOn)
    {
        _audioSource.Mute = !isOn;
        if (isOn && _waiting is var (clip, isLoop))
        {
            PlayClip(clip, isLoop);
        }
    }

    private Tween FadeTo(float volume) =>
        Tween.To(() => _audioSource.Volume, value => _audioSource.Volume = value, volume, FadeSeconds);
}
