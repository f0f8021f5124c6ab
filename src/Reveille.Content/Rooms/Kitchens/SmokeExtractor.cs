/*
 * Models the smoke extractor in three looks and fits it with fans. The bodies are drawn by the
 * look methods and the fans are listed apart in Kind, so the two must be changed together.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>The flue that draws the kitchen's smoke off.</summary>
internal static class SmokeExtractor
{
    /// <summary>
    /// The fans are listed in the order of the looks, each 0.01 in front of its body: Cheap's box
    /// ends at Z 0.2 and its fan is at 0.21. The last entry has two positions, for a pair.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.SmokeExtractor)
    {
        Size = (1.5, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.AddFans(
            new(Steel, 0.34, (0, 1.22, 0.21)),
            new(White, 0.44, (0, 0.7, 0.435)),
            new(Gold, 0.31, (-0.36, 0.6, 0.46), (0.36, 0.6, 0.46))),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, default, (0.9, 0.8, 0.7))
        .Box(Rust, (0, 0.8, 0), (0.85, 0.85, 0.4))
        .Pipe(Iron, 0.12, (0, 1.6, 0), (0.1, 2.1, 0), (0.1, 2.3, -0.4));

    /// <summary>
    /// The hood's top is shifted back by 0.15 to meet the flue, which stands at Z -0.15.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Steel, default, (1.15, 1.3, 0.85))
        .Taper(Chrome, (0, 1.3, 0), (1.25, 0.45, 0.95), (0.5, 0.5), (0, -0.15), bevel: 0)
        .Box(Steel, (0, 1.75, -0.15), (0.5, 0.9, 0.5));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Crimson, default, (1.5, 1.4, 0.9))
        .MirrorX(() => mesh
            .Cylinder(Copper, (0.28, 1.9, -0.12), 0.19, 0.85)
            .Cone(Gold, (0.28, 2.75, -0.12), 0.3, 0.2))
        .Display(Screen, (0, 1.15, 0.46), 0.7, 0.24)
        .Taper(Copper, (0, 1.4, 0), (1.6, 0.5, 1), (1.05, 0.55), (0, -0.12), bevel: 0);
}
