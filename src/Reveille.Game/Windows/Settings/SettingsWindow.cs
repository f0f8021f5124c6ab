/*
 * Holds the controls that the settings controller fills and attaches handlers to; it has no logic
 * of its own, and every property is required, so an initializer must supply them all.
 */
namespace Reveille.Game.Windows.Settings;

/// <summary>Music, sound, language and rating.</summary>
public sealed class SettingsWindow : UIScreen
{
    public required SwitcherButton MusicButton { get; init; }

    public required SwitcherButton SoundButton { get; init; }

    public required Label CurrentLanguageText { get; init; }

    public required Button PreviousLanguageButton { get; init; }

    public required Button NextLanguageButton { get; init; }

    public required Button CloseWindowButton { get; init; }

    public required Button RateNowButton { get; init; }

    public required Uri StorePage { get; init; }
}
