/*
 * Defines the tyre run on Course's three lanes, with Tires as the gait and a speed set by the
 * look. Draw lays the ground and then one row of tyres per lane, at the same lane spacing that
 * Course.Fit uses for the paths.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>Rows of tyres, run through with the knees high.</summary>
internal static class TyreObstacle
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.TyreObstacle)
    {
        Offers = InteractableObjectType.Tires,
        Size = (Course.Length, Course.Width),
        Model = Draw,
        Rig = rig => Course.Fit(rig, Tires, rig.ByLook(2.2f, 2.6f, 3f)),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        Course.Ground(mesh, look, look == Look.Splendid ? Teal : Sand);
        var tyres = 5 + (int)look;
        // The step shrinks as the count grows, so a row stays within the course's length of 6:
        // five tyres stand 1.1 apart. Even and odd tyres are staggered 0.17 to either side, which
        // with a radius of 0.42 still fits the lane's half width of 0.625. The 0.03 rests them on
        // the soil.
        mesh.Row(Course.Lanes, (0, 0, Course.LaneWidth), lane => mesh.Row(tyres, (5.5 / tyres, 0, 0), tyre => mesh.Lathe(
            look switch
            {
                Look.Cheap => tyre % 3 == lane ? Asphalt : Charcoal,
                Look.Decent => (tyre + lane) % 2 == 0 ? White : Charcoal,
                _ => (tyre + lane) % 2 == 0 ? Yellow : Red,
            },
            (0, 0.03, tyre % 2 == 0 ? 0.17 : -0.17),
            [(0.4, 0), (0.42, 0.14), (0.25, 0.2), (0.22, 0), (0, 0)],
            8)));
    }
}
