using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>Takes single pictures of models that are in no scene, in the same light as the game.</summary>
public sealed class ModelPhotographer
{
    private readonly GraphicsDevice _device;
    private readonly WorldShaders _shaders;

    internal ModelPhotographer(GraphicsDevice device, WorldShaders shaders)
    {
        _device = device;
        _shaders = shaders;
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Take(ModelPicture picture, int width, int height)
    {
        var world = RenderWorld.Of(picture.BuildModel());
        return Take(world, picture.Frame(world, new Vector2(width, height)), new Lighting(), picture.Background);
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Take(RenderWorld world, Viewpoint view, Lighting lighting, Color background)
    {
        var (width, height) = ((int)view.Screen.X, (int)view.Screen.Y);
        using var renderer = new WorldRenderer(_device, _shaders, world, lighting);
        using var samples = RenderTarget.AntiAliased(_device, width, height);
        using var resolved = RenderTarget.ForTexture(_device, width, height, InternalFormat.Rgba8);
        renderer.Draw(samples, view, background);
        samples.CopyTo(resolved);
        return resolved.ReadPixels();
    }
}
