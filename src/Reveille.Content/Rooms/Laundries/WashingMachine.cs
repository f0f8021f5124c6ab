/*
 * Describes the washing machine: its size, its three looks, and a rig that gives a soldier his
 * place and adds the turning laundry. The still parts are drawn by the looks and the moving ones
 * by Fit. The two meet at LowerDrum and UpperDrum, which set the height of both the portholes and
 * the loads behind them.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Laundries;

/// <summary>Where the night's fatigue party washes the uniforms.</summary>
internal static class WashingMachine
{
    private const double LowerDrum = 0.56;
    private const double UpperDrum = 1.7;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WashingMachine)
    {
        Offers = InteractableObjectType.Washer,
        Size = (1.25, 1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The launderer stands a little aside, or he would hide the machine from the camera.
        rig.Offer(FortAgentType.Soldier, new Spot(0.3, 0.98, 195, FortAgentAnimations.Nightstand));
        // One array for each look, in the order of the looks: the open tub gets no rotor, the
        // second look one and the third two. A look that gains or loses a porthole needs its array
        // changed as well.
        foreach (var height in rig.ByLook<double[]>([], [LowerDrum], [LowerDrum, UpperDrum]))
        {
            rig.AddRotor(Load, (0, height, 0.55), -200);
        }
    }

    /// <summary>
    /// The patches lie off the centre, so that their turning shows. The olive one reaches 0.11 +
    /// 0.16 = 0.27 from the axis, just inside the smallest glass, 0.38 * 0.76 = 0.29.
    /// </summary>
    private static void Load(MeshBuilder mesh) => mesh
        .Dial(Olive, (0.05, -0.1, 0), 0.16, 5)
        .Dial(White, (-0.12, 0.1, 0), 0.08, 6);

    private static void Cheap(MeshBuilder mesh) => mesh
        .Legs(Iron, (0.7, 0.3, 0.7))
        .Lathe(Mint, (0, 0.25, 0), [(0.42, 0), (0.52, 0.15), (0.52, 0.7), (0.45, 0.7), (0.45, 0.55)])
        .Disc(Water, (0, 0.83, 0), 0.45, 12)
        .Dome(White, (0.1, 0.83, 0.12), (0.22, 0.14, 0.2))
        .MirrorX(() => mesh.Box(Iron, (0.38, 0.9, -0.25), (0.08, 0.5, 0.14)))
        .Row(2, (0, 0.17, 0), _ => mesh.Rod(Cream, (-0.36, 1.22, -0.25), (0.36, 1.22, -0.25), 0.08))
        .Pipe(Red, 0.03, (0.4, 1.3, -0.25), (0.52, 1.3, -0.25), (0.52, 1.3, 0), (0.64, 1.3, 0));

    private static void Decent(MeshBuilder mesh) => mesh
        .Box(White, default, (1.15, 1.25, 0.95))
        .Porthole(Steel, LowerDrum, 0.38)
        .Panel(Sky, (0, 1.07, 0.485), 1, 0.18)
        .Knobs(Navy, (0.2, 1.07, 0.495), 3, 0.17)
        .Packets((-0.25, 1.25, -0.15), 1, 4);

    private static void Splendid(MeshBuilder mesh) => mesh
        .Box(Chrome, default, (1.28, 2.25, 0.95))
        .Slab(Gold, (0, 2.25, 0), (1.1, 0.05, 0.8))
        .Towels(White, (0.15, 2.3, 0), 2)
        .Porthole(Gold, LowerDrum, 0.42)
        .Porthole(Gold, UpperDrum, 0.38)
        .Panel(Navy, (0, 1.15, 0.485), 1.16, 0.24)
        .Display(Screen, (-0.25, 1.15, 0.495), 0.5, 0.18)
        .PilotLights((0.3, 1.15, 0.495));

    /// <summary>
    /// The rim starts inside a body 0.95 deep, whose front is at 0.475, and the glass lies at 0.54,
    /// just behind the rotor's 0.55.
    /// </summary>
    private static MeshBuilder Porthole(this MeshBuilder mesh, Color rim, double height, double radius) => mesh
        .Rod(rim, (0, height, 0.45), (0, height, 0.53), radius, 12)
        .Dial(Paint.Lit(Water, 0.4), (0, height, 0.54), radius * 0.76, 12);
}
