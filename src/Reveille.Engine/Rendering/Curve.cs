namespace Reveille.Engine.Rendering;

/// <summary>A value that runs straight from key to key, and stays level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Identity { get; } = new((0f, 0f), (1f, 1f));

    public float Evaluate(float time) => Keys.Evaluate(keys, time, float.Lerp);
}
