/*
 * Builds the gates and the barrier across the road, and a sentry box as a prop to be placed
 * elsewhere. The meshes are made once and shared by whatever AddGates and AddBarrier create. Both
 * methods make a parent turned to face along the road, hang the moving parts beneath it, and pass
 * their transforms with a trigger volume to a component that works them. The meshes of moving
 * parts start at their pivot, so turning the transform is enough to open them.
 */
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Scenery;

/// <summary>Where the road passes the fence: gates and a barrier that open for the bus, and the sentry's box.</summary>
internal static class Gatehouse
{
    private const float HalfWidth = (float)Roads.Width / 2f;

    /// <summary>
    /// Reaches from the hinge at x 0 to HalfWidth, so two leaves meet in the middle of the road.
    /// </summary>
    private static readonly Mesh Leaf = MeshBuilder.Upright(mesh => mesh
        .Add(part => Perimeter.Netting(part, HalfWidth, 1.2), (HalfWidth / 2, 1, 0))
        .Box(Palette.Olive, (HalfWidth / 2, 0.15, 0), (HalfWidth, 0.9, 0.12))
        .Box(Palette.OliveDark, (HalfWidth - 0.08, 0.15, 0), (0.14, 2.15, 0.16))
        .Extrude(Palette.White, (HalfWidth / 2, 0.6, 0), Outline.Star(0.36), 0.18));

    private static readonly Mesh Pillars = MeshBuilder.Upright(mesh => mesh.MirrorX(() => mesh
        .Box(Palette.Brick, (HalfWidth + 0.55, -0.1, 0), (1, 3, 1))
        .Box(Palette.White, (HalfWidth + 0.55, 2.9, 0), (1.25, 0.25, 1.25))
        .Ball(Paint.Lit(Palette.Lamp), (HalfWidth + 0.55, 3.45, 0), 0.33)));

    /// <summary>
    /// Seven bands of 0.9 centred on 3.15 run from x 0 to 6.3. The dark block behind the pivot is
    /// the counterweight.
    /// </summary>
    private static readonly Mesh Arm = MeshBuilder.Closed(mesh => mesh
        .Box(Palette.Charcoal, (-0.6, -0.2, 0), (0.7, 0.4, 0.3))
        .Row(7, (0.9, 0, 0), band => mesh.Box(
            band % 2 == 0 ? Palette.Red : Palette.White, (3.15, -0.1, 0), (0.9, 0.2, 0.14), bevel: 0)));

    private static readonly Mesh Pedestal =
        MeshBuilder.Upright(mesh => mesh.Box(Palette.Yellow, (0, -0.1, 0.3), (0.55, 1.45, 0.45)));

    public static readonly Prop SentryBox = new((2.6, 2.6), mesh => mesh
        .Box(Palette.Concrete, default, (2.6, 0.3, 2.6))
        .Box(Palette.Cream, (0, 0.3, 0), (2.2, 2.4, 2.2))
        .Box(Palette.Olive, (0, 0.3, 0), (2.26, 0.9, 2.26), bevel: 0)
        .Ring(4, _ => mesh.Panel(Paint.Lit(Palette.Sky, 0.5), (0, 1.9, 1.11), 1.6, 0.9))
        .Taper(Palette.Red, (0, 2.7, 0), (3, 0.7, 3), (0.6, 0.6)));

    /// <summary>Gates across a road that runs east and west. They swing the way that the bus drives, to the west.</summary>
    public static void AddGates(GameObject parent, double x, double z)
    {
        var gates = parent.AddChild("Gates", (Triple)(x, 0, z), yaw: 90f);
        gates.Add(new MeshRenderer(Pillars));
        gates.Add(Light.Pool(8f));
        var volume = gates.Add(new TriggerVolume(HalfWidth * 2f, 40f));
        // The volume and both hinges must exist before the trigger that receives them.
        gates.Add(new GatesTrigger(volume, Hang(-HalfWidth, 0f), Hang(HalfWidth, 180f)));

        Transform Hang(float side, float yaw)
        {
            var hinge = gates.AddChild("Hinge", new Vector3(side, 0f, 0f));
            // The 180 degrees that turn the right leaf inward are on this child, so both hinges
            // start unturned and the trigger gets the hinges alone.
            hinge.AddChild("Leaf", yaw: yaw).Add(new MeshRenderer(Leaf) { IsMovable = true });
            return hinge.Transform;
        }
    }

    public static void AddBarrier(GameObject parent, double x, double z)
    {
        // Stands 0.4 beyond the road's edge. The yaw of -90 points the arm's x axis across the
        // road.
        var barrier = parent.AddChild("Barrier", (Triple)(x, 0, z - HalfWidth - 0.4), yaw: -90f);
        barrier.Add(new MeshRenderer(Pedestal));
        var arm = barrier.AddChild("Arm", new Vector3(0f, 1.15f, 0f));
        arm.Add(new MeshRenderer(Arm) { IsMovable = true });
        // The offset of HalfWidth moves the volume from the pedestal back over the road.
        var volume = barrier.Add(new TriggerVolume(HalfWidth * 2f, 32f, new Vector2(HalfWidth, 0f)));
        barrier.Add(new BarrierTrigger(volume, arm.Transform));
    }
}
