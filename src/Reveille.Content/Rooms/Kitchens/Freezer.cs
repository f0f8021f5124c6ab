/*
 * Models the freezer in three looks: a chest, a tall cabinet and a double glass-fronted unit.
 * Labels and grilles lie about 0.01 in front of the body, so they need moving when its depth
 * changes.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>The kitchen's cold store.</summary>
internal static class Freezer
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Freezer)
    {
        Size = (1.8, 0.95),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    /// <summary>
    /// The handle runs from 0.72 to 0.84, across the lid's joint at 0.8.
    /// </summary>
    private static void Cheap(MeshBuilder mesh) => mesh
        .Box(Cream, default, (1.4, 0.8, 0.85))
        .Box(Sky, (0, 0.8, 0), (1.46, 0.16, 0.9))
        .Box(Iron, (0, 0.72, 0.46), (0.35, 0.12, 0.05))
        .Grille(Rust, (0.4, 0.22, 0.435), 0.35, 0.26, 3)
        .Shape(Blue, (-0.25, 0.4, 0.435), Outline.Star(0.2, 6));

    private static void Decent(MeshBuilder mesh) => mesh
        .Cabinet(Chrome, White, Steel, (1.2, 2, 0.9), 1, 2)
        .Shape(Blue, (0, 1.3, 0.47), Outline.Star(0.2, 6))
        .Panel(Yellow, (-0.3, 0.45, 0.47), 0.2, 0.24)
        .Packets((0, 2, 0), 2);

    /// <summary>
    /// Shelves are centred on a height of 1, at 0.5, 1 and 1.5. Moving the colour index on by 2 a
    /// shelf gives 0 to 3, 2 to 5 and 4 to 7, so no column repeats an index.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Chrome, default, (1.9, 2.3, 0.95))
        .MirrorX(() => mesh
            .Frame(Steel, Paint.Lit(Glass, 0.6), (0.45, 1.05, 0.45), 0.84, 1.7)
            .Box(Gold, (0.09, 0.8, 0.55), (0.05, 0.6, 0.05)))
        .Row(3, (0, 0.5, 0), shelf => mesh.Row(4, (0.42, 0, 0), index =>
            mesh.Dial(Clutter.Bright((shelf * 2) + index), (0, 1, 0.53), 0.13, 6).Panel(White, (0, 0.85, 0.53), 0.3, 0.05)))
        .Panel(Crimson, (0, 2.08, 0.485), 1.7, 0.26)
        .Shape(Paint.Lit(White), (0, 2.08, 0.495), Outline.Star(0.12, 6));
}
