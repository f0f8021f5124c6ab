/*
 * Draws the head, hair and face from a person's Looks, using two sets of coordinates. Head, Crown
 * and the private helpers work at standing height, with the skull between 1.39 and 1.94, while
 * Eyes, Mouth and Brow draw around zero so that a joint can move them. Head adds whiskers,
 * spectacles and hair to the skull, but leaves Crown to the caller, who can drop it under a hat.
 * Pieces overlap or stand slightly proud of the skin instead of being joined to it.
 */
namespace Reveille.Content.People.Bodies;

/// <summary>
/// The head and its hair, drawn on the figure standing at rest, and the moving parts of the face, each about its joint.
/// </summary>
internal static class HeadModel
{
    /// <summary>
    /// Depth of the front of the face. Features are placed as small offsets from it, so they follow
    /// if it is changed.
    /// </summary>
    private const double Face = 0.27;

    private static readonly Color Lips = Color.Hex(0x7A2E2E);

    /// <summary>
    /// An octagon 0.074 wide and 0.11 tall about its own centre, with its corners running
    /// anticlockwise from the lower left.
    /// </summary>
    private static readonly (double X, double Y)[] Eye =
    [
        (-0.02, -0.055), (0.02, -0.055), (0.037, -0.03), (0.037, 0.03),
        (0.02, 0.055), (-0.02, 0.055), (-0.037, 0.03), (-0.037, -0.03),
    ];

    public static void Head(MeshBuilder mesh, Looks looks)
    {
        // Half the width of the head at the jaw. The chin is 0.1 narrower and the beard is sized
        // from it too: a square jaw of 0.305 gives a chin of 0.205 and a beard starting at 0.315,
        // so the skin doesn't poke through.
        var jaw = looks.Has(Features.SquareJaw) ? 0.305 : 0.275;
        mesh.Pillow(looks.Skin, (1.39, jaw - 0.1, -0.14, 0.21), (1.47, jaw, -0.24, Face), (1.84, 0.295, -0.27, Face),
            (1.94, 0.2, -0.19, 0.19));
        mesh.MirrorX(() => mesh.Box(looks.Skin.Shade(0.95f), (0.31, 1.6, 0), (0.07, 0.12, 0.07)));

        var nose = looks.Has(Features.BigNose) ? 0.12 : 0.08;
        mesh.Taper(
            looks.Skin * Color.Hex(0xFFE0D6), (0, 1.59, Face + 0.02), (nose, nose, nose + 0.02), (nose * 0.6, 0.04), (0, -0.01));
        Whiskers(mesh, looks, jaw);
        Spectacles(mesh, looks);
        Hair(mesh, looks);
        if (looks.Has(Features.RosyCheeks))
        {
            mesh.MirrorX(() => mesh.Dial(looks.Skin * Color.Hex(0xFFB8B0), (0.14, 1.585, Face + 0.002), 0.04, 6));
        }
    }

    public static void Eyes(MeshBuilder mesh, Looks looks) => mesh.MirrorX(() =>
    {
        mesh.Shape(Palette.Black, (0.115, 0, 0.008), Eye);
        // The glint lies at 0.011, in front of the eye at 0.008, so the two surfaces don't fight
        // for the same depth.
        mesh.Panel(Paint.Lit(Palette.White, 0.5), (0.124, 0.022, 0.011), 0.024, 0.028);
        if (looks.Has(Features.Lashes))
        {
            mesh.Triangle(Palette.Black, (0.14, 0.015, 0.008), (0.185, 0.058, 0.008), (0.13, 0.052, 0.008));
        }
    });

    public static void Mouth(MeshBuilder mesh) =>
        mesh.Shape(Lips, (0, 0, 0.016), [(-0.07, 0.008), (-0.04, -0.02), (0.04, -0.02), (0.07, 0.008)]);

    public static void Brow(MeshBuilder mesh, Looks looks) =>
        mesh.Panel(looks.Hair.Shade(0.7f), (0, 0, 0.014), 0.125, looks.Has(Features.SquareJaw) ? 0.048 : 0.03);

    /// <summary>The part of the haircut that only shows without a hat.</summary>
    public static void Crown(MeshBuilder mesh, Looks looks)
    {
        // Haircuts without a case here add nothing, as Hair has already drawn them whole.
        switch (looks.Haircut)
        {
            case Haircut.Quiff:
                mesh.Taper(looks.Hair, (0.02, 1.88, 0.14), (0.42, 0.2, 0.34), (0.32, 0.26), (0.04, 0.09), bevel: 0.05);
                break;
            case Haircut.Curls:
                mesh.Ball(looks.Hair, (0, 1.95, -0.06), (0.41, 0.25, 0.39), 8);
                break;
            case Haircut.Mohawk:
                mesh.Taper(looks.Hair, (0, 1.93, -0.02), (0.15, 0.23, 0.52), (0.05, 0.62), bevel: 0);
                break;
        }
    }

    private static void Hair(MeshBuilder mesh, Looks looks)
    {
        if (looks.Haircut == Haircut.Bald)
        {
            // Bald still leaves a fringe round the sides and back. Its front edge reaches only
            // 0.06, well behind the face at 0.27, and it stops at 1.78, below the top of the
            // skull.
            mesh.Pillow(looks.Hair, (1.62, 0.29, -0.28, -0.02), (1.78, 0.315, -0.3, 0.06));
            return;
        }

        // The cap is wider than the skull, 0.315 against 0.295, and ends 0.04 above it, so it
        // covers the scalp without cutting into it.
        mesh.Pillow(looks.Hair, (1.835, 0.315, -0.3, 0.29), (1.91, 0.3, -0.29, 0.28), (1.98, 0.21, -0.2, 0.19));
        if (looks.Haircut == Haircut.Bob)
        {
            mesh.Pillow(looks.Hair, (1.46, 0.33, -0.3, 0.1), (1.56, 0.37, -0.34, 0.16), (1.85, 0.325, -0.305, 0.2));
            return;
        }

        // Can be open at the ends because its upper rim, at 1.84, tucks into the cap, which begins
        // at 1.835.
        mesh.Band(looks.Hair, (1.56, 0.24, -0.26, -0.06), (1.72, 0.315, -0.3, 0.04), (1.84, 0.315, -0.3, 0.14));
        if (looks.Haircut == Haircut.Ponytail)
        {
            mesh.Ball(looks.Hair, (0, 1.58, -0.38), (0.12, 0.21, 0.11), 6);
        }
    }

    private static void Whiskers(MeshBuilder mesh, Looks looks, double jaw)
    {
        if (looks.Has(Features.Beard))
        {
            mesh.Pillow(
                looks.Hair, (1.34, 0.14, 0, 0.24), (1.45, jaw + 0.01, -0.1, Face + 0.01), (1.57, jaw + 0.02, -0.1, Face + 0.01));
        }

        if (looks.Has(Features.Moustache))
        {
            mesh.Extrude(looks.Hair, (0, 1.57, Face + 0.02),
                [(-0.17, -0.045), (0, -0.01), (0.17, -0.045), (0.1, 0.035), (-0.1, 0.035)], 0.05);
        }
    }

    private static void Spectacles(MeshBuilder mesh, Looks looks)
    {
        if (looks.Has(Features.Glasses))
        {
            // Bridge, frame and glass lie 0.002, 0.003 and 0.005 in front of the face, which
            // settles what covers what. The glass is 0.02 smaller in radius than the frame, and
            // that difference is the visible rim.
            mesh.Panel(Palette.Charcoal, (0, 1.7, Face + 0.002), 0.1, 0.022);
            mesh.MirrorX(() => mesh
                .Dial(Palette.Charcoal, (0.115, 1.69, Face + 0.003), 0.096, 8)
                .Dial(Palette.Glass, (0.115, 1.69, Face + 0.005), 0.076, 8));
        }

        if (looks.Has(Features.Sunglasses))
        {
            mesh.Panel(Palette.Gold, (0, 1.735, Face + 0.02), 0.46, 0.02);
            mesh.MirrorX(() => mesh.Shape(Palette.Black, (0.12, 1.68, Face + 0.024),
                [(-0.09, 0.06), (-0.07, -0.03), (0, -0.06), (0.08, -0.04), (0.1, 0.06)]));
        }
    }
}
