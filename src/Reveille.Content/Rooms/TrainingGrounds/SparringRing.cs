/*
 * Makes a boxing ring for four soldiers, who fight in two pairs. Kind lists the boxers by hand,
 * and Boxer turns each into a spot on the ring floor with an entrance outside the ropes. Draw
 * builds the platform, and Ropes adds one corner and one side at a time. Height gives the floor
 * level to both Boxer and Draw, so that feet and floor meet in every look.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.TrainingGrounds;

/// <summary>A boxing ring for two pairs.</summary>
internal static class SparringRing
{
    private const double Side = 6;
    private const double Post = (Side / 2) - 0.25;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.SparringRing)
    {
        Offers = InteractableObjectType.SparringRing,
        Size = (Side, Side),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            [Boxer(rig, -1.4, 1.2, 90, -0.9), Boxer(rig, 0.1, 1.2, -90, 0.9), Boxer(rig, -0.1, -1.2, 90, -2.2),
                Boxer(rig, 1.4, -1.2, -90, 2.2)])),
    };

    private static double Height(Look look) => look.Pick(0.1, 0.4, 0.6);

    private static Spot Boxer(FurnitureRig rig, double x, double z, double yaw, double entrance)
    {
        // Lies 0.6 beyond the edge of the ring. From and the teleport marker use this same point,
        // on the ground and not at the height of the floor.
        const double outside = (Side / 2) + 0.6;
        return new Spot(x, z, yaw, Punches)
        {
            Y = Height(rig.Look),
            From = (entrance, outside),
            Controller = new InteractableControllerWithTeleport(Punches, rig.Marker((entrance, 0, outside))),
        };
    }

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var height = Height(look);
        mesh.Box(look.Pick(Wood, Crimson, Navy), default, (Side, height, Side));
        mesh.Tile(look.Pick(Cream, Sky, White), (0, height + 0.01, 0), Side - 0.4, Side - 0.4);
        // Runs Ropes once per quarter turn, so it draws one post and the ropes of one side, and
        // the four together close the ring.
        mesh.Ring(4, side => mesh.Add(corner => Ropes(corner, look, side), (0, height, 0)));
        if (look == Look.Cheap)
        {
            mesh.Tile(Khaki, (1.5, height + 0.02, 1.7), 1, 0.7).Tile(Khaki, (-1.7, height + 0.02, -0.6), 0.6, 0.9);
            return;
        }

        // Lies 0.01 above the mat, with the anchor another 0.01 higher, since faces at the same
        // height would flicker.
        mesh.Disc(look.Pick(White, White, Blue), (0, height + 0.02, 0), 1.5);
        mesh.Add(badge => badge.Anchor(look.Pick(Red, Red, Gold), default, 1.05), (0, height + 0.03, 0), pitch: -90);
        if (look == Look.Splendid)
        {
            mesh.MirrorX(() => mesh.Box(Chrome, (Post, height, -Post), (0.14, 3, 0.14)))
                .Box(Navy, (0, height + 2.5, -Post), (Side, 0.7, 0.2))
                .Row(7, (0.76, 0, 0), _ => mesh.Shape(Paint.Lit(Lamp), (0, height + 2.84, 0.11 - Post), Outline.Star(0.24)));
        }
    }

    private static void Ropes(MeshBuilder mesh, Look look, int side)
    {
        var pad = look.Pick(Walnut, side % 2 == 0 ? Red : Blue, Gold);
        mesh.Cylinder(pad, (Post, 0, Post), look.Pick(0.1, 0.17, 0.2), 1.25, 6, bevel: 0.05);
        // The number of ropes is the look's number plus one. The white rope at index 1 is the
        // middle one when there are three.
        mesh.Row((int)look + 1, (0, 0.33, 0), rope =>
            mesh.Rod(look.Pick(Leather, White, rope == 1 ? White : Red), (-Post, 0.78, Post), (Post, 0.78, Post), 0.044));
    }
}
