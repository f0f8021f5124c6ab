/*
 * Models the builders' workbench in three looks for one furniture kind. The two dearer looks hang
 * their tools on a shared ToolWall, while Hammer and Toolbox are small props placed wherever a
 * look needs them.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Builders;

/// <summary>The builders' bench and the tools over it.</summary>
internal static class ToolBench
{
    /// <summary>
    /// Bench surfaces and the things lying on them are all measured from this height, so they move
    /// together.
    /// </summary>
    private const double Top = Joinery.TableHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.EquipmentTable)
    {
        Stem = "ToolBench",
        Size = (2.6, 1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// Hammer draws upright from its foot, so here it goes in as a sub-model that can be pitched
    /// onto its side and turned.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (2, Top, 0.9))
        .Toolbox((-0.5, Top, -0.05))
        .Add(hammer => hammer.Hammer(default), (0.5, Top + 0.05, 0.1), yaw: 30, pitch: -90)
        .Bucket(Steel, Charcoal, (0.5, 0, 0.1));

    private static void Decent(MeshBuilder mesh) => mesh
        .Table(Wood, Blue, (2.4, Top, 0.95))
        .ToolWall(Cardboard, 2.3)
        .Toolbox((-0.7, Top, 0))
        .Box(Iron, (0.85, Top, 0.3), (0.25, 0.22, 0.35))
        .Crate(Pine, (0.4, 0, 0), (0.9, 0.5, 0.6));

    /// <summary>
    /// The cabinet stops 0.08 short of Top because the slab over it is 0.08 thick, which brings the
    /// surface back to Top.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Crimson, Red, Chrome, (2.6, Top - 0.08, 0.95), 3, 3)
        .Slab(Chrome, (0, Top - 0.08, 0), (2.7, 0.08, 1), 0.05)
        .ToolWall(Charcoal, 2.6)
        .Box(Paint.Lit(Lamp), (0, 2.15, -0.35), (2.2, 0.08, 0.2))
        .Rod(Steel, (-0.8, Top + 0.1, 0.1), (-0.8, Top + 0.1, 0.14), 0.32)
        .Cylinder(Steel, (0.9, Top, -0.1), 0.06, 0.8)
        .Box(Yellow, (0.9, Top + 0.6, 0.05), (0.3, 0.3, 0.55))
        .Cylinder(Chrome, (0.9, Top + 0.3, 0.22), 0.03, 0.3);

    /// <summary>
    /// Tools sit a little in front of the board, whose face is at -0.42. The three chrome panels
    /// lengthen with the index: 0.3, 0.4, 0.5.
    /// </summary>
    private static MeshBuilder ToolWall(this MeshBuilder mesh, Color board, double width) => mesh
        .Box(board, (0, Top, -0.45), (width, 1.25, 0.06))
        .Hammer((-0.8, 1.4, -0.38))
        .Row(3, (0.2, 0, 0), index => mesh.Panel(Chrome, (-0.2, 1.7, -0.41), 0.07, 0.3 + (index * 0.1)))
        .Shape(Chrome, (0.3, 1.6, -0.41), [(0, 0), (0.65, 0.12), (0.65, 0.24), (0, 0.24)])
        .Panel(Orange, (0.26, 1.72, -0.4), 0.16, 0.28);

    /// <summary>
    /// The head starts at 0.45 on a 0.5 handle, so the two overlap and show no gap.
    /// </summary>
    private static MeshBuilder Hammer(this MeshBuilder mesh, Triple at) => mesh
        .Box(Orange, at, (0.07, 0.5, 0.06))
        .Box(Steel, (at.X, at.Y + 0.45, at.Z), (0.3, 0.13, 0.1));

    private static MeshBuilder Toolbox(this MeshBuilder mesh, Triple at) => mesh
        .Box(Red, at, (0.65, 0.3, 0.35))
        .Box(Black, (at.X, at.Y + 0.3, at.Z), (0.3, 0.07, 0.06));
}
