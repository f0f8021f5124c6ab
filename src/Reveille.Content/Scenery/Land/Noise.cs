namespace Reveille.Content.Scenery.Land;

/// <summary>Chance that depends on the place alone, so that the land looks the same on every visit.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, unrelated from one cell to the next.</summary>
    public static double Cell(int x, int z, int salt = 0)
    {
        var bits = unchecked(((uint)x * 0x9E3779B1u) ^ ((uint)z * 0x85EBCA77u) ^ ((uint)salt * 0xC2B2AE3Du));
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6Du);
        bits = unchecked((bits ^ (bits >> 13)) * 0x297A2D39u);
        return (bits ^ (bits >> 16)) / (double)uint.MaxValue;
    }

    /// <summary>From 0 to 1, rolling smoothly over about <paramref name="wavelength"/> units.</summary>
    public static double Rolling(double x, double z, double wavelength, int salt = 0)
    {
        var (u, v) = (x / wavelength, z / wavelength);
        var (column, row) = ((int)Math.Floor(u), (int)Math.Floor(v));
        var (across, down) = (Ramp(0, 1, u - column), Ramp(0, 1, v - row));
        return double.Lerp(
            double.Lerp(Cell(column, row, salt), Cell(column + 1, row, salt), across),
            double.Lerp(Cell(column, row + 1, salt), Cell(column + 1, row + 1, salt), across),
            down);
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Ramp(double from, double to, double value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The item on which a roll from 0 to 1 falls.</summary>
    public static T Pick<T>(double roll, params ReadOnlySpan<T> items) =>
        items[Math.Min((int)(roll * items.Length), items.Length - 1)];
}
