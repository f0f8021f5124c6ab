/*
 * Models the kitchen sink in three looks and gives cooks a place to use it. Bowl draws the basin,
 * tap and suds for Decent and Splendid at the X they pass, while Cheap has a loose tub. The cook's
 * spot is the same for all three looks, so basins should stay near X -0.3.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Kitchens;

/// <summary>Where the cooks wash up.</summary>
internal static class KitchenSink
{
    private const double Top = Joinery.CounterHeight;

    /// <summary>
    /// The spot lies in front of the sink, and its heading of 180 turns the cook towards it.
    /// Slicing supplies the movement and the track the sound of washing.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.KitchenSink)
    {
        Offers = InteractableObjectType.KitchenSink,
        Size = (1.75, 0.9),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = rig => rig.Offer(FortAgentType.Cook, new Spot(-0.3, 0.9, 180, FortAgentAnimations.Slicing)
        {
            Sound = TrackName.Wash_Hands,
        }),
    };

    private static void Cheap(MeshBuilder mesh) => mesh
        .Table(Pine, Wood, (1.5, 0.7, 0.8))
        .Tub(Steel, (-0.22, 0.7, 0), (0.9, 0.3, 0.65), Water, filled: 0.7)
        .Tap(Rust, (-0.22, 0.7, -0.37), 0.6)
        .Plates((0.5, 0.7, 0.05), 0.4)
        .Bucket(Iron, Water, (0.2, 0, 0.1));

    /// <summary>
    /// The four rods are only 0.04 long but thick, so they look like plates standing on edge.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Yellow, White, Steel, 1.6)
        .Bowl(Steel, -0.28)
        .Row(4, (0.12, 0, 0), _ => mesh.Rod(White, (0.48, Top + 0.18, 0), (0.52, Top + 0.18, 0), 0.19))
        .Bottle(Green, (0.25, Top, -0.32));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Crimson, Chrome, Gold, 1.8)
        .Bowl(Gold, -0.42)
        .Box(Chrome, (0.46, Top, -0.04), (0.8, 0.8, 0.75))
        .Frame(Steel, Paint.Lit(Water, 0.6), (0.46, Top + 0.32, 0.32), 0.62, 0.44)
        .PilotLights((0.46, Top + 0.65, 0.345))
        .Plates((0.46, Top + 0.8, 0));

    /// <summary>
    /// The second dome is narrower, 0.11 against 0.14, so the suds look uneven.
    /// </summary>
    private static MeshBuilder Bowl(this MeshBuilder mesh, Color metal, double x) => mesh
        .Tub(metal, (x, Top, 0.04), (0.8, 0.07, 0.62), Water, filled: 0.4)
        .Tap(metal, (x, Top, -0.34), 0.45)
        .Row(2, (0.18, 0, 0.1), bubble => mesh.Dome(White, (x, Top + 0.03, 0.08), (0.14 - (bubble * 0.03), 0.1, 0.12), 6));
}
