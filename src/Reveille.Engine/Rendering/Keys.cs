/*
 * Scans for the first key later than the time and blends towards it from its predecessor; the
 * array needs at least one key.
 */
namespace Reveille.Engine.Rendering;

/// <summary>Interpolation between keys that are in order of time.</summary>
internal static class Keys
{
    public static T Evaluate<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> blend)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
            {
                // Keys at 8 and 16.5 blend at 10.125 by 2.125 / 8.5 = 0.25.
                return blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Value;
    }
}
