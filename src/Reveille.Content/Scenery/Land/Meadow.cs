/*
 * Shapes grassy hills cut by a winding creek and a lake. Relief measures the distance to the
 * nearer water and lowers the land towards it, and the other methods read wet or dry from the
 * resulting height.
 */
using Reveille.Content.Scenery.Plants;

namespace Reveille.Content.Scenery.Land;

/// <summary>Rolling grass and pine woods, with a creek along the road and a lake behind the base.</summary>
internal sealed class Meadow : Country
{
    public override Color Paving => Color.Hex(0xDDD3BA);

    public override double Relief(double x, double z)
    {
        var hills = 7 * Noise.Rolling(x, z, 38) * Noise.Rolling(x, z, 21, 1) * (z < 0 ? 1.7 : 1);
        var toCreek = Math.Abs(z - (63 + (4.5 * Math.Sin(x / 14)) + (2 * Math.Sin(x / 6.1))));
        // Halving x makes the lake twice as long from east to west. The result is negative inside
        // it.
        var toLake = double.Hypot((x + 24) / 2, z + 72) - 7 - (4 * Noise.Rolling(x, z, 11, 2));
        var toWater = Math.Min(toCreek, toLake);
        // Within 1 of the water the bed is -2. At 4 the hills still count for nothing and the
        // blend is half, which gives -1. From 24 on the hills have their full height.
        return double.Lerp(-2, hills * Noise.Ramp(4, 24, toWater), Noise.Ramp(1, 7, toWater));
    }

    public override Color Tint(Vector3 at, double steepness)
    {
        var grass = Mix(Color.Hex(0x7DB74C), Color.Hex(0x9FCB5A), Noise.Rolling(at.X, at.Z, 17, 3));
        return at.Y < -0.55 ? Color.Hex(0xD9CC96) : Mix(grass, Color.Hex(0x63A34A), at.Y / 7);
    }

    public override Mesh? Growth(Vector3 at, double chance, double choice)
    {
        var wood = Noise.Ramp(0.3, 0.6, Noise.Rolling(at.X, at.Z, 30, 4));
        return at.Y < -0.25 ? (chance < 0.5 ? Noise.Pick(choice, Undergrowth.Reeds, Undergrowth.Reeds, Rocks.Boulder) : null)
            : chance < wood * 0.72 ? Noise.Pick(choice, Trees.Pine, Trees.Pine, Trees.Spruce, Trees.Spruce, Trees.Pine, Trees.Oak)
            : chance > 0.76 ? Noise.Pick(
                choice, Trees.Oak, Trees.Birch, Undergrowth.Bush, Rocks.Boulder, Undergrowth.Daisies, Trees.Maple)
            : null;
    }

    public override Mesh Cover(double choice) => Noise.Pick(
        choice, Undergrowth.Tuft, Undergrowth.Tuft, Undergrowth.Tuft, Undergrowth.Daisies, Undergrowth.Poppies, Rocks.Pebbles);
}
