/*
 * Models the serving counter and sets cooks and soldiers facing each other across it. Fit makes
 * both sets of spots from Stations, and each soldier's spot carries the container in which a meal
 * appears.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>Three cooks stand behind it, each handing a tray to the soldier across from him.</summary>
internal static class ServingCounter
{
    private const double Top = Joinery.CounterHeight;
    private const double Pitch = 1.7;
    /// <summary>
    /// The middle station comes first, then the two beside it. Cooks and soldiers are listed in
    /// this same order, so equal positions in the two lists face each other.
    /// </summary>
    private static readonly double[] Stations = [0, Pitch, -Pitch];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ServingCounter)
    {
        Offers = InteractableObjectType.FoodTab,
        Size = (5.4, 1),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    /// <summary>
    /// Cooks stand at -0.95 facing 0 and soldiers at 0.95 facing 180. The tray lies at 0.22, on the
    /// soldiers' side of the top.
    /// </summary>
    private static void Fit(FurnitureRig rig)
    {
        rig.Offer(FortAgentType.Cook, rig.Multi(Stations.Select(x => new Spot(x, -0.95, 0, FortAgentAnimations.Slicing))));
        rig.Offer(FortAgentType.Soldier, rig.Multi(Stations.Select(x => new Spot(x, 0.95, 180)
        {
            Container = rig.MealAt((x, Top, 0.22)),
        })));
    }

    private static void Cheap(MeshBuilder mesh) => mesh
        .Row(3, (Pitch, 0, 0), station => mesh
            .Table(Pine, Wood, (Pitch - 0.04, Top, 0.95))
            .Pot(Iron, Clutter.Food(station), (0.55, Top, -0.1), 0.26))
        .Sack(Palette.Canvas, (1.7, 0, 0))
        .Pile(Khaki, (-2.25, Top, 0.1), (0.45, 0.05, 0.36), 5);

    private static void Decent(MeshBuilder mesh) => mesh
        .Counter(Orange, Chrome, White, 5.2, 1)
        .Pans(Steel)
        .Box(Steel, (0, 0.82, 0.56), (5.1, 0.05, 0.16))
        .Plates((-2.3, Top, 0.25), 0.3);

    /// <summary>
    /// The domes at 0.85 either side fall midway between stations at 0 and 1.7, clear of the trays.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Counter(Crimson, White, Gold, 5.4, 1)
        .Pans(Gold)
        .Panel(Paint.Lit(Lamp), (0, 0.06, 0.48), 5.2, 0.08)
        .Box(Gold, (0, 0.82, 0.56), (5.3, 0.05, 0.16))
        .MirrorX(() => mesh
            .Dome(Gold, (0.85, Top, 0.22), (0.24, 0.24, 0.24))
            .Ball(White, (0.85, Top + 0.27, 0.22), 0.05)
            .Cylinder(Pink, (2.4, Top, 0.2), 0.25, 0.18)
            .Cylinder(Cream, (2.4, Top + 0.18, 0.2), 0.17, 0.16)
            .Ball(Red, (2.4, Top + 0.4, 0.2), 0.07));

    /// <summary>
    /// Pans 0.72 wide at a pitch of 0.82 take up 4.82, within both counters. They sit at -0.24,
    /// behind the trays.
    /// </summary>
    private static MeshBuilder Pans(this MeshBuilder mesh, Color metal) => mesh.Row(6, (0.82, 0, 0), index =>
        mesh.Tub(metal, (0, Top, -0.24), (0.72, 0.1, 0.42), Clutter.Food(index), filled: 0.8, wall: 0.04));
}
