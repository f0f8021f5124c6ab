/*
 * Builds the settings window from rows of icon, name and control, which Setting lays out alike.
 * Switch makes the sliding switches for music and sound, and the language row has a label between
 * two buttons. The window component gets these controls, and the store address that the rating
 * window also uses.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>Two switches, the language, and a way to the store page.</summary>
public static class SettingsWindowLayout
{
    public static SettingsWindow Build()
    {
        var languages = Row(
            6,
            IconButton(Faces.Blue, ControlIcons.Previous, 46).As(out var previous),
            Well(Box(Text("", 20).As(out var language))).Padded(8, 0).Sized(170, 44),
            IconButton(Faces.Blue, ControlIcons.Next, 46).As(out var next));
        return Modal(Frame(
                Title("[settings_title]"),
                Cross().As(out var close),
                580,
                Setting(ControlIcons.Music, "[settings_music]", Switch().As(out var music)),
                Setting(ControlIcons.Speaker, "[settings_sound]", Switch().As(out var sound)),
                Setting(ControlIcons.Globe, "[settings_language]", languages),
                PushButton(Faces.Blue, Icon(TreasureIcons.GoldStar, 34), ButtonText("[settings_rate]")).As(out var rate)))
            .With(new InstantAnimation())
            .With(new SettingsWindow
            {
                MusicButton = music,
                SoundButton = sound,
                CurrentLanguageText = language,
                PreviousLanguageButton = previous,
                NextLanguageButton = next,
                CloseWindowButton = close,
                RateNowButton = rate,
                StorePage = RateUsWindowLayout.StorePage,
            });
    }

    private static Image Setting(Picture icon, string name, Component control) =>
        Card(Row(14, Icon(icon, 44), Heading(name).Left().Flexible(), control)).Tall(72);

    private static SwitcherButton Switch()
    {
        var track = Box().Spaced(3, 3, 3, 3).On(Faces.PlainCard, false);
        var knob = Box(Box().Spaced(2, 2, 2, 4).On(Faces.CreamCard, false))
            .Sized(40, 44).On(Faces.Well, false).At(Corner.Left).Rect;
        // The whole switch takes the click, not the knob alone. The knob comes after the track so
        // that it lies on top.
        var button = Clickable(Box(track, knob).Sized(92, 44).On(Faces.Well));
        // The on position is the room left for the knob: 92 of width less 40 of knob is 52. If
        // either width changes, this must change too, or the knob stops short or slides past the
        // end.
        return button.With(new SwitcherButton(button, track, knob, offPosition: 0, onPosition: 52));
    }
}
