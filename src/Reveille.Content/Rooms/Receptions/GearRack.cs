/*
 * Defines the uniform rack: three drawings joined by ThreeLooks, and the places where an
 * instructor and a soldier stand while it is used. Fit does not ask which look is shown, so each
 * drawing must leave the floor in front, from about z = 1, free for them.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Receptions;

/// <summary>Where a recruit is handed his uniform and becomes a soldier.</summary>
internal static class GearRack
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.GearStand)
    {
        Offers = InteractableObjectType.GearStand,
        Size = (2.1, 0.75),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The yaw of -70 turns the instructor roughly towards the soldier's spot, 1.3 to his side.
        rig.Offer(FortAgentType.DrillInstructor, new Spot(0.75, 1, -70, FortAgentAnimations.Yelling));
        // The puff appears at the soldier's own X and Z, one unit up, so the two positions must be
        // changed together.
        rig.Offer(FortAgentType.Soldier, new Spot(-0.55, 1.3, 30, FortAgentAnimations.Salute)
        {
            Particle = (ParticleType.poof, (-0.55, 1, 1.3)),
        });
    }

    private static void Cheap(MeshBuilder mesh) => mesh
        .Rail(Wood, 1.6)
        .Row(2, (0.72, 0, 0), _ => mesh.Shirt(Olive, (0, 1.62, 0), yaw: 20))
        .Carton((-0.35, 0, 0.05))
        .Helmet(OliveDark, (-0.35, 0.46, 0.05))
        .Boots(Walnut, (0.35, 0, 0.1));

    /// <summary>
    /// The shirts are 0.84 wide but only 0.4 apart, so they are turned by 55 degrees to hang past
    /// each other. Helmets and boots stand at 1.84 and 0.18, the upper faces of the two shelves.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Rail(Steel, 1.9)
        .Row(4, (0.4, 0, 0), index => mesh.Shirt(index % 2 == 0 ? Olive : Khaki, (0, 1.62, 0), yaw: -55))
        .Box(Iron, (0, 1.78, 0), (2, 0.06, 0.6))
        .Row(3, (0.62, 0, 0), _ => mesh.Helmet(Olive, (0, 1.84, 0)))
        .Box(Iron, (0, 0.12, 0), (1.9, 0.06, 0.6))
        .Row(2, (0.8, 0, 0), _ => mesh.Boots(Black, (0, 0.18, 0.05)));

    /// <summary>
    /// Heights build on each other: boots stand on the cabinet at 0.6, and helmets at 2.17 on the
    /// top board, which starts at 2.05 and is 0.12 thick.
    /// </summary>
    private static void Splendid(MeshBuilder mesh) => mesh
        .Cabinet(Navy, Blue, Gold, (2.1, 0.6, 0.75), 3)
        .Box(Navy, (0, 0.6, -0.32), (2.1, 1.5, 0.1))
        .Panel(Paint.Lit(Lamp, 0.5), (0, 1.3, -0.26), 1.9, 1.3)
        .MirrorX(() => mesh.Box(Gold, (1.02, 0.6, -0.1), (0.08, 1.5, 0.4)).Shirt(Olive, (0.55, 1.75, -0.12)))
        .Vest(OliveDark, Khaki, (0, 1.6, 0.05))
        .Box(Navy, (0, 2.05, -0.12), (2.2, 0.12, 0.52))
        .MirrorX(() => mesh.Helmet(Olive, (0.7, 2.17, -0.1)).Boots(Black, (0.65, 0.6, 0.12)))
        .Extrude(Gold, (0, 2.42, -0.1), Outline.Star(0.3), 0.08);

    /// <summary>
    /// The pipe runs up, across and down in one piece, and the feet reach along Z to keep it from
    /// looking ready to tip.
    /// </summary>
    private static MeshBuilder Rail(this MeshBuilder mesh, Color color, double width) => mesh
        .Pipe(color, 0.05, (-width / 2, 0, 0), (-width / 2, 1.7, 0), (width / 2, 1.7, 0), (width / 2, 0, 0))
        .MirrorX(() => mesh.Box(color, (width / 2, 0, 0), (0.12, 0.08, 0.65)));
}
