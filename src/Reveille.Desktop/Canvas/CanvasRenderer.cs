using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.Canvas;

/// <summary>
/// Draws a scene's canvases into the bound framebuffer: one call for those in the world and one for those over it, and
/// one more each time that the atlas fills up and starts afresh.
/// </summary>
public sealed class CanvasRenderer : IDisposable
{
    private readonly Atlas _atlas;
    private readonly SpriteCache _sprites;
    private readonly TriangleBatch _batch;
    private readonly SpritePainter _painter;
    private Vector2 _screen;
    private bool _testsDepth;

    /// <param name="device">The context to draw with.</param>
    /// <param name="otherPictures">
    /// Called in the middle of drawing; it must leave the framebuffer and viewport as they were.
    /// </param>
    public CanvasRenderer(GraphicsDevice device, PictureSource otherPictures)
    {
        _batch = new TriangleBatch(device);
        _atlas = new Atlas(device.Gl, Flush);
        _sprites = new SpriteCache(_atlas, otherPictures);
        _painter = new SpritePainter(_sprites, _batch, _atlas.Side / 2);
    }

    /// <summary>Draws signs and ground marks. The world's depth must still be bound.</summary>
    public void DrawWorld(Scene scene)
    {
        Begin(scene, testsDepth: true).DrawSurfaces(_painter);
        Flush();
    }

    /// <summary>Draws indicators and screens.</summary>
    public void DrawScreen(Scene scene)
    {
        Begin(scene, testsDepth: false).DrawOverlay(_painter);
        Flush();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    private CanvasRegistry Begin(Scene scene, bool testsDepth)
    {
        var canvases = scene.Service<CanvasRegistry>();
        (_screen, _testsDepth) = (Display.Current.Size, testsDepth);
        return canvases;
    }

    private void Flush() => _batch.Flush(_atlas.Texture, _screen, _testsDepth);
}
