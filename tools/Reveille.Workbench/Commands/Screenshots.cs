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

    /// <param name="game">Pictured at the size of its display.</param>
    public Screenshots(GameSession game) => (_renderer, _game) = (new FrameRenderer(_window.Device), game);

    public void Save(string path)
    {
        var size = _game.DisplaySize;
        using var image = PngFile.ToImage(_renderer.Capture(_game.Engine.Scene), (int)size.X, (int)size.Y);
        PngFile.Save(image, path);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
