using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>The two-storey bed of a compartment, with its head towards -Z.</summary>
internal static class Bunk
{
    private const double LowerTop = 0.55;
    private const double UpperTop = 1.6;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Bed)
    {
        Offers = InteractableObjectType.Bed,
        Size = (1.35, 2.6),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi([Berth(LowerTop, (-1.25, 0.7)), Berth(UpperTop, (-2.05, 1.3))])),
    };

    private static Spot Berth(double height, (double X, double Z) from) => new(0, 0.15, 0, FortAgentAnimations.Sleeping)
    {
        Y = height,
        From = from,
        Controller = new BedInteractionController(),
        Sound = TrackName.Sleeping,
        Particle = (ParticleType.sleep, (-0.4, height + 0.6, -0.7)),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Legs(Iron, (1.25, 1.75, 2.5), 0.09)
        .Berths(Iron, Cream, Steel, White)
        .Ladder(Iron)
        .Tile(Khaki, (0.2, UpperTop + 0.04, 0.6), 0.3, 0.3);

    private static void Decent(MeshBuilder mesh) => mesh
        .Legs(Pine, (1.35, 1.95, 2.6), 0.14)
        .Berths(Wood, White, Teal, Mint)
        .Ladder(Pine)
        .Row(2, (0, UpperTop - LowerTop, 0), _ => mesh.Box(Pine, (0, 1.1, -1.23), (1.1, 0.26, 0.07)))
        .Box(Pine, (0.62, 1.75, 0), (0.06, 0.12, 2.35));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Legs(Walnut, (1.42, 2, 2.66), 0.17)
        .Corners(() => mesh.Ball(Gold, (0.625, 2.08, 1.245), 0.11))
        .Berths(Walnut, White, Blue, Gold)
        .Ladder(Gold)
        .Extrude(Navy, (0, 1.55, -1.24), [(-0.55, 0), (0.55, 0), (0.55, 0.45), (0.25, 0.7), (-0.25, 0.7), (-0.55, 0.45)], 0.1)
        .Shape(Gold, (0, 2, -1.18), Outline.Star(0.18))
        .Box(Navy, (0, 0.5, -1.24), (1.1, 0.6, 0.1))
        .Add(drawers => drawers.Cabinet(Walnut, Leather, Gold, (2.3, 0.3, 1.2), 2), yaw: -90)
        .Box(Paint.Lit(Lamp), (-0.4, 1.08, -1.14), (0.2, 0.1, 0.12));

    private static MeshBuilder Berths(this MeshBuilder mesh, Color frame, Color sheet, Color blanket, Color band) =>
        mesh.Row(2, (0, UpperTop - LowerTop, 0), _ => mesh.Add(
            berth => berth
                .Box(frame, (0, -0.28, 0), (1.22, 0.12, 2.46))
                .Box(sheet, (0, -0.17, 0), (1.1, 0.17, 2.32), bevel: 0.05)
                .Box(White, (0, 0, -0.88), (0.72, 0.1, 0.42), bevel: 0.05)
                .Box(blanket, (0, -0.15, 0.4), (1.16, 0.18, 1.56), bevel: 0.05)
                .Box(band, (0, -0.13, -0.3), (1.18, 0.17, 0.22), bevel: 0),
            (0, (LowerTop + UpperTop) / 2, 0)));

    private static MeshBuilder Ladder(this MeshBuilder mesh, Color color) => mesh
        .Box(color, (0.1, 0, 1.27), (0.07, 1.5, 0.07))
        .Row(3, (0, 0.33, 0), _ => mesh.Box(color, (0.34, 0.78, 1.27), (0.48, 0.06, 0.06)));
}
