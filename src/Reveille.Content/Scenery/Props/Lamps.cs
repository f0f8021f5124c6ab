/*
 * Draws a street lamp and a watchtower, each as a solid mesh plus a Fit step that adds the parts
 * lit at night. PropPlace.AddTo runs Fit for each placed instance, so glow, beam and light pool
 * belong to that instance, while the Bulb, Searchlight and Beam meshes are shared. Both Fit steps
 * get their dark lights from Unlit and hand them to a day-time component on the prop.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>The lights that come on at night.</summary>
internal static class Lamps
{
    private const float BeamLength = 9f;
    /// <summary>
    /// Both the mount's height above the tower's foot and the drop of the beam below the mount, so
    /// the beam ends at height 0.
    /// </summary>
    private const float SearchlightHeight = 7.5f;

    /// <summary>
    /// The bulb is 0.04 wider than the street lamp's glass at foot and top, so when active it
    /// encloses the glass instead of sharing its faces.
    /// </summary>
    private static readonly Mesh Bulb = MeshBuilder.Upright(mesh =>
        mesh.Taper(Paint.Lit(Palette.Lamp), (0, 3.3, 0), (0.36, 0.5, 0.36), (0.52, 0.52), bevel: 0));

    private static readonly Mesh Searchlight = MeshBuilder.Upright(mesh => mesh
        .Cylinder(Palette.Charcoal, (0, -0.7, 0), 0.16, 0.6)
        .Rod(Palette.Iron, (0, 0.25, -0.35), (0, -0.15, 0.45), 0.3, sides: 8, endRadius: 0.44)
        .Rod(Paint.Lit(Palette.Lamp), (0, -0.15, 0.45), (0, -0.17, 0.49), 0.38, sides: 8));

    private static readonly Mesh Beam = MeshBuilder.Upright(mesh => mesh
        .Rod(
            Palette.Lamp.WithAlpha(0.13f),
            (0, -0.15, 0.45), (0, -SearchlightHeight, BeamLength), 0.35, sides: 10, endRadius: 2.2));

    public static readonly Prop Street = new((0.4, 0.4), mesh => mesh
        .Lathe(Palette.Charcoal, default, [(0.24, 0), (0.2, 0.45), (0.08, 0.6), (0.07, 3.15), (0.22, 3.3)], sides: 6)
        .Taper(Palette.Glass, (0, 3.3, 0), (0.32, 0.5, 0.32), (0.48, 0.48), bevel: 0)
        .Taper(Palette.Charcoal, (0, 3.8, 0), (0.62, 0.26, 0.62), (0.1, 0.1), bevel: 0))
    {
        Fit = lamp =>
        {
            var glow = Unlit(lamp, "Glow");
            glow.Add(new MeshRenderer(Bulb));
            glow.Add(Light.Pool(6.5f));
            lamp.Add(new DayTimeSource(glow.Transform));
        },
    };

    public static readonly Prop Watchtower = new((3.6, 3.6), mesh => mesh
        .Add(part => Landmarks.Trestle(part, Palette.Wood, foot: 1.6, top: 1.15, height: 3.8))
        .Box(Palette.Walnut, (0, 3.7, 0), (3.2, 0.22, 3.2))
        .Ring(4, _ => mesh
            .Box(Palette.Olive, (0, 3.9, 1.42), (2.9, 0.95, 0.12))
            .Box(Palette.Pine, (0, 4.85, 1.42), (3.05, 0.1, 0.22))
            .Box(Palette.Wood, (1.38, 3.9, 1.38), (0.18, 2.2, 0.18), bevel: 0))
        .Taper(Palette.OliveDark, (0, 6.1, 0), (3.8, 0.75, 3.8), (0.9, 0.9))
        .Row(8, (0, 0.44, -0.05), _ => mesh.Box(Palette.Pine, (0, 1.9, 1.65), (0.7, 0.07, 0.07)))
        .MirrorX(() => mesh.Beam(Palette.Pine, (0.36, 0, 1.86), (0.36, 3.8, 1.44), 0.08)))
    {
        Fit = tower =>
        {
            var mount = tower.AddChild("Searchlight", new Vector3(0f, SearchlightHeight, 0f));
            mount.Add(new MeshRenderer(Searchlight));
            var beam = Unlit(mount, "Beam");
            beam.Add(new MeshRenderer(Beam, new Material("Beam", Shading.Additive)));
            // The pool lies where the beam ends and is its child, so it turns and switches with
            // it.
            beam.AddChild("Pool", new Vector3(0f, -SearchlightHeight, BeamLength)).Add(Light.Pool(4.5f, Palette.White));
            // The mount is the parent of the beam and carries the lamp housing, so turning it
            // moves both together.
            tower.Add(new DayTimeNightProjector(mount.Transform, beam)
            {
                RotationLimits = (-55f, 55f),
                AnimationDuration = 5f,
                AnimationEase = Ease.InOutSine,
            });
        },
    };

    /// <summary>A base that is entered by day is never told that it is day, so its lights start out dark.</summary>
    private static GameObject Unlit(GameObject parent, string name)
    {
        var light = parent.AddChild(name);
        light.SetActive(false);
        return light;
    }
}
