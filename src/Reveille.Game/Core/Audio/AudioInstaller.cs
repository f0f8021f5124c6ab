/*
 * Registers the config as a ready instance and the manager as an eager binding whose template
 * calls Build, which assembles one root object with a child for each player.
 */
namespace Reveille.Game.Core.Audio;

/// <summary>Binds the audio manager with its three players.</summary>
public sealed class AudioInstaller(AudioConfig audioConfig, float musicVolume = 1) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(audioConfig);
        container.Bind<AudioManager>().FromTemplate(new Template<AudioManager>("Audio", Build)).WithInterfaces().Eager();
    }

    private AudioManager Build()
    {
        var root = new GameObject("Audio");
        var music = root.AddChild("Music");
        // The music source is created first because MusicPlayer takes it in its constructor.
        return root.Add(new AudioManager(
            music.Add(new MusicPlayer(music.Add(new AudioSource { Volume = musicVolume }))),
            root.AddChild("Sounds").Add(new SoundPlayer()),
            root.AddChild("World sounds").Add(new WorldSoundPlayer())));
    }
}
