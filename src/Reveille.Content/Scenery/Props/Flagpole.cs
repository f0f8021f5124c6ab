/*
 * Builds a pole with a flag of five separate strips and makes it wave. Hoist hangs each strip on
 * the one before, so a turn of one carries all that follow, and hands their transforms to Flutter.
 * Flutter then sets the local yaw of each strip on every update.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>The colours of the base, flying over a star-shaped plinth.</summary>
internal static class Flagpole
{
    private const int Strips = 5;
    private const double StripWidth = 0.6;

    /// <summary>
    /// Each strip starts at x = 0, the line it turns about, and is 0.02 wider than its step so that
    /// the seams stay closed.
    /// </summary>
    private static readonly Mesh[] Cloth = [.. Enumerable.Range(0, Strips).Select(strip => MeshBuilder.Upright(mesh =>
    {
        mesh.Box(Palette.Navy, (StripWidth / 2, 0.45, 0), (StripWidth + 0.02, 1.35, 0.04))
            .Box(Palette.Gold, (StripWidth / 2, 0.3, 0), (StripWidth + 0.02, 0.15, 0.04))
            .Box(Palette.Red, (StripWidth / 2, 0, 0), (StripWidth + 0.02, 0.3, 0.04));
        if (strip == 1)
        {
            mesh.Extrude(Palette.Gold, (StripWidth / 2, 1.1, 0), Outline.Star(0.45), 0.14);
        }
    }))];

    public static readonly Prop Prop = new((3.2, 3.2), mesh => mesh
        .Cylinder(Palette.White, default, 1.7, 0.35, sides: 10, bevel: 0.06)
        .Prism(Palette.Gold, (0, 0.35, 0), Outline.Star(1.45), 0.12)
        .Cylinder(Palette.Navy, (0, 0.4, 0), 0.4, 0.5, bevel: 0.08)
        .Cone(Palette.Chrome, (0, 0.9, 0), 0.11, 7.2, top: 0.07, sides: 6)
        .Ball(Palette.Gold, (0, 8.2, 0), 0.2))
    {
        Fit = Hoist,
    };

    private static void Hoist(GameObject pole)
    {
        var strips = new Transform[Strips];
        var strip = pole.AddChild("Flag", new Vector3(0f, 6.1f, 0f), yaw: -25f);
        for (var index = 0; index < Strips; index++)
        {
            // The variable moves on to the new child, which becomes the parent of the next strip.
            // The first stands only 0.08 from the pole's axis.
            strip = strip.AddChild("Cloth", new Vector3(index == 0 ? 0.08f : (float)StripWidth, 0f, 0f));
            strip.Add(new MeshRenderer(Cloth[index]));
            strips[index] = strip.Transform;
        }

        pole.Add(new Flutter(strips));
    }

    /// <summary>Sends a wave down the chain of strips.</summary>
    private sealed class Flutter(Transform[] strips) : Component
    {
        protected override void Update()
        {
            for (var index = 0; index < strips.Length; index++)
            {
                // Each strip lags the one before by 1.3 radians and swings wider: 7, 11, 15, 19,
                // then 23 degrees. The flag's own yaw of -25 stays, since that object is not in
                // the array.
                var swing = Math.Sin((Time.Elapsed * 3.2) - (index * 1.3)) * (7 + (index * 4));
                strips[index].LocalRotation = Rotations.Yaw((float)swing);
            }
        }
    }
}
