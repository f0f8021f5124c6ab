namespace Reveille.Game.Core.Haptics;

/// <summary>Gives haptic feedback. It follows the sound switch, which silences the device altogether.</summary>
public sealed class VibrationManager
{
    private SaveManager _saveManager = null!;

    public void Construct(SaveManager saveManager) => _saveManager = saveManager;

    public void Vibrate(ImpactKind kind)
    {
        if (_saveManager.PrefsData.SettingsModel.IsSoundEnabled)
        {
            GameEngine.Current.Services.Find<IHaptics>()?.Play(kind);
        }
    }
}
