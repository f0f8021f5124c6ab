/*
 * Draws hand-held things into a mesh builder, each placed so that the origin falls inside the
 * fist. The calls chain because each returns the builder. The three gamepads share Pad for their
 * buttons and add a body of their own, whose top has to lie just under those buttons. Spanner
 * takes its head from the Jaws outline.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Items;

/// <summary>Tools, cutlery and playthings, each with the fist round its origin.</summary>
public static class Utensils
{
    // A gamepad lies between the hands.
    private const double PadCentre = 0.15;

    /// <summary>
    /// Runs once round the head and is the same on both sides of X = 0. The points at 0.08 form the
    /// floor of the gap, 0.08 wide, between tips at 0.2.
    /// </summary>
    private static readonly (double X, double Y)[] Jaws =
        [(-0.06, -0.04), (0.06, -0.04), (0.14, 0.06), (0.1, 0.2), (0.04, 0.08), (-0.04, 0.08), (-0.1, 0.2), (-0.14, 0.06)];

    /// <summary>
    /// The outline gives radius and height. It climbs the outside to 0.08, steps in by 0.02 and
    /// comes down again inside, which gives the bowl a wall and an open top.
    /// </summary>
    public static void Pan(MeshBuilder mesh) => mesh
        .Beam(Walnut, (0, 0.01, -0.08), (0, 0.04, 0.14), 0.06)
        .Lathe(Charcoal, (0, -0.01, 0.32), [(0.17, 0), (0.22, 0.08), (0.2, 0.08), (0.16, 0.02)], 10);

    public static void Fork(MeshBuilder mesh) => mesh
        .Box(Chrome, (0, -0.01, 0.08), (0.035, 0.02, 0.24))
        .Box(Chrome, (0, -0.01, 0.2), (0.1, 0.02, 0.035))
        .Row(3, (0.04, 0, 0), _ => mesh.Box(Chrome, (0, -0.01, 0.26), (0.02, 0.02, 0.09)));

    /// <summary>
    /// The blade starts at 0.12, where the handle ends: 0.02 plus half of 0.2. It is drawn from the
    /// side and turned to point forward.
    /// </summary>
    public static void Knife(MeshBuilder mesh) => mesh
        .Box(Walnut, (0, -0.025, 0.02), (0.04, 0.05, 0.2))
        .Add(blade => blade.Extrude(Chrome, default, [(0.12, -0.07), (0.3, -0.06), (0.39, 0.03), (0.12, 0.03)], 0.02), yaw: -90);

    public static void Hammer(MeshBuilder mesh) => mesh
        .Rod(Wood, (0, -0.13, 0), (0, 0.46, 0), 0.04, 6)
        .Box(Steel, (0, 0.36, 0), (0.18, 0.18, 0.36), bevel: 0.035);

    /// <summary>
    /// The handle ends at 0.35 and the jaws begin at 0.32, so they overlap and no gap shows.
    /// </summary>
    public static void Spanner(MeshBuilder mesh) => mesh
        .Box(Chrome, (0, -0.2, 0), (0.09, 0.55, 0.04))
        .Extrude(Chrome, (0, 0.36, 0), Jaws, 0.05);

    /// <summary>
    /// The cross is centred on the lid's height, 0.08 plus half of 0.34, and stands 0.005 in front
    /// of the face at 0.12 so that it is not lost in it.
    /// </summary>
    public static void FirstAidKit(MeshBuilder mesh) => mesh
        .Box(Green, (0, 0.08, 0.04), (0.46, 0.34, 0.16))
        .Cross(White, (0, 0.25, 0.125), 0.22);

    public static void Paddle(MeshBuilder mesh) => mesh
        .Beam(Pine, (0, -0.1, 0), (0, 0.12, 0), 0.05)
        .Rod(Red, (0, 0.24, -0.018), (0, 0.24, 0.018), 0.16, 10);

    public static void Striker(MeshBuilder mesh) =>
        mesh.Lathe(Red, (0, -0.13, 0), [(0.16, 0), (0.16, 0.05), (0.06, 0.06), (0.05, 0.18)], 10);

    public static void BrickPad(MeshBuilder mesh) =>
        Pad(mesh, Cream, Red).Box(Cream, (PadCentre, 0.04, 0.07), (0.38, 0.06, 0.18));

    public static void RoundPad(MeshBuilder mesh) =>
        Pad(mesh, Blue, Yellow).Slab(Blue, (PadCentre, 0.04, 0.07), (0.44, 0.06, 0.21), 0.07);

    public static void ProPad(MeshBuilder mesh) => Pad(mesh, Purple, Paint.Lit(Screen))
        .Slab(Purple, (PadCentre, 0.04, 0.07), (0.48, 0.06, 0.22), 0.05)
        .Tile(Paint.Lit(Screen), (PadCentre, 0.103, 0.08), 0.1, 0.1);

    /// <summary>
    /// Buttons lie at 0.103, just above bodies that start at 0.04 and are 0.06 thick; a thicker
    /// body would swallow them. They reach out to 0.31 on the far side, inside even the narrowest
    /// body, which ends at 0.34. Two crossed tiles make the direction pad.
    /// </summary>
    private static MeshBuilder Pad(MeshBuilder mesh, Color body, Paint buttons) => mesh
        .Tile(body.Shade(0.3f), (PadCentre + 0.11, 0.103, 0.08), 0.1, 0.035)
        .Tile(body.Shade(0.3f), (PadCentre + 0.11, 0.103, 0.08), 0.035, 0.1)
        .Disc(buttons, (PadCentre - 0.09, 0.103, 0.11), 0.028)
        .Disc(buttons, (PadCentre - 0.13, 0.103, 0.06), 0.028);
}
