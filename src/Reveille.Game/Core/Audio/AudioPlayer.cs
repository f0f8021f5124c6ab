namespace Reveille.Game.Core.Audio;

/// <summary>Plays clips unless the player has switched its setting off.</summary>
public abstract class AudioPlayer(SettingType setting) : Component
{
    private SaveManager? _saveManager;

    protected bool IsMuted => _saveManager?.PrefsData.SettingsModel.IsSettingEnabled(setting) != true;

    public void Construct(SaveManager saveManager) => _saveManager = saveManager;

    public virtual void Init()
    {
    }

    public abstract void PlayClip(AudioClip clip, bool isLoop);

    public abstract void MuteClip(AudioClip? clip, bool flag);

    /// <summary>Lets everything that is playing be heard, or not.</summary>
    public abstract void MuteAll(bool isOn);
}
