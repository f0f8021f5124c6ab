/*
 * Builds the loading screen as one Box whose children overlap, from the sky at the back to the
 * progress bar in front. The road image and the bar are caught with As while the tree is built,
 * then handed to the LoadingScreen component.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The game's name over a sunrise, and a bus on its way to the base.</summary>
public static class LoadingScreenLayout
{
    /// <summary>
    /// The Box arguments run before the trailing With calls, so road and bar are already assigned
    /// there. Stretched must follow At, which would otherwise overwrite the horizontal stretch.
    /// </summary>
    public static LoadingScreen Build() =>
        Box(
            Box().With(new Image(Landscape.Dawn) { Fit = ImageFit.Stretch }),
            Showcase(Icon(Faces.Disc, 300).Tinted(Color.Hex(0xFFF0B0)), 760, Color.White).At(Corner.Bottom, 330, -90),
            Box().Tall(400).At(Corner.Bottom).Stretched().With(new Image(Landscape.Hills) { Fit = ImageFit.Repeat }),
            Box()
                .Tall(190)
                .At(Corner.Bottom)
                .Stretched()
                .With(new Image(Landscape.Road) { Fit = ImageFit.Repeat })
                .As(out var road),
            Icon(RoutineIcons.Bus, 170).Mirrored().At(Corner.Bottom, 0, 104).With(new Throb(0.012f, 0.3f)),
            Column(-14, Icon(Landscape.Emblem, 150).Wide(300), Text("REVEILLE", 124).Outlined().Tinted(Theme.Cream))
                .At(Corner.Top, 0, 50),
            Bar(Theme.Gold, 34)
                .Wide(560)
                .At(Corner.Bottom, 0, 28)
                .Holding(Text("[loading_screen_text]").Outlined())
                .As(out var bar))
        .On(VectorPicture.Solid)
        .With(new InstantAnimation())
        .With(new LoadingScreen { UIType = UIType.Screen, ProgressSlider = bar, ScrollingImage = road });
}
