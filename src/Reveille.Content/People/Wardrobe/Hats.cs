/*
 * Draws headgear into a mesh, to be used as the Hat of an outfit. Hats of fixed colours are plain
 * methods that fit the delegate as they stand, while Cap and Beanie take a colour and return the
 * drawing action. Heights are counted from the hat's own origin, not from the ground, and the
 * front faces positive z. Most hats are a lathed shell of radius and height pairs with details set
 * just outside it.
 */
using Reveille.Content.People.Bodies;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Wardrobe;

/// <summary>Headgear. Seen from above it is most of a person, so each role has a shape and a colour of its own.</summary>
internal static class Hats
{
    private const int Sides = 10;

    public static void Helmet(MeshBuilder mesh)
    {
        mesh.Lathe(OliveLight, default, [(0.395, -0.035), (0.37, 0.03), (0.35, 0.17), (0.25, 0.28), (0.09, 0.325)], Sides);
        mesh.Lathe(OliveDark, default, [(0.38, 0.025), (0.372, 0.08)], Sides);
        // The shell's upper slope draws in 0.10 while it climbs 0.11, about 42 degrees, and the
        // pitch lays the patches flat against it.
        mesh.Ring(3, patch => mesh.Add(
            spot => spot.Dial(Olive, (0, 0, 0.355), 0.08, 5), (0, 0.02, 0), yaw: 72 - (patch * 12), pitch: -42));
        mesh.Add(star => star.Shape(White, default, Outline.Star(0.065)), (0, 0.14, 0.352), pitch: -18);
    }

    public static void SailorCap(MeshBuilder mesh)
    {
        mesh.Lathe(Navy, default, [(0.345, -0.01), (0.355, 0.09)], Sides);
        // Starts at 0.08, below the navy band's top at 0.09, so that no gap opens between the two.
        mesh.Lathe(White, default, [(0.345, 0.08), (0.375, 0.14), (0.34, 0.2), (0.18, 0.24)], Sides);
        mesh.Ball(Red, (0, 0.27, 0), 0.075, 5);
    }

    public static void TankerHelmet(MeshBuilder mesh)
    {
        mesh.Lathe(Iron, default, [(0.36, -0.02), (0.35, 0.14), (0.24, 0.25), (0.08, 0.28)], Sides);
        mesh.Taper(Orange, (0, 0.13, -0.02), (0.12, 0.17, 0.66), (0.1, 0.3), bevel: 0);
        // The goggles rise 0.03 over a length of 0.115, about 15 degrees, so the lens has that
        // pitch and sits 0.004 beyond their end.
        mesh.MirrorX(() => mesh
            .Rod(Charcoal, (0.28, -0.15, -0.03), (0.38, -0.15, -0.03), 0.15, 6, 0.11)
            .Rod(Gold, (0.115, 0.09, 0.27), (0.115, 0.12, 0.385), 0.1, 6)
            .Add(lens => lens.Dial(Sky, default, 0.075, 6), (0.115, 0.121, 0.389), pitch: -15));
    }

    public static void Campaign(MeshBuilder mesh)
    {
        mesh.Lathe(Leather, default, [(0.47, 0.02), (0.47, 0.05)], 12);
        mesh.Lathe(Leather, default, [(0.35, 0.04), (0.29, 0.22), (0.1, 0.36)], 8);
        // Uses the crown's 8 sides so that the faces line up, and stays about 0.018 outside it.
        mesh.Lathe(Gold, default, [(0.365, 0.05), (0.348, 0.1)], 8);
        mesh.Add(badge => badge.Shape(Gold, default, Outline.Star(0.06)), (0, 0.165, 0.296), pitch: -17);
    }

    public static void Toque(MeshBuilder mesh) =>
        mesh.Lathe(White, default, [(0.35, -0.01), (0.33, 0.22), (0.44, 0.3), (0.45, 0.42), (0.33, 0.52), (0.1, 0.55)], Sides);

    public static void HardHat(MeshBuilder mesh)
    {
        mesh.Lathe(Yellow, default, [(0.41, 0), (0.365, 0.04), (0.33, 0.18), (0.22, 0.28), (0.07, 0.3)], Sides);
        mesh.Slab(Yellow, (0, 0, 0.34), (0.52, 0.035, 0.3), 0.1);
        mesh.Taper(Gold, (0, 0.18, 0), (0.11, 0.16, 0.66), (0.09, 0.36), bevel: 0);
    }

    public static void ScrubCap(MeshBuilder mesh)
    {
        mesh.Lathe(Teal, default, [(0.36, -0.01), (0.355, 0.15), (0.26, 0.22)], Sides);
        mesh.Rod(Chrome, (0.08, 0.09, 0.33), (0.08, 0.1, 0.37), 0.11, 8);
    }

    public static void WeldingMask(MeshBuilder mesh)
    {
        mesh.Lathe(White, default, [(0.36, -0.01), (0.34, 0.13), (0.2, 0.21)], 8);
        // The raised visor is drawn in a tilted frame that lasts until the block closes; anything
        // added after it is upright again.
        using (mesh.At((0, 0.06, 0.36), pitch: -48))
        {
            mesh.Pillow(Charcoal, (-0.04, 0.22, -0.12, 0.06), (0.08, 0.33, -0.16, 0.1), (0.44, 0.31, -0.16, 0.1));
            // The window lies 0.004 in front of the plate, whose front is at 0.1, so the two
            // surfaces do not coincide.
            mesh.Panel(Paint.Lit(Screen, 0.4), (0, 0.27, 0.104), 0.36, 0.12);
        }
    }

    public static Action<MeshBuilder> Cap(Color colour) => mesh => mesh
        .Lathe(colour, default, [(0.36, -0.01), (0.33, 0.14), (0.16, 0.23)], 8)
        .Slab(White, (0, 0.02, 0.34), (0.46, 0.03, 0.26), 0.1);

    /// <summary>
    /// The radius drops from 0.37 to 0.33 within 0.01 of height, which makes the step of a folded
    /// rim.
    /// </summary>
    public static Action<MeshBuilder> Beanie(Color colour) => mesh => mesh
        .Lathe(colour, default, [(0.37, -0.02), (0.37, 0.09), (0.33, 0.1), (0.28, 0.22), (0.1, 0.3)], 8)
        .Ball(White, (0, 0.34, 0), 0.09, 5);
}
