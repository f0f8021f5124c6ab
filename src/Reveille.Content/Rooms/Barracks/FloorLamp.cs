/*
 * Gives the compartment its lamp in three looks. The kind sets neither an offer nor a rig, so it
 * is scenery that soldiers get no spot at, and its glow comes from the lit paint on bulbs and
 * shades.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>The light of a compartment.</summary>
internal static class FloorLamp
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Light)
    {
        Size = (0.5, 0.5),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The bulb's top, at 1.65, overlaps the pipe's end at 1.62, so it seems to hang from it.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Box(Concrete, default, (0.4, 0.2, 0.4))
        .Box(Wood, (0, 0.2, 0), (0.09, 1.7, 0.09))
        .Pipe(Charcoal, 0.025, (0, 1.85, 0), (0, 1.85, 0.35), (0, 1.62, 0.35))
        .Ball(Paint.Lit(Lamp), (0, 1.52, 0.35), 0.13);

    /// <summary>
    /// The olive cone is slightly wider than the shade and wraps its lower edge as a rim.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Lathe(OliveDark, default, [(0.28, 0), (0.05, 0.12), (0.04, 1.5)])
        .Cone(Paint.Lit(Lamp, 0.7), (0, 1.45, 0), 0.38, 0.45, 0.22)
        .Cone(Olive, (0, 1.43, 0), 0.4, 0.08, 0.375);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Lathe(Gold, default, [(0.3, 0), (0.26, 0.1), (0.05, 0.2), (0.1, 0.8), (0.04, 0.95), (0.04, 1.9)], 6)
        .Ball(Paint.Lit(Lamp), (0, 2.02, 0), 0.19)
        .Ring(3, _ => mesh
            .Pipe(Gold, 0.03, (0, 1.3, 0), (0, 1.35, 0.3), (0, 1.55, 0.32))
            .Ball(Paint.Lit(Lamp), (0, 1.65, 0.32), 0.15, 6));
}
