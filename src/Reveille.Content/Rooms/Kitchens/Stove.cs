/*
 * Defines the stove as one FurnitureKind: its offer, its size, its three looks and the rig that
 * puts a cook at it. Each look is a method that draws into a MeshBuilder; Decent and Splendid both
 * draw the Range body first and then add their own pots. Pots, rings and smoke take their height
 * from Top, so they move with the counter.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>Where a cook fries a portion.</summary>
internal static class Stove
{
    private const double Top = Joinery.CounterHeight;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Stove)
    {
        Offers = InteractableObjectType.Owen,
        Size = (1.45, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Cook, new Spot(0.45, 0.9, 195, FortAgentAnimations.FryPan)
        {
            Item = AgentItemType.Cook_Pan,
            Controller = new() { IsWaitHud = true },
            Sound = TrackName.Fry_Pan,
            Particle = (ParticleType.smoke, (0, Top + 0.3, 0.15)),
        }),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Legs(Charcoal, (1, 0.3, 0.7))
        .Box(Iron, (0, 0.25, 0), (1.15, Top - 0.25, 0.85))
        .Frame(Charcoal, Paint.Lit(Flame), (0, 0.58, 0.41), 0.6, 0.42)
        .Grille(Charcoal, (0, 0.58, 0.49), 0.5, 0.3, 3)
        .Cylinder(Charcoal, (0.35, Top, -0.26), 0.11, 1.2)
        .Cone(Iron, (0.35, 2.2, -0.26), 0.22, 0.16)
        .Pot(Rust, Khaki, (-0.25, Top, -0.12));

    private static void Decent(MeshBuilder mesh) => mesh
        .Range(White, Red, 1.3, Flame)
        .Pot(Steel, Orange, (-0.32, Top + 0.03, -0.16));

    /// <summary>
    /// The pans' radii grow along the row: 0.11, 0.135, 0.16. Each handle ends at 1.65, which still
    /// meets the smallest pan, whose top is at 1.66.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Range(Crimson, Gold, 1.5, Screen)
        .Pot(Copper, Yellow, (-0.38, Top + 0.03, -0.14), 0.25)
        .Pot(Copper, Green, (0.38, Top + 0.03, -0.18), 0.18)
        .Box(Chrome, (0, Top, -0.44), (1.5, 0.95, 0.05))
        .Row(3, (0.42, 0, 0), pan => mesh
            .Dial(Copper, (0, 1.55, -0.4), 0.11 + (pan * 0.025))
            .Panel(Charcoal, (0, 1.77, -0.405), 0.05, 0.24));

    /// <summary>
    /// Thin layers keep clear of each other: the plate ends at Top + 0.01, the rings lie at Top +
    /// 0.02 and their dark centres at Top + 0.03, where the callers set their pots.
    /// </summary>
    private static MeshBuilder Range(this MeshBuilder mesh, Color body, Color trim, double width, Color fire) => mesh
        .Box(body, default, (width, Top - 0.04, 0.9))
        .Box(Charcoal, (0, Top - 0.04, 0), (width - 0.08, 0.05, 0.82))
        .Box(body, (0, Top - 0.05, -0.42), (width, 0.25, 0.07))
        .Corners(() => mesh
            .Disc(Paint.Lit(fire), (width / 4, Top + 0.02, 0.2), 0.15, 8)
            .Disc(Black, (width / 4, Top + 0.03, 0.2), 0.1, 6))
        .Frame(Charcoal, Paint.Lit(Flame, 0.6), (0, 0.38, 0.43), width - 0.35, 0.45)
        .Box(trim, (0, 0.63, 0.5), (width - 0.35, 0.05, 0.07))
        .Knobs(trim, (0, 0.8, 0.46), 4, 0.25);
}
