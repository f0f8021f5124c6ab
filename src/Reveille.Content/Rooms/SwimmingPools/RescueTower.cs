/*
 * Models the lifeguard's tower in three sizes. Draw picks a half width and a height for the look,
 * builds legs, ladder, deck and lifebuoy from them, and then sets HighChair, Platform or Hut on
 * top. Those three draw from an origin on the deck, so they need not know how tall the tower is.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.SwimmingPools;

/// <summary>The lifeguard's perch: a high chair, a platform, a striped hut.</summary>
internal static class RescueTower
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.RescueTower)
    {
        Offers = InteractableObjectType.RescueTower,
        Size = (2.2, 2.2),
        Model = Draw,
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (half, height) = look.Pick((0.45, 1.4), (0.8, 1.8), (0.95, 2.1));
        var frame = look.Pick(Wood, White, White);
        // The legs splay 0.15 at the foot. At the largest half width that makes 0.95 + 0.15 = 1.1,
        // half of the 2.2 footprint, so a wider tower needs a larger Size.
        mesh.Corners(() => mesh.Beam(frame, (half + 0.15, 0, half + 0.15), (half - 0.08, height, half - 0.08), 0.13));
        // Four rungs centred on half the height fall on its fifths: 0.28, 0.56, 0.84 and 1.12 for
        // a height of 1.4. The shift of 0.045 per rung follows the legs, which lean in by 0.23
        // over the whole height.
        mesh.Row(4, (0, height / 5, -0.045), _ =>
            mesh.Beam(frame, (-half, height / 2, half + 0.05), (half, height / 2, half + 0.05), 0.08));
        mesh.Slab(look.Pick(Pine, Red, Teal), (0, height, 0), ((2 * half) + 0.2, 0.12, (2 * half) + 0.2));
        mesh.Add(buoy => buoy.Lifebuoy(default), (-half - 0.16, height - 0.45, 0), yaw: -90);
        // The added 0.12 is the deck's thickness.
        mesh.Add(look.Pick(HighChair, Platform, Hut), (0, height + 0.12, 0));
    }

    private static void HighChair(MeshBuilder mesh) => mesh.Chair(Pine, Wood, default, -90);

    private static void Platform(MeshBuilder mesh) => mesh
        .Chair(White, Red, default, -90)
        .Rod(White, (0.6, 0, 0), (0.3, 2, 0), 0.04)
        .Cone(Yellow, (0.3, 1.7, 0), 1.1, 0.45, sides: 8);

    /// <summary>
    /// Five bands of 0.32 make walls 1.6 high, which is where the roof starts, and centring them on
    /// 0.64 puts the lowest on the deck. The windows at 0.81 sit just off walls that are 0.8 from
    /// the middle.
    /// </summary>
    private static void Hut(MeshBuilder mesh) => mesh
        .Row(5, (0, 0.32, 0), stripe => mesh.Box(stripe % 2 == 0 ? Red : White, (0, 0.64, 0), (1.6, 0.32, 1.6), bevel: 0))
        .Ring(4, _ => mesh.Panel(Paint.Lit(Glass, 0.6), (0, 1.05, 0.81), 1.1, 0.6))
        .Cone(Navy, (0, 1.6, 0), 1.55, 0.7, sides: 4)
        .Pennant(Yellow, (0, 2.15, 0), 1.2);
}
