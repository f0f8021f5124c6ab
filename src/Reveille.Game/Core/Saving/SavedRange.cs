using System.Numerics;

namespace Reveille.Game.Core.Saving;

/// <summary>
/// Brings a saved value that the checks let through, but that the game cannot run on, back into its range. The game is kept
/// rather than set aside for one such value, and the change is logged.
/// </summary>
public static class SavedRange
{
    public static T Clamp<T>(T value, T min, T max, string what)
        where T : INumber<T>
    {
        var clamped = T.Clamp(value, min, max);
        if (clamped != value)
        {
            ZevrinDebugger.LogWarning("The saved", what, value, "is out of range and loads as", clamped);
        }

        return clamped;
    }
}
