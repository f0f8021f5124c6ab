/*
 * Shapes flat sand with stepped mesas, whose sides show bands of rock. Relief makes the steps from
 * noise, and Tint uses steepness to tell a cliff from level ground and height to choose the band.
 */
using Reveille.Content.Scenery.Plants;

namespace Reveille.Content.Scenery.Land;

/// <summary>Ochre flats with cacti, under banded mesas that keep to the far side so as not to hide the base.</summary>
internal sealed class Desert : Country
{
    private static readonly Color[] Strata = [Color.Hex(0xC5693F), Color.Hex(0xDB8B55), Color.Hex(0xB85C3C), Color.Hex(0xE3A06A)];

    public override Color Paving => Color.Hex(0xCFC8BE);

    public override double Relief(double x, double z)
    {
        var rock = Noise.Rolling(x, z, 34, 9) + (0.12 * Noise.Rolling(x, z, 9, 10));
        var height = z > 50 || x < -90 ? 4 : 7.5;
        // Rock between 0.6 and 0.74 gives a plain terrace of 1, and from 0.8 a second step makes
        // it 1.8. Mesas thus reach 7.5 or 13.5, or 4 and 7.2 where they are kept low.
        var terraces = Noise.Ramp(0.52, 0.6, rock) + (0.8 * Noise.Ramp(0.74, 0.8, rock));
        return (height * terraces) + (1.2 * Noise.Rolling(x, z, 16, 11));
    }

    public override Color Tint(Vector3 at, double steepness)
    {
        var sand = Mix(Color.Hex(0xE5B273), Color.Hex(0xF0C88B), Noise.Rolling(at.X, at.Z, 19, 12));
        // Bands are 1.9 high and repeat: height 6 gives band 3, height 8 gives 4 % 4 = 0. The Max
        // keeps low ground from a negative index.
        return steepness > 0.16 ? Strata[(int)Math.Max(at.Y / 1.9, 0) % Strata.Length] : Mix(sand, Color.Hex(0xDE9A62), at.Y / 8);
    }

    public override Mesh? Growth(Vector3 at, double chance, double choice) => chance > 0.3 ? null : Noise.Pick(
        choice, Cacti.Saguaro, Cacti.Saguaro, Cacti.PricklyPear, Cacti.Barrel,
        Rocks.Sandstone, Rocks.Sandstone, Undergrowth.Scrub,
        Undergrowth.Scrub);

    public override Mesh Cover(double choice) =>
        Noise.Pick(
            choice, Undergrowth.DryTuft, Undergrowth.DryTuft, Rocks.Gravel, Rocks.Gravel, Undergrowth.DryTuft, Cacti.Barrel);
}
