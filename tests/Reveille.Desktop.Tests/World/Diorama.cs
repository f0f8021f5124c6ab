/*
 * Gives the rendering tests a small stage: an unseen window, an engine with a scene, a camera, a
 * wide ground and the renderer that captures frames. A test adds things through AddCube or Scene,
 * calls Draw, and then reads the last frame through ColorAt, Pixels or DrawCalls. Nothing can be
 * read before the first Draw, as the pixels start out empty. Where no window can be opened, the
 * test that asked for the stage is skipped or fails, depending on the machine.
 */
using Reveille.Desktop.Hosting;

namespace Reveille.Desktop.Tests.World;

/// <summary>A white ground under the game's camera, drawn by the real renderer without a display.</summary>
internal sealed class Diorama : IDisposable
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>
    /// One mesh of side 3 serves all cubes. AddCube scales it, so a size of 1.5 gives a scale of
    /// 0.5.
    /// </summary>
    private static readonly Mesh Cube = MeshBuilder.Upright(mesh => mesh.Box(Color.White, default, (3, 3, 3), bevel: 0));

    private readonly GameWindow _window = OpenWindow();
    private readonly GameEngine _engine = new();
    private readonly FrameRenderer _renderer;
    private byte[] _pixels = [];

    public Diorama()
    {
        // WorldToScreen answers in pixels of this display, and ColorAt uses them as places in the
        // captured frame, so both must have the same size.
        Display.Current.Size = new Vector2(Width, Height);
        _renderer = new FrameRenderer(_window.Device);
        Camera = Scene.Root.AddChild("Camera").Add(new Camera { OrthographicSize = 10 });
        Scene.Root.Add(new MeshRenderer(MeshBuilder.Upright(mesh => mesh.Tile(Color.White.Shade(0.8f), default, 900, 900))));
    }

    public Scene Scene => _engine.Scene;

    public Camera Camera { get; }

    public int DrawCalls => _window.Device.DrawCalls;

    /// <summary>The last frame, as RGBA and top row first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    public MeshRenderer AddCube(Vector3 position, Color color, float size = 3f)
    {
        var cube = Scene.Root.AddChild("Cube", position);
        cube.Transform.LocalScale = new Vector3(size / 3f);
        return cube.Add(new MeshRenderer(Cube, new Material { Color = color }));
    }

    public void Draw(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The count restarts with each frame, so after several frames DrawCalls tells of the
            // last one alone.
            _window.Device.DrawCalls = 0;
            _pixels = _renderer.Capture(Scene);
        }
    }

    /// <summary>The colour in the last frame where that point of the world is seen.</summary>
    public bool IsOnScreen(Vector3 point, float margin) =>
        Camera.WorldToScreen(point) is var pixel
        && pixel.X > margin && pixel.X < Width - margin && pixel.Y > margin && pixel.Y < Height - margin;

    /// <summary>
    /// The point must be on screen in the last frame, and the camera must not have moved since.
    /// Four bytes make a pixel: pixel (160, 90) starts at (90 * 320 + 160) * 4 = 115840. Alpha is
    /// left out.
    /// </summary>
    public Color ColorAt(Vector3 point)
    {
        var pixel = Camera.WorldToScreen(point);
        var first = (((int)pixel.Y * Width) + (int)pixel.X) * 4;
        return Color.FromBytes(_pixels[first], _pixels[first + 1], _pixels[first + 2]);
    }

    public byte[] Photograph(ModelPicture picture, int size) => _renderer.Photographer.Take(picture, size, size);

    /// <summary>
    /// The renderer works on the window's device, so the window goes last.
    /// </summary>
    public void Dispose()
    {
        _renderer.Dispose();
        _engine.Dispose();
        _window.Dispose();
    }

    private static GameWindow OpenWindow()
    {
        Assert.SkipWhen(OperatingSystem.IsMacOS(), "Only a process's first thread may open a window here.");
        try
        {
            return GameWindow.OpenUnseen(Width, Height);
        }
        catch (HostException lack) when (Environment.GetEnvironmentVariable("CI") is null)
        {
            // With the CI variable set the filter does not match and the test fails, so a build
            // machine cannot pass by skipping all of these tests.
            Assert.Skip(lack.Message);
            // Assert.Skip has already thrown. The compiler needs this line because the method must
            // return a window on every path.
            throw;
        }
    }
}
