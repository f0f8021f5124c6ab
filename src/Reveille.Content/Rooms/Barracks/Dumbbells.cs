/*
 * Offers soldiers a place to curl weights, with a model and a pair of hand-held items that both
 * follow the look of the furniture. The three models arrange the same Dumbbell part on a mat, a
 * table or a two-tier rack. Fit adds the spot where the soldier stands.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>The weights that soldiers curl in their compartment.</summary>
internal static class Dumbbells
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Dumbbells)
    {
        Offers = InteractableObjectType.Dumbbells,
        Size = (1.25, 0.7),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // One choice serves both hands, so the pair matches.
        var weight = rig.ByLook(AgentItemType.Dumbbell_1, AgentItemType.Dumbbell_2, AgentItemType.Dumbbell_3);
        rig.Offer(FortAgentType.Soldier, new Spot(0.1, 1.4, -10, FortAgentAnimations.BicepCurl)
        {
            Item = weight,
            LeftItem = weight,
            Controller = new(),
        });
    }

    private static void Cheap(MeshBuilder mesh) => mesh
        .Slab(Khaki, default, (1.1, 0.05, 0.75))
        .Row(2, (0.42, 0, 0.06), _ => mesh.Dumbbell(Iron, (0, 0.19, 0), 0.15));

    /// <summary>
    /// The weights grow along the row, with radii of 0.13, 0.15 and 0.17.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Table(Charcoal, Iron, (1.2, 0.5, 0.55))
        .Row(3, (0.37, 0, 0), index => mesh.Dumbbell(Clutter.Bright(index), (0, 0.64, 0), 0.13 + (index * 0.02)));

    /// <summary>
    /// Tier 0 is the lower shelf at height 0.25 and holds chrome weights. Tier 1 is at 0.75, set
    /// back by 0.22, and holds gold.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .MirrorX(() => mesh.Taper(Red, (0.64, 0, 0), (0.1, 1.05, 0.8), (0.1, 0.3), (0, -0.15)))
        .Row(2, (0, 0.5, -0.22), tier => mesh
            .Box(Black, (0, 0.5, 0), (1.2, 0.06, 0.36))
            .Row(3, (0.39, 0, 0), _ => mesh.Dumbbell(tier == 0 ? Chrome : Gold, (0, 0.7, 0), 0.17)));

    /// <summary>
    /// The discs start at 0.13, inside the bar's end at 0.15, so no gap shows between them.
    /// </summary>
    private static void Dumbbell(this MeshBuilder mesh, Color color, Triple centre, double radius) => mesh.Add(
        weight => weight
            .Rod(Steel, (0, 0, -0.15), (0, 0, 0.15), 0.04)
            .MirrorZ(() => weight.Rod(color, (0, 0, 0.13), (0, 0, 0.29), radius, 6)),
        centre);
}
