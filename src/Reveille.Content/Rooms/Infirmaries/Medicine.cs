/*
 * Models the medicine store in three looks: Cheap is a table with a box on it, while Decent and
 * Splendid call Dispensary with different paints and sizes.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Infirmaries;

/// <summary>The infirmary's dispensary.</summary>
internal static class Medicine
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Medicine)
    {
        Size = (2.2, 0.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (1.5, 0.8, 0.65))
        .Box(White, (-0.3, 0.8, 0), (0.65, 0.48, 0.3))
        .Cross(Green, (-0.3, 1.03, 0.16), 0.3)
        .Bottles((0.4, 0.8, 0), 2, 3);

    private static void Decent(MeshBuilder mesh) => mesh.Dispensary(White, Glass, 1.6, 5);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Dispensary(Teal, Paint.Lit(Mint, 0.7), 2.25, 7)
        .MirrorX(() => mesh.Box(Gold, (1.1, 0.8, -0.1), (0.08, 1.25, 0.42)));

    /// <summary>
    /// The bottle count also sets the other numbers: 5 bottles give 5 / 2 = 2 for the cabinet and 3
    /// packets, 7 give 3 and 5. Keep it above 2, or no packets remain. The back is a Paint rather
    /// than a Color so that Splendid can pass a lit one.
    /// </summary>
    private static MeshBuilder Dispensary(this MeshBuilder mesh, Color body, Paint back, double width, int bottles) => mesh
        .Cabinet(body.Shade(0.85f), body, Steel, (width, 0.8, 0.7), bottles / 2)
        .Frame(body, back, (0, 1.42, -0.33), width, 1.25)
        .Bottles((0, 0.8, 0), bottles)
        .Box(body, (0, 1.4, -0.14), (width, 0.05, 0.36))
        .Packets((0, 1.45, -0.12), bottles - 2, 2)
        .Box(White, (0, 2.02, -0.28), (0.6, 0.5, 0.14))
        .Cross(Paint.Lit(Green, 0.6), (0, 2.27, -0.2), 0.38);
}
