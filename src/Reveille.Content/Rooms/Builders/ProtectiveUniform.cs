/*
 * Defines the vest and helmet stand as a furniture kind with three looks. Each look calls Pegs for
 * the hanging rail and adds its own carton, bench or lit cabinet around it.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Builders;

/// <summary>The builders' vests and hard hats.</summary>
internal static class ProtectiveUniform
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ProtectiveUniform)
    {
        Size = (2.1, 0.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh.Pegs(Wood, 1, Khaki, Cream, Stone).Carton((0.7, 0, 0));

    private static void Decent(MeshBuilder mesh) => mesh.Pegs(Steel, 2, Orange, White, Yellow).Bench(Pine, Steel, 1.7);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Charcoal, Yellow, Charcoal, (2.2, 0.6, 0.7), 3)
        .Box(Charcoal, (0, 0.6, -0.32), (2.2, 1.5, 0.06))
        .Pegs(Chrome, 3, Green, Paint.Lit(White), White)
        .Box(Paint.Lit(Lamp), (0, 2.1, -0.28), (2.2, 0.08, 0.16));

    /// <summary>
    /// Both the posts and the rail grow with the count. For 3 sets the posts stand at 1.05 either
    /// side and the rail is 2.2 wide, just past their outer faces.
    /// </summary>
    private static MeshBuilder Pegs(this MeshBuilder mesh, Color frame, int count, Color vest, Paint bands, Color helmet) => mesh
        .MirrorX(() => mesh.Box(frame, (count * 0.35, 0, -0.2), (0.08, 1.65, 0.08)))
        .Box(frame, (0, 1.62, -0.08), ((count * 0.7) + 0.1, 0.06, 0.45))
        .Row(count, (0.68, 0, 0), _ => mesh.Vest(vest, bands, (0, 1.5, 0.08)).Helmet(helmet, (0, 1.68, -0.03)));
}
