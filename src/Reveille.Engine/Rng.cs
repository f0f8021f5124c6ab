namespace Reveille.Engine;

/// <summary>The running engine's seeded generator. Only the simulation draws from it, never the drawing code.</summary>
public static class Rng
{
    /// <summary>Uniform in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameEngine.Current.Random.Next(min, max);

    /// <summary>Uniform in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => GameEngine.Current.Random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
