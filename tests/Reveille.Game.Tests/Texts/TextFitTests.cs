/*
 * Goes through the game's screens in each language and reports texts that overflow, shrink too far
 * or leave the screen. The test collects faults from the signs, the missions, the save notices and
 * the stops of a ScreenTour, at two stages of the game, and fails once with all of them. FaultsOf
 * does the measuring; MissionFaults and SaveNoticeFaults put one text after another in place for
 * it. All three are iterators, so they do their work only while the caller reads them.
 */
using System.Globalization;
using Reveille.Content.Screens;

namespace Reveille.Game.Tests.Texts;

public sealed class TextFitTests
{
    /// <summary>Below this, in units of the designed screen, a text is too small to read in the smallest window.</summary>
    private const float SmallestReadableSize = 11.5f;

    public static TheoryData<string> Codes => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_of_every_screen_fits_its_box_and_every_box_the_screen(string code)
    {
        var faults = new SortedSet<string>();
        foreach (var stage in new[] { Stage.Start, Stage.Full })
        {
            // The last base has every kind of room: unbuilt on arrival, and furnished at the end.
            using var game = new GameSession { Culture = CultureInfo.GetCultureInfo(code), FrameSeconds = 0.3f };
            // The save is written before Start, so that the session has it to continue from.
            PreparedSaves.Write(game.Preferences, stage, baseId: 2);
            game.Start().Continue();
            faults.UnionWith(FaultsOf(game.Base.GameObject, "a sign"));
            faults.UnionWith(stage == Stage.Start ? MissionFaults(game).Concat(SaveNoticeFaults(game)) : []);
            // Stops with "Dialog" in their name are visited at the first stage only.
            foreach (var stop in new ScreenTour(game).Walk(name => stage == Stage.Start || !name.Contains("Dialog")))
            {
                faults.UnionWith(FaultsOf(game.Get<UIManager>().GameObject, stop.Split('-')[0]));
            }
        }

        // The same text can fail in several places or sizes; the part before " in " is the quoted
        // text, so it is listed once.
        Assert.True(faults.Count == 0, string.Join('\n', faults.DistinctBy(fault => fault.Split(" in ")[0])));
    }

    private static IEnumerable<string> MissionFaults(GameSession game)
    {
        var line = game.Screen<MainScreenController>().View.MissionView;
        var list = MissionLayouts.List();
        // FaultsOf groups labels by the canvas above them, so the list is hung under the game's
        // screens while it is measured.
        game.Get<UIManager>().GameObject.AddChild(list.GameObject);
        var row = list.MissionViews[0];
        var missions = game.Get<GameConfig>().MissionConfig;
        foreach (var mission in Enumerable.Range(0, SaveData.BaseCount).SelectMany(missions.GetMissionsForBase))
        {
            line.DescriptionText.Text = game.Get<LocalizationManager>().TryTranslate(mission.PhraseKey);
            row.DescriptionText.Text = line.DescriptionText.Text;
            // Each text is measured before the next one replaces it, because FaultsOf is read to
            // its end within this turn of the loop.
            foreach (var fault in FaultsOf(line.GameObject, "the mission line").Concat(FaultsOf(row.GameObject, "the missions")))
            {
                yield return fault;
            }
        }

        // Reached only when the caller reads the faults to the end, as UnionWith does.
        list.GameObject.Destroy();
    }

    /// <summary>The banner about the saved game has a canvas of its own, above every screen, and one notice at a time.</summary>
    private static IEnumerable<string> SaveNoticeFaults(GameSession game)
    {
        var banner = game.Engine.Scene.Root.GetComponentInChildren<SaveNoticeBanner>()!.GameObject;
        var button = banner.GetComponentInChildren<Button>()!.GameObject;
        foreach (var key in new[] { "[save_notice_last_good]", "[save_notice_new_game]", "[save_notice_write_failed]" })
        {
            banner.GetComponentInChildren<LocalizationText>()!.ChangeKey(key);
            // Shown for every notice, so that its own label is measured too, and hidden again
            // after the last.
            button.SetActive(true);
            foreach (var fault in FaultsOf(banner, "the save notice"))
            {
                yield return fault;
            }
        }

        button.SetActive(false);
    }

    private static IEnumerable<string> FaultsOf(GameObject root, string place)
    {
        // One unit of slack, so that a box lying on the edge is not a fault.
        var screen = Area.Around(Vector2.Zero, Viewport.DesignSize).Grow(1);
        var labels = root.GetComponentsInChildren<Label>()
            .FindAll(label => label is { GameObject.ActiveInHierarchy: true, Text.Length: > 0 });
        foreach (var onCanvas in labels.GroupBy(label => label.GameObject.GetComponentInParent<Canvas>()!))
        {
            // Positions and fitted sizes depend on the layout, so the canvas is laid out before
            // its labels are measured.
            onCanvas.Key.LayOut();
            foreach (var label in onCanvas)
            {
                var box = Area.Around(label.Transform.Position.AsVector2(), label.Rect.Size);
                // Signs on other canvases and rows in a scroll view may rightly lie outside the
                // screen, so only the remaining labels are held to it.
                var isOnScreen = onCanvas.Key is ScreenCanvas && label.GameObject.GetComponentInParent<ScrollView>() is null;
                // A box that lies wholly on the screen is its own intersection with it, so any
                // difference means that a part sticks out.
                if (label.Overflows || label.FittedSize < SmallestReadableSize || (isOnScreen && box.Intersect(screen) != box))
                {
                    yield return $"\"{label.Text}\" in {place}, at size {label.FittedSize:0.#} in {label.Rect.Size:0}";
                }
            }
        }
    }
}
