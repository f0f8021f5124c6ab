/*
 * Models the microwave in three looks and offers cooks a spot in front of it. The looks share the
 * Oven helper, which draws an oven of any workable width at a given height; Splendid stacks two.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>The quick way to heat a portion.</summary>
internal static class Microwave
{
    private const double Top = Joinery.CounterHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Microwave)
    {
        Offers = InteractableObjectType.Microwave,
        Size = (1.45, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Cook, new Spot(0.35, 0.9, 195, FortAgentAnimations.Microwave)
        {
            Controller = new() { IsWaitHud = true },
        }),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (1.2, Top, 0.8))
        .Oven(Khaki, Top, 0.8)
        .Carton((0.1, 0, 0), 0.6);

    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Yellow, White, Steel, 1.4)
        .Oven(White, Top, 0.95)
        .Plates((0.1, Top + 0.52, -0.08));

    /// <summary>
    /// An oven is 0.52 high, so the upper one at 0.54 clears the lower by 0.02, and the gold top
    /// starts where it ends, at 1.06.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Crimson, Chrome, Gold, 1.5)
        .Oven(Chrome, Top, 1.2)
        .Oven(Chrome, Top + 0.54, 1.2)
        .Box(Gold, (0, Top + 1.06, -0.08), (1.1, 0.05, 0.5));

    /// <summary>
    /// Door and controls are measured from the right edge, which keeps a 0.07 gap between them at
    /// any width. A width of 0.8 gives a 0.46 door and a 0.34 window; it must stay above 0.46 for
    /// the window to exist.
    /// </summary>
    private static MeshBuilder Oven(this MeshBuilder mesh, Color body, double height, double width) => mesh.Add(
        oven => oven
            .Box(body, default, (width, 0.52, 0.6))
            .Panel(Black, (-0.11, 0.25, 0.31), width - 0.34, 0.36)
            .Panel(Paint.Lit(Yellow, 0.6), (-0.11, 0.25, 0.32), width - 0.46, 0.24)
            .Panel(Paint.Lit(Green), ((width / 2) - 0.14, 0.37, 0.31), 0.14, 0.08)
            .Knobs(Charcoal, ((width / 2) - 0.14, 0.19, 0.31), 1),
        (0, height, -0.08));
}
