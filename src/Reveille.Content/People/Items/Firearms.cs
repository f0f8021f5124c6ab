/*
 * Draws each gun into the mesh builder it is given, from a few boxes and rods. Finish turns the
 * grade into a pair of colours, Grip or Butt adds the part near the hand, and the rest is added in
 * front of it. The grade also changes lengths and parts, so the same method gives three different
 * guns. HandItems places the muzzle from its own numbers, which have to follow the barrel ends
 * used here.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Items;

/// <summary>Toy-like guns in three grades. The fist closes round the origin, and the barrel points along +Z.</summary>
public static class Firearms
{
    /// <summary>
    /// HandItems puts the muzzle at this height too, so flash and barrel move together.
    /// </summary>
    public const double BarrelHeight = 0.11;

    public static void Handgun(MeshBuilder mesh, int grade)
    {
        var (metal, stock) = Finish(grade);
        Grip(mesh, stock);
        // Grows around a fixed middle at 0.1, so the front end moves from 0.26 at grade 0 to 0.3
        // at grade 2. Boxes stand on the given height: this one ends at 0.17, where the sight
        // begins.
        mesh.Box(metal, (0, 0.06, 0.1), (0.085, 0.11, 0.32 + 0.04 * grade));
        mesh.Box(Black, (0, 0.17, 0.22), (0.025, 0.03, 0.03));
        if (grade == 0)
        {
            mesh.Rod(Steel, (0, 0.1, 0.02), (0, 0.1, 0.14), 0.075);
        }
    }

    public static void Smg(MeshBuilder mesh, int grade)
    {
        var (metal, stock) = Finish(grade);
        Grip(mesh, stock);
        mesh.Box(metal, (0, 0.04, 0.17), (0.1, 0.15, 0.5));
        Barrel(mesh, Black, 0.6, 0.035 + 0.01 * grade);
        mesh.Beam(stock, (0, 0.1, -0.08), (0, 0.06, -0.26), 0.06, 0.09);
        // The top grade has a round drum and returns early, so that it does not get the straight
        // magazine as well.
        if (grade == 2)
        {
            mesh.Rod(Black, (0, -0.04, 0.14), (0, -0.04, 0.23), 0.14);
            return;
        }

        mesh.Box(Black, (0, -0.2, 0.18), (0.06, 0.26, 0.08));
    }

    public static void Shotgun(MeshBuilder mesh, int grade)
    {
        var (metal, stock) = Finish(grade);
        Butt(mesh, stock);
        mesh.Box(metal, (0, 0.03, 0.08), (0.11, 0.14, 0.26));
        // Drawn once and mirrored for a double barrel. The radius of 0.04 is more than the offset
        // of 0.034, so the two barrels touch in the middle.
        mesh.MirrorX(() => mesh.Rod(metal, (0.034, BarrelHeight + 0.02, 0.2), (0.034, BarrelHeight + 0.02, 0.82), 0.04, 6));
        mesh.Box(stock, (0, 0.02, 0.42), (0.13, 0.08, 0.26));
    }

    public static void Rifle(MeshBuilder mesh, int grade)
    {
        var (metal, stock) = Finish(grade);
        Butt(mesh, stock);
        mesh.Box(grade == 0 ? stock : metal, (0, 0.04, 0.26), (0.09, 0.12, 0.62));
        Barrel(mesh, metal, 0.92, 0.03);
        // Grade 0 stays a plain wooden rifle. The others get a magazine and a scope, which ends at
        // 0.28 for grade 1 and 0.36 for grade 2.
        if (grade > 0)
        {
            mesh.Box(Black, (0, -0.13, 0.18), (0.06, 0.18, 0.11));
            mesh.Rod(Black, (0, 0.22, 0.06), (0, 0.22, 0.2 + 0.08 * grade), 0.045, 6, 0.06);
        }
    }

    /// <summary>
    /// Any grade other than 0 and 1 gets gold and black, so an unexpected number does not throw.
    /// </summary>
    private static (Color Metal, Color Stock) Finish(int grade) => grade switch
    {
        0 => (Iron, Wood),
        1 => (Charcoal, Khaki),
        _ => (Gold, Black),
    };

    private static void Grip(MeshBuilder mesh, Color colour) => mesh.Beam(colour, (0, 0.08, 0.01), (0, -0.14, -0.04), 0.07, 0.1);

    /// <summary>
    /// The outline is drawn from the side, with X as length, and the turn of -90 lays X along the
    /// barrel. Its negative values therefore end up behind the fist.
    /// </summary>
    private static void Butt(MeshBuilder mesh, Color colour) =>
        mesh.Add(butt => butt.Extrude(colour, default, [(-0.3, -0.08), (0, 0.02), (0, 0.14), (-0.3, 0.11)], 0.08), yaw: -90);

    /// <summary>
    /// Starts at a fixed 0.3, so the muzzle has to lie beyond that.
    /// </summary>
    private static void Barrel(MeshBuilder mesh, Color colour, double muzzle, double radius) =>
        mesh.Rod(colour, (0, BarrelHeight, 0.3), (0, BarrelHeight, muzzle), radius, 6);
}
