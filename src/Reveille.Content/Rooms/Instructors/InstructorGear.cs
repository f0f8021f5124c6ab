/*
 * Models the instructors' kit in three looks. Cheap hangs it on a stand, while Decent and Splendid
 * set a Dummy and a Loudhailer on a cabinet 0.8 high.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>The hats, whistles and loudhailers of the trade.</summary>
internal static class InstructorGear
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.InstructorGear)
    {
        Size = (1.8, 0.8),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Lathe(Wood, (-0.35, 0, 0), [(0.3, 0), (0.05, 0.12), (0.05, 1.7)], 6)
        .CampaignHat(Earth, (-0.35, 1.65, 0))
        .Shirt(Khaki, (-0.35, 1.5, 0.1))
        .Boots(Walnut, (0.4, 0, 0));

    private static void Decent(MeshBuilder mesh) => mesh
        .Cabinet(OliveDark, Olive, Chrome, (1.7, 0.8, 0.7), 2)
        .Add(dummy => dummy.Dummy(Khaki, Earth), (-0.4, 0.8, 0))
        .Loudhailer(Red, (0.45, 0.8, 0));

    /// <summary>
    /// Dummy draws at the origin, so Add raises it to the cabinet top; the knobs are added inside
    /// that callback to move with the tunic. The two stars straddle X 0.45, at 0.27 and 0.63, above
    /// the loudhailer.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Walnut, Leather, Gold, (1.85, 0.8, 0.75), 3)
        .Frame(Gold, Paint.Lit(Cream, 0.3), (0, 1.55, -0.36), 1.85, 1.5)
        .Add(dummy => dummy.Dummy(Navy, Navy).Knobs(Gold, (0.1, 0.65, 0.08), 3, 0.12), (-0.4, 0.8, 0))
        .Loudhailer(Gold, (0.48, 0.8, 0.05))
        .Row(2, (0.36, 0, 0), _ => mesh.Shape(Gold, (0.45, 1.85, -0.28), Outline.Star(0.16)));

    private static MeshBuilder Dummy(this MeshBuilder mesh, Color tunic, Color hat) => mesh
        .Cylinder(Walnut, default, 0.04, 1)
        .Shirt(tunic, (0, 0.88, 0.02))
        .CampaignHat(hat, (0, 1, 0));

    /// <summary>
    /// The profile lists radius and height from the bottom up, so the horn stands on its wide end,
    /// and the white cylinder continues it from 0.5.
    /// </summary>
    private static MeshBuilder Loudhailer(this MeshBuilder mesh, Color color, Triple at) => mesh
        .Lathe(color, at, [(0.26, 0), (0.1, 0.35), (0.12, 0.5)])
        .Cylinder(White, (at.X, at.Y + 0.5, at.Z), 0.12, 0.1);
}
