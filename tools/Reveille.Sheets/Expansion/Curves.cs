namespace Reveille.Sheets.Expansion;

/// <summary>How furniture's figures grow from base to base, from copy to copy and from level to level.</summary>
public sealed class Curves(string csv)
{
    private readonly Dictionary<string, double[]> _curves =
        SourceLine.ReadAll(csv).ToDictionary(line => line.Name, line => line.Numbers("values"));

    /// <summary>The number of upgrades that every object has.</summary>
    public int Levels => Curve("level_price").Length;

    public double ForBase(string name, int baseId) => Curve(name)[baseId];

    public double ForLevel(string name, int level) => Curve($"level_{name}")[level - 1];

    /// <summary>Keeps two significant digits and steps of five, as a price tag would.</summary>
    public static int PriceTag(double price)
    {
        var step = Math.Max(5, Math.Pow(10, Math.Floor(Math.Log10(Math.Max(price, 1))) - 1));
        return (int)(Math.Round(price / step) * step);
    }

    private double[] Curve(string name) =>
        _curves.GetValueOrDefault(name) ?? throw new SheetException(1, $"Curves.csv has no line \"{name}\".");
}
