using Reveille.Engine.Input;
using Reveille.Engine.Scenes;
using Reveille.Engine.UI;

namespace Reveille.Engine.Tests.UI;

/// <summary>An engine with a screen canvas, and a font whose every character is half as wide as its size.</summary>
internal sealed class CanvasFixture : IFont, IDisposable
{
    private readonly ManualWallClock _clock = new();
    private readonly GameEngine _engine;

    public CanvasFixture()
    {
        _engine = new GameEngine(wallClock: _clock);
        _engine.Logged += (_, message) => Errors.Add(message);
        Typography.Current.Fonts = new FontStack(this);
        Root = Add(null, new UIRect());
        Root.GameObject.Add(new ScreenCanvas());
    }

    public UIRect Root { get; }

    public Scene Scene => _engine.Scene;

    /// <summary>How far the wall clock moves on as each frame begins; nothing unless a slow machine is played.</summary>
    public TimeSpan FrameLength { get; set; }

    private List<string> Errors { get; } = [];

    public UIRect Add(UIRect? parent, UIRect rect) => Scene.Add(new GameObject("Rect").Add(rect).GameObject, parent?.Transform)
        .RequireComponent<UIRect>();

    /// <summary>
    /// Presses at the first window pixel, moves through the others and lets go, all within one frame, and a while after the
    /// last swipe, so that two are never taken for a double click.
    /// </summary>
    public void Swipe(params (float X, float Y)[] pixels) => Swipe(TimeSpan.FromSeconds(1), pixels);

    /// <summary>Swipes a given while after the last frame began.</summary>
    public void Swipe(TimeSpan after, params (float X, float Y)[] pixels) => Swipe(after, clicks: 0, pixels);

    /// <summary>Swipes as a host that counts the clicks in a run itself; 0 for a host that does not.</summary>
    public void Swipe(TimeSpan after, int clicks, params (float X, float Y)[] pixels)
    {
        _clock.Now += after;
        var points = Array.ConvertAll(pixels, pixel => new Vector2(pixel.X, pixel.Y));
        if (clicks > 0)
        {
            InputSystem.Current.PressPointer(points[0], clicks);
        }
        else
        {
            InputSystem.Current.PressPointer(points[0]);
        }

        Array.ForEach(points, InputSystem.Current.MovePointer);
        InputSystem.Current.ReleasePointer(points[^1]);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _clock.Now += FrameLength;
            _engine.Step(1 / 60f);
        }

        Assert.Empty(Errors);
    }

    public bool TryGetGlyph(int codePoint, out Glyph glyph)
    {
        glyph = new Glyph(this, (ushort)codePoint, 0.5f);
        return true;
    }

    public void Dispose() => _engine.Dispose();
}
