/*
 * Checks which object hears a press, drag, click, hover or wheel turn, and that quick clicks do
 * not fall through to something newly uncovered. The constructor places a house and ground before
 * a camera, and every listener writes a word into the shared _heard list. Input is queued on the
 * input system and takes effect when the engine steps, so a test swipes, steps and then compares
 * the joined words. Expect does all of this and empties the list, which lets several gestures
 * follow one another in one test.
 */
using System.Runtime.CompilerServices;
using Reveille.Engine.Input;
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;
using Reveille.Engine.UI;

namespace Reveille.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so the scene and input system used there are already
    /// in place.
    /// </summary>
    private readonly CanvasFixture _ui = new();
    private readonly List<string> _heard = [];

    public PointerTests()
    {
        _ui.Scene.Root.AddChild("Camera").Add(new Camera());
        var house = _ui.Scene.Root.AddChild("House");
        // The listener sits on the parent while the collider is on a child, so hearing "down" also
        // shows that a hit is passed up the tree.
        house.Add(new Listener(_heard));
        house.AddChild("Walls").Add(new BoxCollider(Vector3.Zero, new Vector3(30, 2, 30)));
        _ui.Scene.Root.AddChild("Ground").Add(new BoxCollider(-Vector3.UnitY, new Vector3(200, 1, 200)));
        // FingerDown comes for presses on the interface as well as on the world, and so "finger"
        // leads the words of nearly every gesture here.
        InputSystem.Current.FingerDown += pointer => _heard.Add($"finger:{pointer.Layer}");
        InputSystem.Current.WorldDragged += pointer => _heard.Add($"drag:{pointer.Delta.X}");
        InputSystem.Current.WorldWheel += _ => _heard.Add("zoom");
    }

    [Fact]
    public void A_tremor_is_a_click_and_a_drag_loses_none_of_its_way()
    {
        // The pointer strays about 5.4 pixels, which is still a click. In the second gesture 5
        // pixels stay silent, but at 10 the first drag reports the whole 10 rather than the last
        // 5, so the deltas add up to the full 12.
        Expect("finger:Default down up", (640, 360), (645, 362));
        Expect("finger:Default down move drag:10 move drag:2 up", (640, 360), (645, 360), (650, 360), (652, 360));
    }

    [Fact]
    public void The_interface_keeps_a_press_from_the_world_unless_it_has_faded_out()
    {
        var button = AddButton(_ui.Root, "click");
        button.GameObject.Layer = "Skip";

        Expect("finger:Skip click", (640, 360));
        // Moving 40 pixels inside the button still clicks, as press and release are both on it.
        // Letting go at 900, beyond its edge at 690, does not.
        Expect("finger:Skip click", (620, 360), (660, 360));
        Expect("finger:Skip", (640, 360), (900, 360));
        // A button that is not interactable goes on blocking the world behind it; only an alpha of
        // 0 lets the press through.
        button.Interactable = false;
        Expect("finger:Skip", (640, 360));
        button.GameObject.Add(new AlphaGroup { Alpha = 0 });
        Expect("finger:Default down up", (640, 360));
    }

    [Fact]
    public void A_list_scrolls_instead_of_clicking_and_hides_what_is_outside_it()
    {
        var viewport = _ui.Add(_ui.Root, new() { Width = 100, Height = 100 });
        var content = _ui.Add(viewport, new() { Layout = new ColumnLayout() });
        var list = viewport.GameObject.Add(new ScrollView(viewport, content));
        Array.ForEach(["first", "second", "third"], name => AddButton(content, name));

        Expect("finger:Default first", (640, 360));
        // The viewport ends at 410, so this spot lies on the clipped part of the second button and
        // the press goes to the world.
        Expect("finger:Default down up", (640, 430));
        // The wheel acts on what is under the pointer, so the pointer has to be moved there first.
        // No "zoom" may be heard from this turn, or the next Expect fails.
        InputSystem.Current.MovePointer(new Vector2(640, 360));
        InputSystem.Current.TurnWheel(-9);
        // Sixty frames give the scrolling time to reach the end of the list.
        _ui.Step(60);
        Expect("finger:Default third", (640, 360));
        Assert.Equal(0, list.NormalizedPosition.Y);
        // The content is 300 tall in a viewport of 100, which leaves 200 to scroll. Dragging 60
        // gives 60 / 200 = 0.3 up from the bottom, where the position is 0, and the button under
        // the finger is not clicked.
        Expect("finger:Default", (640, 320), (640, 380));
        Assert.Equal(0.3f, list.NormalizedPosition.Y, 0.001f);

        InputSystem.Current.MovePointer(new Vector2(640, 500));
        InputSystem.Current.TurnWheel(1);
        Expect("zoom finger:Default down up", (640, 500));
    }

    /// <summary>
    /// In the last three cases the first click changes what lies under the pointer, and the second
    /// is swallowed whole, without even a "finger". Hiding a button and showing it again counts as
    /// a change too.
    /// </summary>
    [Theory]
    [InlineData("stays", "finger:Default click finger:Default click")]
    [InlineData("is shown again", "finger:Default click")]
    [InlineData("makes way for another", "finger:Default click")]
    [InlineData("uncovers the world", "finger:Default click")]
    public void A_quick_second_click_on_one_spot_reaches_only_what_the_first_one_pressed(string button, string heard)
    {
        var first = AddButton(_ui.Root, "click");
        var second = AddButton(_ui.Root, "another");
        second.GameObject.SetActive(false);
        first.Clicked += () =>
        {
            if (button != "stays")
            {
                // "uncovers the world" matches neither comparison below, so both buttons stay
                // hidden.
                first.GameObject.SetActive(false);
                first.GameObject.SetActive(button == "is shown again");
                second.GameObject.SetActive(button == "makes way for another");
            }
        };

        _ui.Swipe((640, 360));
        _ui.Swipe(TimeSpan.FromSeconds(0.15), (642, 361));
        Assert.Equal(heard, string.Join(' ', _heard));

        // A while later the click is a fresh one.
        _heard.Clear();
        _ui.Swipe((640, 360));
        // Skipping the first word leaves out "finger", so something must have answered the press
        // itself.
        Assert.NotEmpty(_heard.Skip(1));
    }

    /// <summary>
    /// Without a host's count the limit lies between 0.45 and 0.55 s. A count of 2 keeps the run
    /// going even at 0.8 s, whereas a count of 1 starts a fresh one only if enough time has passed
    /// as well: not at 0.2 s, but at 0.55 s.
    /// </summary>
    [Theory]
    [InlineData("well within the double-click time", 0.1, 0, false)]
    [InlineData("at the end of the double-click time", 0.45, 0, false)]
    [InlineData("after the double-click time", 0.55, 0, true)]
    [InlineData("late, counted by a host with a slower setting", 0.8, 2, false)]
    [InlineData("soon, counted by the host as a fresh click on a late stamp", 0.2, 1, false)]
    [InlineData("late, counted by the host as a fresh click", 0.55, 1, true)]
    public void A_run_of_clicks_lasts_as_long_as_the_double_click_time(string when, double seconds, int clicks, bool isFresh)
    {
        var first = AddButton(_ui.Root, "click");
        var second = AddButton(_ui.Root, "another");
        second.GameObject.SetActive(false);
        first.Clicked += () =>
        {
            first.GameObject.SetActive(false);
            second.GameObject.SetActive(true);
        };

        // A host that counts clicks reports 1 for the first of a run, whatever it says about the
        // second.
        _ui.Swipe(TimeSpan.FromSeconds(1), clicks == 0 ? 0 : 1, (640, 360));
        _ui.Swipe(TimeSpan.FromSeconds(seconds), clicks, (640, 360));
        Assert.True(
            string.Join(' ', _heard) == (isFresh ? "finger:Default click finger:Default another" : "finger:Default click"),
            $"A second click {when} was heard as: {string.Join(' ', _heard)}");
    }

    /// <summary>
    /// On a slow machine a click is seen only by the frame after the one it came in, and a host stamps and counts it then: the
    /// clicks here came in every other frame of 0.3 s, each perhaps a mere 0.3 s after the frame that took the last, though a
    /// host would stamp them 0.6 s apart and count each as fresh. The third makes way for another button.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Clicks_read_late_by_slow_frames_each_count_on_one_button_but_reach_nothing_put_in_its_place(int clicks)
    {
        var button = AddButton(_ui.Root, "click");
        var another = AddButton(_ui.Root, "another");
        another.GameObject.SetActive(false);
        // AddButton subscribed first, so the word for this click is already in the list when it is
        // counted. The third click therefore makes the count 3 and swaps the buttons.
        button.Clicked += () =>
        {
            button.GameObject.SetActive(_heard.Count(word => word == "click") < 3);
            another.GameObject.SetActive(!button.GameObject.ActiveSelf);
        };
        _ui.FrameLength = TimeSpan.FromSeconds(0.3);

        _ui.Swipe(TimeSpan.FromSeconds(1), clicks, (640, 360));
        for (var click = 1; click < 4; click++)
        {
            // This idle frame and the one inside Swipe move the clock 0.3 s each, which puts the
            // presses 0.6 s apart.
            _ui.Step();
            _ui.Swipe(TimeSpan.Zero, clicks, (640, 360));
        }

        // Four clicks are made but three are heard: the last falls on the button put in place by
        // the third, and is dropped.
        Assert.Equal(string.Join(' ', Enumerable.Repeat("finger:Default click", 3)), string.Join(' ', _heard));
    }

    [Fact]
    public void A_billboard_is_pressed_where_its_world_point_is_seen()
    {
        var marker = _ui.Add(null, new());
        marker.GameObject.Add(new BillboardCanvas());
        marker.Transform.Position = new Vector3(9, 3, -4);
        AddButton(marker, "bubble");
        // The projected point is the middle of the button, so 30 pixels to its right is still
        // inside its half width of 50.
        var pixel = Camera.Main!.WorldToScreen(marker.Transform.Position);

        Expect("finger:Default bubble", (pixel.X + 30, pixel.Y));
        Assert.Equal(0, Vector2.Distance(pixel, ScreenCanvas.ToPixel(ScreenCanvas.ToCanvas(marker.Transform.Position))), 0.01f);
    }

    [Fact]
    public void A_press_and_a_hover_end_with_their_scene()
    {
        using var engine = new GameEngine();
        // Read after the new engine is made, so that it is that engine's input system and not the
        // fixture's.
        var input = InputSystem.Current;
        var oldScene = PressOnAPad(engine, _heard);
        _heard.Clear();

        engine.LoadScene(scene => scene.Add(new GameObject("Screen").Add(new ScreenCanvas()).GameObject));
        engine.Step(1 / 60f);
        // The weak reference can die only if neither the engine nor its input system still holds
        // the pressed or hovered pad, since either would keep the old scene reachable.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        input.ReleasePointer(new Vector2(900, 360));
        engine.Step(1 / 60f);

        // Neither "up" nor "left" may reach the pad once its scene has been replaced, even though
        // the button is released afterwards.
        Assert.Equal(("", false), (string.Join(' ', _heard), oldScene.IsAlive));
    }

    public void Dispose() => _ui.Dispose();

    // Out of line, so that nothing on the test's own stack keeps the first scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PressOnAPad(GameEngine engine, List<string> heard)
    {
        var pad = new GameObject("Pad").Add(new UIRect { Width = 100, Height = 100 }).GameObject;
        pad.Add(new Pad(heard) { BlocksPointer = true });
        engine.Scene.Add(new GameObject("Screen").Add(new ScreenCanvas()).GameObject).AddChild(pad);
        InputSystem.Current.MovePointer(new Vector2(640, 360));
        InputSystem.Current.PressPointer(new Vector2(640, 360));
        engine.Step(1 / 60f);
        Assert.Equal("over over down", string.Join(' ', heard));
        return new WeakReference(engine.Scene);
    }

    private Button AddButton(UIRect parent, string word)
    {
        var button = _ui.Add(parent, new() { Width = 100, Height = 100 }).GameObject.Add(new Button());
        button.Clicked += () => _heard.Add(word);
        return button;
    }

    /// <summary>
    /// Compares everything heard since the last call, including words from wheel turns made in
    /// between, so stray events fail here too.
    /// </summary>
    private void Expect(string heard, params (float X, float Y)[] pixels)
    {
        _ui.Swipe(pixels);
        Assert.Equal(heard, string.Join(' ', _heard));
        _heard.Clear();
    }

    private sealed class Listener(List<string> heard) : Component, IPointerDownHandler, IPointerMoveHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerMove(PointerEvent pointer) => heard.Add("move");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }

    private sealed class Pad(List<string> heard) : UIElement, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerHover(bool isOver) => heard.Add(isOver ? "over" : "left");
    }
}
