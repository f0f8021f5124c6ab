using Reveille.Desktop;
using Reveille.Desktop.Hosting;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Writes what a game shows to PNG files, without a display.</summary>
internal sealed class Screenshots : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenUnseen(64, 64);
    private readonly FrameRenderer _renderer;
    private readonly GameSession _game;
    private readonly Vector2 _size;

    public Screenshots(GameSession game, Vector2 size) =>
        (_renderer, _game, _size) = (new FrameRenderer(_window.Device), game, size);

    public void Save(string path)
    {
        using var image = PngFile.ToImage(_renderer.Capture(_game.Engine.Scene), (int)_size.X, (int)_size.Y);
        PngFile.Save(image, path);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
