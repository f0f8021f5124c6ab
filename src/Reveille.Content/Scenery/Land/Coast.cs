/*
 * Shapes a strip of sand between two shores, with a small islet to the north. Relief works from
 * the distance to the nearer shore, and Tint and Growth then go by the height of a place and by
 * noise. Tint and Growth read the same noise for groves, so green ground lies under the palms.
 */
using Reveille.Content.Scenery.Plants;

namespace Reveille.Content.Scenery.Land;

/// <summary>A sandy spit with palm groves, between the open sea to the north and a lagoon to the south.</summary>
internal sealed class Coast : Country
{
    public override Color Paving => Color.Hex(0xCBD2D4);

    public override Color DeepWater => Color.Hex(0x1C8FCB);

    public override double Relief(double x, double z)
    {
        var shore = 7 * Noise.Rolling(x, z, 24, 5);
        // Positive on land and negative at sea. The south shore moves out by up to 22 towards the
        // west.
        var inland = Math.Min(z + 66 + shore, 64 + shore + (22 * Noise.Ramp(20, -70, x)) - z);
        var islet = 2.6 - (double.Hypot(x - 58, (z + 92) * 1.3) / 4.2);
        var dunes = 3.5 * Noise.Rolling(x, z, 26, 6) * Noise.Ramp(6, 30, inland);
        // The seabed drops 1 in 5 down to -6, so 10 beyond the shore gives -2. The islet is cut
        // flat at 0.6.
        return Math.Max(inland < 0 ? Math.Max(inland / 5, -6) : dunes, Math.Min(islet, 0.6));
    }

    public override Color Tint(Vector3 at, double steepness)
    {
        var sand = Mix(Color.Hex(0xEDD69B), Color.Hex(0xF6E6B6), Noise.Rolling(at.X, at.Z, 15, 7));
        var green = Noise.Ramp(0.45, 0.7, Noise.Rolling(at.X, at.Z, 23, 8)) * Noise.Ramp(66, 52, Math.Abs(at.Z));
        return at.Y < -0.45 ? Color.Hex(0xDCC48E) : Mix(sand, Color.Hex(0xA9CF68), green * 0.85);
    }

    public override Mesh? Growth(Vector3 at, double chance, double choice)
    {
        var grove = Noise.Ramp(0.3, 0.65, Noise.Rolling(at.X, at.Z, 23, 8));
        return at.Y < -0.25 ? (chance < 0.12 ? Rocks.Boulder : null)
            : chance < grove * 0.55 ? Noise.Pick(choice, Trees.Palm, Trees.LeaningPalm, Trees.Palm, Undergrowth.Fern)
            : chance > 0.78 ? Noise.Pick(choice, Trees.LeaningPalm, Undergrowth.Fern, Undergrowth.Marram, Rocks.Boulder)
            : null;
    }

    public override Mesh Cover(double choice) =>
        Noise.Pick(choice, Undergrowth.Marram, Undergrowth.Tuft, Undergrowth.Marram, Rocks.Pebbles, Rocks.Shells);
}
