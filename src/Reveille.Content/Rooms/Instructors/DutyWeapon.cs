/*
 * Models the guard's weapon store in three looks, all built around the Rack helper, which draws at
 * the origin and scales with the number of rifles.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>The arms that the guard draws for a patrol.</summary>
internal static class DutyWeapon
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.DutyWeapon)
    {
        Size = (1.9, 0.6),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Rack(Pine, Wood, 2)
        .Crate(Olive, (0.72, 0, 0), (0.5, 0.35, 0.5));

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(Steel, (0, 0, -0.22), (1.7, 1.75, 0.08))
        .Rack(OliveDark, Walnut, 4)
        .Box(OliveDark, (0, 1.75, -0.1), (1.8, 0.08, 0.35))
        .Helmet(White, (0.4, 1.83, -0.05));

    /// <summary>
    /// Rack takes no position, so Add lifts it by 0.55 onto the cabinet of that height.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Black, Charcoal, Gold, (1.95, 0.55, 0.6), 3)
        .Frame(Black, Paint.Lit(Screen, 0.6), (0, 1.4, -0.28), 1.95, 1.7)
        .Add(rack => rack.Rack(Gold, Charcoal, 4), (0, 0.55, 0));

    /// <summary>
    /// The posts stand at half the width: 4 rifles give a 1.68 frame with posts at 0.84 on either
    /// side. The rifles' 0.38 pitch is tighter than the 0.42 allowed for each, which keeps the
    /// outer ones clear of the posts.
    /// </summary>
    private static MeshBuilder Rack(this MeshBuilder mesh, Color frame, Color stock, int count) => mesh
        .Box(frame, default, (count * 0.42, 0.12, 0.45))
        .Box(frame, (0, 0.9, -0.1), (count * 0.42, 0.1, 0.1))
        .MirrorX(() => mesh.Box(frame, (count * 0.21, 0, -0.1), (0.08, 1.05, 0.12)))
        .Row(count, (0.38, 0, 0), _ => mesh.Rifle(stock, (-0.04, 0.12, 0.02)));
}
