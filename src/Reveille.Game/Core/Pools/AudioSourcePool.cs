namespace Reveille.Game.Core.Pools;

/// <summary>A pool of audio sources. Whoever takes one sets its clip, loop and mute afresh.</summary>
public sealed class AudioSourcePool(Template template, Transform parent) : BasePool<AudioSource>(template, parent)
{
    /// <summary>Adds a free source.</summary>
    public AudioSource CreatePoolObject()
    {
        var source = Create();
        ReturnObject(source);
        return source;
    }

    public void CreateAudioSources(int quantity)
    {
        for (var made = 0; made < quantity; made++)
        {
            CreatePoolObject();
        }
    }

    /// <summary>The oldest source in use that holds the clip.</summary>
    public AudioSource? FindObjectByAudioClip(AudioClip? clip) =>
        GetPoolList().FirstOrDefault(source => source.Clip == clip && source.GameObject.ActiveSelf);
}
