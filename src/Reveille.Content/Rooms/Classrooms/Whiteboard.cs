/*
 * Draws the lesson board as slate, whiteboard or lit screen from a single Draw method. The look
 * picks size and paints, and the same lesson is then drawn on top at a matching scale.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.Classrooms;

/// <summary>What the lesson is drawn on: slate, whiteboard, screen.</summary>
internal static class Whiteboard
{
    private const double Middle = 1.7;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Whiteboard)
    {
        Offers = InteractableObjectType.Whiteboard,
        Size = (4.4, 0.6),
        Model = Draw,
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (width, height) = look.Pick((2.6, 1.4), (3.6, 1.6), (4.4, 1.9));
        var frame = look.Pick(Wood, Steel, Charcoal);
        var ink = look.Pick<Paint>(White, Blue, Paint.Lit(Screen));
        var shot = look.Pick<Paint>(Yellow, Red, Paint.Lit(Orange));
        mesh.Frame(frame, look.Pick<Paint>(Fir, White, Paint.Lit(Navy, 0.8)), (0, Middle, 0), width, height);
        mesh.MirrorX(() => mesh.Box(frame, ((width / 2) - 0.2, 0, -0.05), (0.1, Middle, 0.1))
            .Box(frame, ((width / 2) - 0.2, 0, 0), (0.12, 0.1, 0.6)));
        mesh.Box(frame, (0, Middle - (height / 2), 0.12), (width - 0.4, 0.05, 0.16));
        // The lesson is laid out for a board 4 wide, so the scale is 0.65 on the cheap board and
        // 1.1 on the widest.
        using (mesh.At((0, Middle, 0.08), scale: width / 4))
        {
            mesh.TankDiagram(ink, (1.1, -0.25, 0), 0.62).Bullseye(shot, (-1.45, -0.3, 0.01), 0.3);
            // Squaring the distance from the middle dot bends the row into a shell's arc: 0.55
            // high at dot 3, -0.035 at either end.
            mesh.Row(7, (0.25, 0, 0), dot => mesh.Dial(shot, (-0.45, 0.55 - (0.065 * (dot - 3) * (dot - 3)), 0), 0.055, 6));
        }
    }
}
