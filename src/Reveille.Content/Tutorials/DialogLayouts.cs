/*
 * Builds the two tutorial dialogs, a plain one and one that adds a stress gauge and a panel of
 * needs. Each call makes a new Speech, whose Root lays its widgets out, and then puts the window
 * component on that root with references to the widgets it drives. Root has to run once for each
 * Speech, because it is what gives the widgets their place in the tree.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Tutorials;

/// <summary>The instructor beside his words, along the bottom edge, so that what he speaks of stays in view.</summary>
public static class DialogLayouts
{
    private static readonly Color[] StressColors = [Theme.Green, Theme.Gold, Theme.Orange, Theme.Red];

    private static readonly AdditiveType[] Needs =
        [AdditiveType.Happiness, AdditiveType.Hunger, AdditiveType.Hygiene, AdditiveType.Health];

    public static DialogWindow Plain()
    {
        var speech = new Speech();
        return speech.Root().With(new DialogWindow
        {
            PhraseText = speech.Phrase,
            SpeakerNameText = speech.Name,
            SpeakerImage = speech.Speaker,
            DialogConfig = InstructorLines.Config,
            Background = speech.Veil.GameObject,
            TutorialSkipButton = speech.Skip,
        });
    }

    public static ExtendedDialogWindow Extended()
    {
        var speech = new Speech();
        var stress = StressGauge(out var segments);
        var needs = NeedsPanel();
        return speech.Root(stress, needs).With(new ExtendedDialogWindow
        {
            PhraseText = speech.Phrase,
            SpeakerNameText = speech.Name,
            SpeakerImage = speech.Speaker,
            DialogConfig = InstructorLines.Config,
            Background = speech.Veil.GameObject,
            TutorialSkipButton = speech.Skip,
            StressLevels = segments,
            StressObject = stress.GameObject,
            NeedsObject = needs.GameObject,
        });
    }

    /// <summary>
    /// The main screen and the dialogs each have one, in the same place, so that the player sees a single button.
    /// </summary>
    public static Button SkipButton()
    {
        var skip = PushButton(Faces.Slate, ButtonText("[skip_tutorial_button]", 18)).Tall(46).At(Corner.Right, 14);
        // PushButton knows nothing of tutorials, so the layer is set by hand here, from the
        // constant that InputController owns.
        skip.GameObject.Layer = InputController.SkipTutorialLayer;
        return skip;
    }

    private static Image StressGauge(out GameObject[] segments)
    {
        var lights = Array.ConvertAll(StressColors, color => Box().Spaced(3, 3, 3, 3).On(Faces.BarFill, false).Tinted(color));
        segments = Array.ConvertAll(lights, light => light.GameObject);
        // Each light sits in a track of its own, and only the lights go out through segments, so a
        // track stays in view when its light is off. This query is lazy and creates boxes as it
        // runs, so it must be enumerated just once, as the spread below does.
        var slots = lights.Select(light => Box(light).Tall(36).Flexible().On(Faces.BarTrack, false));
        return Illustration("[dialog_stress]", Row(8, [Icon(PeopleIcons.Happy, 52), .. slots, Icon(PeopleIcons.Angry, 52)]));
    }

    /// <summary>
    /// The bars are a picture and not live readings: hunger is fixed at 0.3 and the others at 0.8.
    /// </summary>
    private static Image NeedsPanel() => Illustration("[dialog_needs]", Row(8, Needs.Select(need =>
        Column(
            2,
            Icon(Stats.Config.GetAdditiveStatInfoByType(need).Sprite, 48).At(Corner.Top),
            Caption(LocalizationManager.KeyOf(need)),
            Bar(Theme.Green, 14).Filled(need == AdditiveType.Hunger ? 0.3f : 0.8f)).Flexible())));

    /// <summary>
    /// Below one half the bar turns red, otherwise green, replacing the colour it was made with.
    /// Hunger at 0.3 is thus the one red bar in the panel.
    /// </summary>
    private static Slider Filled(this Slider bar, float share)
    {
        bar.Value = share;
        bar.Fill.Color = share < 0.5f ? Theme.Red : Theme.Green;
        return bar;
    }

    /// <summary>
    /// Both illustrations get the same place above the card, so they would cover each other if
    /// shown together. With returns the component it adds, here the PopIn, so the panel's Image is
    /// looked up again through the game object.
    /// </summary>
    private static Image Illustration(string title, UIRect content) =>
        Panel(Column(8, Heading(title), content)).Padded(22, 12, 22, 18).Wide(500).At(Corner.Bottom, 110, 196).With(new PopIn())
            .GameObject.RequireComponent<Image>();

    /// <summary>The widgets that both dialogs have.</summary>
    private sealed class Speech
    {
        public Label Phrase { get; } = Paragraph("", 24).Tinted(Theme.Ink).Aligned(Align.Start, Align.Center);

        public Label Name { get; } = Text("", 21).Outlined();

        public Image Speaker { get; } = Box().Sized(300).With(new Image());

        public Image Veil { get; } = Box().On(VectorPicture.Solid).Tinted(Theme.Veil.WithAlpha(0.25f)).Hidden();

        public Button Skip { get; } = SkipButton();

        /// <summary>
        /// The result is the component on the root object, so a window added to it with With lands
        /// on the root as well. The illustrations are optional and come after the skip button.
        /// </summary>
        public InstantAnimation Root(params Component[] illustrations)
        {
            Phrase.ShadowColor = Color.Clear;
            var card = Box(
                    Phrase,
                    Badge(Name, Theme.Navy).Padded(18, 4).Pinned(Corner.TopLeft, 90, -20),
                    Icon(ControlIcons.Play, 26).Tinted(Theme.Orange).Pinned(Corner.BottomRight, 16, 16)
                        .With(new Throb(0.14f, 0.9f)))
                .Padded(100, 22, 52, 16).Sized(790, 140).At(Corner.BottomRight, 0, 18).On(Faces.CreamCard);
            // The card's 790 and the speaker's 300 exceed the stage's 1010 by 80, so he overlaps
            // the card's left end. The card's padding of 100 keeps the words clear of him.
            var stage = Box(card, Speaker.At(Corner.BottomLeft, 0, -8)).Sized(1010, 300).At(Corner.Bottom, -20);

            // Any press goes on to the next phrase, so none may reach the world or the main screen as well.
            return Box([Veil, stage, Skip, .. illustrations]).With(new Image { BlocksPointer = true })
                .With(new InstantAnimation { PanelTransform = card.Transform });
        }
    }
}
