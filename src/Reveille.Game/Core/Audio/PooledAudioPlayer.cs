namespace Reveille.Game.Core.Audio;

/// <summary>Plays any number of sounds at once, each on a source from its pool.</summary>
public abstract class PooledAudioPlayer(bool isSpatial) : AudioPlayer(SettingType.Sound)
{
    private const int WarmSources = 10;

    private AudioSourcePool _audioSourcePool = null!;

    public override void PlayClip(AudioClip clip, bool isLoop) => Play(clip, isLoop, Transform);

    /// <summary>Stops the first source that is playing the clip.</summary>
    public override void MuteClip(AudioClip? clip, bool flag)
    {
        if (_audioSourcePool.FindObjectByAudioClip(clip) is { } source)
        {
            TurnOff(source, flag);
        }
    }

    public override void MuteAll(bool isOn)
    {
        foreach (var source in _audioSourcePool.GetPoolList())
        {
            source.Mute = !isOn;
        }
    }

    public void TurnOff(AudioSource source, bool isMuted)
    {
        source.Mute = isMuted;
        if (!source.IsDestroyed && !Scene.IsUnloaded)
        {
            _audioSourcePool.ReturnObject(source);
            source.Transform.SetParent(Transform);
        }
    }

    protected override void OnCreated()
    {
        _audioSourcePool = new AudioSourcePool(Template.Of(() => new AudioSource { IsSpatial = isSpatial }), Transform);
        _audioSourcePool.CreateAudioSources(WarmSources);
    }

    /// <summary>Plays unless sound is off. A looping source stays taken until it is turned off.</summary>
    protected AudioSource? Play(AudioClip clip, bool isLoop, Transform parent)
    {
        if (IsMuted)
        {
            return null;
        }

        var source = StartSource(clip, isLoop, parent);
        if (!isLoop)
        {
            ReturnWhenOver(source, clip).Forget();
        }

        return source;
    }

    protected AudioSource StartSource(AudioClip clip, bool isLoop, Transform parent)
    {
        var source = _audioSourcePool.GetObject();
        source.Transform.SetParent(parent);
        source.Transform.LocalPosition = Vector3.Zero;
        source.Mute = false;
        source.Clip = clip;
        source.Loop = isLoop;
        source.Play();
        return source;
    }

    private async Task ReturnWhenOver(AudioSource source, AudioClip clip)
    {
        var playing = source.PlayCount;
        await Wait.UnscaledSeconds(MathF.Ceiling(clip.Length));

        // It may have been turned off early and lent to another sound since.
        if (source.PlayCount == playing)
        {
            TurnOff(source, isMuted: false);
        }
    }
}
