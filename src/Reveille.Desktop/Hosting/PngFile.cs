using SkiaSharp;

namespace Reveille.Desktop.Hosting;

/// <summary>Writes pictures to disk.</summary>
public static class PngFile
{
    /// <summary>An image over premultiplied RGBA pixels, top row first.</summary>
    public static SKImage ToImage(byte[] pixels, int width, int height) =>
        SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
