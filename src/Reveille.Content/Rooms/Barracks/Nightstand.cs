/*
 * Offers soldiers a spot in front of a bedside table, turned towards it, and draws the table in
 * three looks. What stands on a table is placed at the height of its top, so a change of height
 * has to be carried through to those pieces.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>The bedside table.</summary>
internal static class Nightstand
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Nightstand)
    {
        Offers = InteractableObjectType.Nightstand,
        Size = (0.9, 0.65),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Soldier, new Spot(-0.1, 0.85, 175, FortAgentAnimations.Nightstand)
        {
            Controller = new(),
        }),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, default, (0.7, 0.65, 0.6))
        .Mug(Steel, (0.15, 0.65, 0.1))
        .Cylinder(Cream, (-0.14, 0.65, -0.08), 0.06, 0.22)
        .Cone(Paint.Lit(Flame), (-0.14, 0.88, -0.08), 0.05, 0.13);

    /// <summary>
    /// The clock's centre is at 0.93 with a radius of 0.15, so it rests exactly on the top at 0.78.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Cabinet(Wood, Pine, Walnut, (0.8, 0.78, 0.62), 1, 2)
        .Rod(Red, (-0.16, 0.93, 0), (-0.16, 0.93, 0.12), 0.15)
        .Dial(White, (-0.16, 0.93, 0.13), 0.11)
        .Pile(Teal, (0.2, 0.78, 0), (0.26, 0.06, 0.36), 2);

    /// <summary>
    /// The slab adds 0.07 to the cabinet's 0.8, hence 0.87 for the lamp and trophy.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Walnut, Leather, Gold, (0.95, 0.8, 0.64), 1, 3)
        .Slab(White, (0, 0.8, 0), (1.04, 0.07, 0.72), 0.06)
        .TableLamp(Gold, Lamp, (-0.22, 0.87, -0.08))
        .Trophy((0.27, 0.87, 0.02));
}
