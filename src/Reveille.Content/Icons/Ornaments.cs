using static Reveille.Content.Icons.Drawing;

namespace Reveille.Content.Icons;

/// <summary>White shapes that decorate a screen once they are tinted.</summary>
public static class Ornaments
{
    public static Picture Rays { get; } = new VectorPicture(
        64,
        64,
        Enumerable.Range(0, 12).Select(ray =>
            new Shape("M32 32L27.5 0H36.5z").Filled(Color.White.WithAlpha(0), Color.White).Turned(ray * 30, 32, 32)));

    /// <summary>A speech bubble whose tail points down from the middle.</summary>
    public static Picture Bubble { get; } = Sticker(Dot(32, 28, 26, Paper), Fill("M23 51H41L32 63z", Paper.Shade(0.86f)));
}
