namespace Reveille.Engine.Rendering;

/// <summary>The surface that the host shows the game on.</summary>
public sealed class Display
{
    public static Display Current => GameEngine.Current.Services.GetOrAdd<Display>();

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280f, 720f);
}
