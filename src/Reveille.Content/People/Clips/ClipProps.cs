/*
 * Maps the name of a clip to the mesh that a person holds, or is surrounded by, while it plays.
 * The meshes are built once and shared by the figures, and Of is the only way in: Figure calls it
 * whenever a clip starts and shows the result on the prop joint. Where the prop goes, and how big
 * it is, comes from the poses of the clip.
 */
using Reveille.Content.People.Items;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Clips;

/// <summary>The small things that belong to a movement and not to a piece of furniture.</summary>
internal static class ClipProps
{
    /// <summary>
    /// Must stay above ByClip, which reads it while being initialised and would otherwise store
    /// null for both drinking clips.
    /// </summary>
    private static readonly Mesh Mug = MeshBuilder.Closed(mesh => mesh
        .Cylinder(Red, (0.09, -0.06, 0.05), 0.095, 0.22).Disc(Walnut, (0.09, 0.163, 0.05), 0.075));

    private static readonly Dictionary<string, Mesh> ByClip = new()
    {
        [nameof(FortAgentAnimations.Drinking)] = Mug,
        [nameof(FortAgentAnimations.SittingDrinking)] = Mug,
        [nameof(FortAgentAnimations.PhoneStand)] =
            MeshBuilder.Closed(mesh => mesh.Box(Red, (0, -0.14, -0.11), (0.18, 0.38, 0.05))),
        [nameof(FortAgentAnimations.DoctorIdle)] = MeshBuilder.Closed(mesh => mesh
            .Box(Wood, (0.1, 0.06, 0.08), (0.32, 0.03, 0.42)).Tile(White, (0.1, 0.093, 0.07), 0.26, 0.34)),
        [nameof(FortAgentAnimations.SittingWriting)] =
            MeshBuilder.Closed(mesh => mesh.Rod(Yellow, (0.06, -0.1, 0.08), (-0.1, 0.32, 0), 0.035)),
        [nameof(FortAgentAnimations.HummerBuild)] = MeshBuilder.Closed(Utensils.Hammer),
        [nameof(FortAgentAnimations.FryPan)] = MeshBuilder.Closed(mesh => mesh.Cylinder(Gold, default, 0.15, 0.035)),
        [nameof(FortAgentAnimations.PingPong)] = MeshBuilder.Closed(mesh => mesh.Ball(Paint.Lit(White, 0.4), default, 0.055)),
        [nameof(FortAgentAnimations.Dribble)] = MeshBuilder.Closed(mesh => mesh
            .Ball(Orange, default, 0.18).Cylinder(Walnut, (0, -0.01, 0), 0.184, 0.02)),
        [nameof(FortAgentAnimations.Darts)] = MeshBuilder.Closed(mesh => mesh
            .Rod(Chrome, (0, 0.08, 0), (0, 0.08, 0.2), 0.025, endRadius: 0.005)
            .Rod(Red, (0, 0.08, -0.16), (0, 0.08, 0), 0.07, 3, 0.02)),
        [nameof(FortAgentAnimations.BallThrow)] = MeshBuilder.Closed(mesh => mesh
            .Ball(OliveDark, (0, 0.08, 0.05), (0.1, 0.13, 0.1)).Cylinder(Yellow, (0, 0.19, 0.05), 0.04, 0.07)),
        [nameof(FortAgentAnimations.Sleeping)] = MeshBuilder.Upright(mesh => mesh
            .Taper(Sky, (0, -0.03, 0.16), (1.06, 0.46, 0.96), (0.74, 0.9), bevel: 0.1)
            .Taper(White, (0, -0.03, -0.32), (1.1, 0.49, 0.2), (0.78, 0.2), bevel: 0.08)),
        [nameof(FortAgentAnimations.Swim)] = MeshBuilder.Upright(Wake),
    };

    /// <summary>
    /// A clip without a prop gives null, which Figure takes as the order to hide whatever was held
    /// before.
    /// </summary>
    public static Mesh? Of(string clip) => ByClip.GetValueOrDefault(clip);

    private static void Wake(MeshBuilder mesh)
    {
        var foam = Paint.Lit(White, 0.4);
        for (var step = 0; step < 6; step++)
        {
            // Each pair of discs lies further out, further back and is smaller than the last,
            // making a widening trail. Step 0 gives 0.3 aside, 0.95 ahead and radius 0.22; step 5
            // gives 0.65, -1.3 and 0.08. A seventh and eighth step would still work, but by step 8
            // the radius is below zero.
            var (aside, ahead, radius) = (0.3 + (step * 0.07), 0.95 - (step * 0.45), 0.22 - (step * 0.028));
            mesh.MirrorX(() => mesh.Disc(foam, (aside, 0, ahead), radius, 6));
        }

        mesh.Dome(foam, (0, 0, -0.9), (0.34, 0.16, 0.4), 6);
    }
}
