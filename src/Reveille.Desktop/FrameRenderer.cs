/*
 * Draws the world and its signs into an anti-aliased target, copies that to the window or to a
 * texture for Capture, and draws the interface and then the particles on top. FitDisplay must run
 * before each frame, as it makes the targets that Draw relies on. Canvases may ask for model
 * pictures halfway through, which is why the target in use is remembered.
 */
using Reveille.Desktop.Canvas;
using Reveille.Desktop.Graphics;
using Reveille.Desktop.World;
using Silk.NET.OpenGL;

namespace Reveille.Desktop;

/// <summary>Draws a whole frame: the world with its signs, anti-aliased, then the interface and the particles over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.FromBytes(29, 52, 96);

    private readonly GraphicsDevice _device;
    private readonly WorldShaders _shaders;
    private readonly CanvasRenderer _canvas;
    private readonly ScreenParticles _particles;
    private WorldRenderer? _world;
    private RenderTarget? _samples;
    private RenderTarget? _window;
    /// <summary>
    /// Set before any canvas is drawn, so that DrawPicture knows which target to return to.
    /// </summary>
    private RenderTarget? _current;

    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _shaders = new WorldShaders(device);
        _canvas = new CanvasRenderer(device, DrawPicture);
        _particles = new ScreenParticles(device);
        Photographer = new ModelPhotographer(device, _shaders);
    }

    public ModelPhotographer Photographer { get; }

    /// <summary>Draws into the window, which must be as large as the engine's display.</summary>
    public void Draw(Scene scene)
    {
        FitDisplay();
        Draw(scene, _window!);
    }

    /// <summary>Draws a frame aside and returns it as RGBA, top row first.</summary>
    public byte[] Capture(Scene scene)
    {
        FitDisplay();
        using var target = RenderTarget.ForTexture(_device, _window!.Width, _window.Height, InternalFormat.Rgba8);
        Draw(scene, target);
        return target.ReadPixels();
    }

    public void Dispose()
    {
        _world?.Dispose();
        _samples?.Dispose();
        _particles.Dispose();
        _canvas.Dispose();
    }

    private void Draw(Scene scene, RenderTarget target)
    {
        var world = scene.Service<RenderWorld>();
        if (world.Camera is { } camera)
        {
            _current = _samples!;
            RendererFor(scene).Draw(_current, camera.View, Backdrop);
            // Signs come before the copy because they are tested against the world's depth and
            // share its anti-aliasing.
            _canvas.DrawWorld(scene);
            _current.CopyTo(target);
        }
        else
        {
            // Without a camera there is no world to copy, so the target itself is cleared for the
            // interface.
            target.Bind();
            _device.Clear(Backdrop);
        }

        _current = target;
        _canvas.DrawScreen(scene);
        _particles.Draw(world);
    }

    private void FitDisplay()
    {
        var (width, height) = ((int)Display.Current.Size.X, (int)Display.Current.Size.Y);
        // On the first frame _window is null and its width differs from any number, so both
        // targets are made then, and later only when the display's size changes.
        if (_window?.Width != width || _window.Height != height)
        {
            _samples?.Dispose();
            _samples = RenderTarget.AntiAliased(_device, width, height);
            _window = RenderTarget.ForWindow(_device, width, height);
        }
    }

    private WorldRenderer RendererFor(Scene scene)
    {
        var world = scene.Service<RenderWorld>();
        // The renderer belongs to one RenderWorld; a scene with another world replaces it.
        if (_world?.World != world)
        {
            _world?.Dispose();
            _world = new WorldRenderer(_device, _shaders, world, scene.Service<Lighting>());
        }

        return _world;
    }

    private byte[] DrawPicture(Picture picture, int width, int height)
    {
        // Any picture that reaches this point must be a ModelPicture, or the cast throws.
        var pixels = Photographer.Take((ModelPicture)picture, width, height);
        // Taking the photograph may leave another target bound, and the canvas goes on drawing
        // right after this.
        _current!.Bind();
        return pixels;
    }
}
