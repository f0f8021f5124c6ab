namespace Reveille.Engine.Rendering;

/// <summary>A colour that blends from key to key, and stays the same before the first and after the last.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time) => Keys.Evaluate(keys, time, Color.Lerp);
}
