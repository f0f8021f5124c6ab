/*
 * Builds the house as one mesh, stacked upwards from plinth to chimney, with Portico and Window
 * modelled in frames of their own and then put in place. The body is centred on z = -1, which
 * leaves room at the front of the footprint for the portico. The porch light is an object rather
 * than part of the mesh, so Fit adds it to the house.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>The one building with a roof on: nobody looks in on the commander.</summary>
internal static class CommandersHouse
{
    private static readonly Color Slate = Color.Hex(0x3E5F96);

    public static readonly Prop Prop = new((12, 10), mesh =>
    {
        // The heights depend on each other: the walls stand on the plinth at 0.6, the cornice
        // overlaps their top at 4 and ends at 4.1, where the roof begins.
        mesh.Box(Palette.Stone, (0, 0, -1), (11.4, 0.6, 7.4))
            .Box(Palette.Cream, (0, 0.6, -1), (11, 3.4, 7))
            .Box(Palette.White, (0, 3.85, -1), (11.5, 0.25, 7.5))
            .Taper(Slate, (0, 4.1, -1), (12, 2.3, 8), (6.5, 0.5))
            .Box(Palette.Brick, (3.2, 4.8, -2), (0.9, 2.3, 0.9))
            .Box(Palette.Stone, (3.2, 7.1, -2), (1.1, 0.2, 1.1))
            .Add(Portico, (0, 0, 3.5));
        // Placed on the wall faces, x 5.5 and z 2.5; move them if the walls change.
        mesh.MirrorX(() => mesh
            .Add(Window, (3.9, 1.5, 2.5))
            .Add(Window, (5.5, 1.5, 0.7), yaw: 90)
            .Add(Window, (5.5, 1.5, -2.7), yaw: 90)
            .Add(Garden.FlowerBed.Mesh, (4.2, 0, 3.6), scale: 0.7));
    })
    {
        Fit = house => house.AddChild("Porch light", new Vector3(0f, 0f, 4.5f)).Add(Light.Pool(6f, Palette.Lamp)),
    };

    private static void Portico(MeshBuilder mesh) => mesh
        .Box(Palette.Concrete, default, (5.2, 0.6, 2.2))
        .Box(Palette.Concrete, (0, 0, 1.3), (3.4, 0.35, 0.7))
        .Tile(Palette.Red, (0, 0.61, 0), 1.5, 2.15)
        .Tile(Palette.Red, (0, 0.36, 1.35), 1.5, 0.55)
        .Row(4, (1.45, 0, 0), _ => mesh.Lathe(
            Palette.White, (0, 0.6, 0.75), [(0.28, 0), (0.19, 0.25), (0.17, 2.9), (0.27, 3.1)], sides: 8))
        .Extrude(Palette.White, (0, 3.7, -0.9), [(-2.6, 0), (2.6, 0), (2.6, 0.35), (0, 1.7), (-2.6, 0.35)], 3.9)
        .Extrude(Slate, (0, 3.7, -0.9), [(-2.9, 0.2), (0, 1.7), (2.9, 0.2), (2.9, 0.4), (0, 1.92), (-2.9, 0.4)], 4.2)
        .Extrude(Palette.Gold, (0, 4.45, 1.08), Outline.Star(0.52), 0.1)
        .Box(Palette.Walnut, (0, 0.6, -0.97), (1.5, 2.4, 0.12))
        .Ball(Palette.Gold, (0.5, 1.7, -0.86), 0.08);

    /// <summary>
    /// The layers step forward, frame front at 0.07, glass at 0.08 and bars at 0.09, because
    /// surfaces at equal depth would flicker.
    /// </summary>
    private static void Window(MeshBuilder mesh) => mesh
        .Box(Palette.White, default, (1.3, 1.7, 0.14), bevel: 0)
        .Panel(Paint.Lit(Palette.Lamp, 0.7), (0, 0.85, 0.08), 1.05, 1.45)
        .Panel(Palette.White, (0, 0.85, 0.09), 0.07, 1.45)
        .Panel(Palette.White, (0, 0.95, 0.09), 1.05, 0.07)
        .MirrorX(() => mesh.Box(Slate, (0.88, 0, 0), (0.42, 1.7, 0.1), bevel: 0));
}
