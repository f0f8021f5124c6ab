/*
 * Builds the window that asks for a rating, where the two buttons take the answer and the stars
 * are plain pictures without a click of their own.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>Five stars and the request for them.</summary>
public static class RateUsWindowLayout
{
    /// <summary>
    /// The settings window uses this same address, so a change here reaches both.
    /// </summary>
    public static readonly Uri StorePage = new("https://reveille.example/store");

    /// <summary>
    /// The stars mirror each other around the middle one: sizes 58, 72, 96, 72, 58 and tilts 14, 7,
    /// 0, -7, -14.
    /// </summary>
    public static RateUsWindow Build() =>
        Modal(Frame(
            Title("[rate_window_title]"),
            close: null,
            540,
            Row(
                2,
                Align.Center,
                Star(58, 14),
                Star(72, 7),
                Showcase(Star(96, 0).With(new Throb()), 104, Theme.Gold),
                Star(72, -7),
                Star(58, -14)),
            Paragraph("[rate_window_text]", 21).Padded(12, 4),
            Row(
                14,
                PushButton(Faces.Slate, "[rate_window_later]").Flexible().As(out var decline),
                PushButton(Faces.Green, "[rate_window_rate]").Flexible().As(out var accept))))
        .With(new InstantAnimation())
        .With(new RateUsWindow { AcceptButton = accept, DeclineButton = decline, StorePage = StorePage });

    private static Image Star(float side, float tilt) => Icon(TreasureIcons.GoldStar, side).At(Corner.Center).Turned(tilt);
}
