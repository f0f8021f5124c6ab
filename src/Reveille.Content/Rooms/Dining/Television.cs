/*
 * Models the dining room television in three looks. The first is an old set built from boxes,
 * while the other two put the shared Match screen on a cabinet at different scales.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>Something to watch over a meal.</summary>
internal static class Television
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.DinningTV)
    {
        Size = (2.4, 0.8),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// One slanted rod is mirrored to make a pair of aerials.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, default, (1.1, 0.8, 0.75))
        .Box(Leather, (0, 0.8, 0), (1, 0.75, 0.65))
        .Display(Chrome, (-0.1, 1.17, 0.335), 0.62, 0.52)
        .Knobs(Cream, (0.35, 1.3, 0.335), 1)
        .MirrorX(() => mesh.Rod(Steel, (0, 1.55, 0), (0.35, 2.1, 0), 0.025));

    private static void Decent(MeshBuilder mesh) => mesh
        .Cabinet(Wood, Pine, Walnut, (1.8, 0.7, 0.7), 3)
        .Add(screen => screen.Match(Charcoal), (0, 0.7, 0), scale: 0.7);

    /// <summary>
    /// At scale 1.1 the 2.2 wide screen becomes 2.42, wider than the cabinet under it.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Black, Charcoal, Gold, (1.7, 0.55, 0.7), 2)
        .Add(screen => screen.Match(Gold), (0, 0.55, -0.15), scale: 1.1)
        .MirrorX(() => mesh
            .Box(Black, (1.08, 0, 0.2), (0.36, 0.85, 0.36))
            .Row(2, (0, 0.36, 0), _ => mesh.Dial(Gold, (1.08, 0.43, 0.39), 0.12)));

    /// <summary>
    /// Each layer of the pitch sits 0.01 in front of the last, so the order of depths decides what
    /// shows. The green disc covers all but a thin rim of the white one, leaving the centre circle.
    /// </summary>
    private static void Match(this MeshBuilder mesh, Color bezel) => mesh
        .Taper(bezel, default, (0.8, 0.25, 0.4), (0.2, 0.06), bevel: 0)
        .Frame(bezel, Paint.Lit(Green, 0.8), (0, 0.85, -0.03), 2.2, 1.3)
        .Dial(Paint.Lit(White), (0, 0.85, 0.05), 0.28)
        .Dial(Paint.Lit(Green, 0.8), (0, 0.85, 0.06), 0.23)
        .Panel(Paint.Lit(White), (0, 0.85, 0.07), 0.04, 1.16)
        .Row(4, (0.45, 0, 0), player =>
            mesh.Dial(Paint.Lit(Clutter.Bright(player % 2)), (0, 0.55 + (player * 2 % 3 * 0.3), 0.08), 0.08));
}
