/*
 * Makes a wall with six climbing lanes and a cable from the top of each down to a landing. Fit
 * gives every lane a spot at the foot, a route up and over the edge, and a marker where the slide
 * ends. Draw puts the wall, holds, gantries and cables at the same places from the same constants.
 * Change a position there and not in a single method, or the soldiers will leave the scenery.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.TrainingGrounds;

/// <summary>Six lanes up a wall, and a slide down a cable from its top.</summary>
internal static class ClimbingWall
{
    private const int Lanes = 6;
    private const double Spacing = 1.45;
    /// <summary>
    /// Six lanes of 1.45 and a margin of 0.3 make 9, the full width given in Size.
    /// </summary>
    private const double Width = (Lanes * Spacing) + 0.3;
    private const double Height = 3.4;
    private const double Face = -2.2;
    /// <summary>
    /// The wall is 1.7 deep, so its front is at -3.05 + 0.85 = -2.2, which must remain equal to
    /// Face.
    /// </summary>
    private const double Middle = -3.05;
    private const double Foot = Face + 0.5;
    private const double Landing = 2.6;

    // The cable runs this far above the soles of whoever hangs from it.
    private const double Hang = 2.1;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.ClimbingWall)
    {
        Offers = InteractableObjectType.ClimbingWall,
        Size = (9, 8),
        IsSolid = false,
        Model = Draw,
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // Reaches forward only to z -2.4, so the foot of the lanes at -1.7 stays free. The two
        // small blocks stand for the posts of the lower gantry.
        rig.Block(0, Middle - 0.1, Width, 1.5);
        rig.Block(-Width / 2, Landing, 0.2, 0.2);
        rig.Block(Width / 2, Landing, 0.2, 0.2);
        rig.Offer(FortAgentType.Soldier, rig.Multi(Enumerable.Range(0, Lanes).Select(lane =>
        {
            // Centres the lanes: lane 0 is at -2.5 * 1.45 = -3.625 and lane 5 at 3.625. Draw
            // spaces its row by the same amount.
            var x = (lane - ((Lanes - 1) / 2.0)) * Spacing;
            var route = rig.Path(closed: false, cornerRadius: 0.3, (x, 0, Foot), (x, Height, Foot - 0.05), (x, Height, Middle));
            return new Spot(x, Foot, 180, Idle)
            {
                Controller = new ClimbWallInteractableController(
                    route, rig.Marker((x, 0, Landing)), rig.ByLook(1.5f, 1.8f, 2.1f)),
            };
        })));
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var frame = look.Pick(Walnut, Iron, Chrome);
        mesh.Box(look.Pick(Wood, Concrete, Navy), (0, 0, Middle), (Width, Height - 0.1, 1.7));
        mesh.Slab(look.Pick(Pine, Steel, White), (0, Height - 0.1, Middle), (Width + 0.2, 0.1, 1.8));
        mesh.Slab(look.Pick(Olive, Blue, Red), (0, 0, Landing), (Width - 0.4, 0.04, 2), 0.3);
        mesh.Add(top => Gantry(top, frame), (0, Height, Face)).Add(bottom => Gantry(bottom, frame), (0, 0, Landing));
        // The cable falls from 5.65 above the wall's face to 2.2 at the landing, close under the
        // beams of the two gantries.
        mesh.Row(Lanes, (Spacing, 0, 0), lane => mesh
            .Rod(Charcoal, (0, Height + Hang + 0.15, Face), (0, Hang + 0.1, Landing), 0.02)
            .MirrorX(() => mesh.Rod(Khaki, (0.38, Height, Face + 0.06), (0.38, Height + Hang + 0.1, Face), 0.035))
            .Add(holds => Holds(holds, look, lane), (0, 0, Face + 0.01)));
        if (look == Look.Splendid)
        {
            mesh.Row(Lanes + 1, (Spacing, 0, 0), flag => mesh.Pennant(flag % 2 == 0 ? Gold : Red, (0, Height, Middle - 0.7)));
        }
    }

    private static void Gantry(MeshBuilder mesh, Color colour) => mesh
        .MirrorX(() => mesh.Box(colour, (Width / 2, 0, 0), (0.16, Hang + 0.3, 0.16), bevel: 0))
        .Beam(colour, (-Width / 2, Hang + 0.16, 0), (Width / 2, Hang + 0.16, 0), 0.13);

    private static void Holds(MeshBuilder mesh, Look look, int lane)
    {
        if (look == Look.Cheap)
        {
            mesh.Row(4, (0.38, 0, 0), _ => mesh.Panel(Cream, (0, Height / 2, 0.02), 0.06, Height - 0.2));
            mesh.Row(7, (0, 0.45, 0), _ => mesh.Panel(Cream, (0, Height / 2, 0.03), 1.4, 0.06));
            return;
        }

        mesh.Panel(
            look == Look.Decent ? Steel : lane % 2 == 0 ? Sky : Teal, (0, (Height / 2) - 0.05, 0), Spacing - 0.2, Height - 0.3);
        // Holds alternate between right and left, at 0.3, 0.46 or 0.62 from the middle. Hold 1 in
        // lane 1 gets 0.3 + 2 * 0.16 on the left, so -0.62. Adding the lane shifts the pattern, so
        // neighbouring lanes differ.
        mesh.Row(8, (0, 0.37, 0), hold => mesh.Box(
            Clutter.Bright(hold + lane), ((hold % 2 == 0 ? 1 : -1) * (0.3 + ((hold + lane) % 3 * 0.16)), Height / 2 - 0.1, 0.05),
            (0.24, 0.15, 0.14)));
    }
}
