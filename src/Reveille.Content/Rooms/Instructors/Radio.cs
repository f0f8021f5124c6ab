/*
 * Models the radio in three looks, put together from the Set helper, which draws one receiver with
 * its base at the given point. A receiver is 0.46 high and 0.82 wide, and the callers' offsets
 * rely on both numbers.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Instructors;

/// <summary>The wireless that keeps the patrols in touch.</summary>
internal static class Radio
{
    private const double Top = Joinery.TableHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.RadioComunications)
    {
        Size = (1.9, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Crate(Pine, default, (1.2, 0.75, 0.8))
        .Set(Olive, (0, 0.75, 0))
        .Rod(Steel, (0.3, 1.2, -0.1), (0.45, 2.2, -0.1), 0.025);

    /// <summary>
    /// A pitch of 0.86 leaves 0.04 between the two lower receivers, and the third rests on them at
    /// Top + 0.46.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Table(Wood, Iron, (1.8, Top, 0.85))
        .Row(2, (0.86, 0, 0), _ => mesh.Set(Olive, (0, Top, -0.12)))
        .Set(Iron, (-0.3, Top + 0.46, -0.12))
        .Rod(Steel, (0.65, Top, -0.3), (0.65, 2.4, -0.3), 0.025)
        .Ball(Paint.Lit(Red), (0.65, 2.4, -0.3), 0.07);

    /// <summary>
    /// The wedge is drawn 0.01 in front of the dial, and its corners reach about 0.32 from the
    /// centre, so it stays within the 0.34 dial. The short mast carries the tilted dish from the
    /// receiver's top at 1.46.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Navy, Chrome, Gold, 1.95)
        .Set(Chrome, (0.48, 1, -0.1))
        .Box(Charcoal, (-0.45, 1, -0.1), (0.9, 0.85, 0.5))
        .Dial(Paint.Lit(Green), (-0.45, 1.42, 0.16), 0.34)
        .Shape(Paint.Lit(Mint), (-0.45, 1.42, 0.17), [(0, 0), (0.3, 0.1), (0.14, 0.29)])
        .Add(
            dish => dish
                .Lathe(White, default, [(0.05, 0), (0.3, 0.08), (0.45, 0.22), (0.05, 0.1)], 10)
                .Cone(Gold, default, 0.05, 0.5),
            (0.5, 1.75, -0.2), pitch: 45)
        .Cylinder(Steel, (0.5, 1.45, -0.2), 0.05, 0.32);

    private static MeshBuilder Set(this MeshBuilder mesh, Color color, Triple at) => mesh.Add(
        set => set
            .Box(color, default, (0.82, 0.46, 0.5))
            .Panel(Paint.Lit(Flame), (0.13, 0.3, 0.26), 0.38, 0.12)
            .Knobs(Black, (0.13, 0.13, 0.26), 3, 0.15)
            .Grille(Black, (-0.23, 0.22, 0.26), 0.2, 0.3, 3),
        at);
}
