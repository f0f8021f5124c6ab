namespace Reveille.Game.Core.Models;

/// <summary>The switches of the settings window.</summary>
public enum SettingType
{
    Music,
    Sound,
    Vibration,
}
