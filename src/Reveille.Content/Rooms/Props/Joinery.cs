/*
 * Assembles tables, cupboards, shelves and seats from boxes, slabs and tapers, using shared
 * heights so that pieces from different rooms match. Larger pieces build on smaller ones: Table
 * and Shelves on Legs, Counter on Cabinet, OfficeChair on Stool. Sizes are full extents around the
 * origin in X and Z, and measured up from the floor in Y. Tops are placed by their underside, so
 * the thickness is taken off the height first.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>The carcasses that furniture is put together from. Each stands on the origin and faces +Z.</summary>
internal static class Joinery
{
    /// <summary>
    /// The height of the finished seat. Sitting poses depend on where it ends up, so the 0.1 seat
    /// board is included.
    /// </summary>
    public const double SeatHeight = 0.5;
    /// <summary>
    /// The height of the tabletop, for callers to pass as a table's Y size and to stand things on.
    /// </summary>
    public const double TableHeight = 0.9;
    /// <summary>
    /// Counter takes its 0.08 worktop out of this height, so the top surface finishes exactly here.
    /// </summary>
    public const double CounterHeight = 1;

    /// <summary>
    /// The leg's centre is half a thickness inside the corner, which keeps its outer faces flush
    /// with the given size.
    /// </summary>
    public static MeshBuilder Legs(this MeshBuilder mesh, Color color, Triple size, double thickness = 0.1) =>
        mesh.Corners(() => mesh.Box(
            color, ((size.X - thickness) / 2, 0, (size.Z - thickness) / 2), (thickness, size.Y, thickness), bevel: 0));

    public static MeshBuilder Table(this MeshBuilder mesh, Color top, Color legs, Triple size) => mesh
        .Legs(legs, (size.X - 0.14, size.Y - 0.1, size.Z - 0.14))
        .Slab(top, (0, size.Y - 0.1, 0), (size.X, 0.1, size.Z), 0.07);

    /// <summary>A cupboard with a grid of doors or drawers.</summary>
    public static MeshBuilder Cabinet(
        this MeshBuilder mesh, Color body, Color front, Color handle, Triple size, int across, int up = 1)
    {
        // The size of one door's cell, after margins at the edges of the body. A body of 1.6 by
        // 1.5 with 2 across and 3 up gives cells of 0.75 by about 0.447. Both counts must be at
        // least 1.
        var (width, height) = ((size.X - 0.1) / across, (size.Y - 0.16) / up);
        // Doors lie 0.01 in front of the body and handles 0.01 in front of the doors, so that no
        // two faces coincide.
        var face = (size.Z / 2) + 0.01;
        return mesh
            .Box(body, default, size, bevel: 0.03)
            .Row(across, (width, 0, 0), _ => mesh.Row(up, (0, height, 0), _ => mesh
                .Panel(front, (0, size.Y / 2, face), width - 0.06, height - 0.06)
                .Panel(handle, (0, (size.Y / 2) + (height * 0.2), face + 0.01), Math.Min(0.24, width / 2), 0.06)));
    }

    /// <summary>A cupboard under a worktop at counter height.</summary>
    public static MeshBuilder Counter(
        this MeshBuilder mesh, Color body, Color top, Color handle, double width, double depth = 0.9) => mesh
        .Cabinet(
            body.Shade(0.82f), body, handle, (width - 0.06, CounterHeight - 0.08, depth - 0.08), (int)Math.Max(1, width / 0.65))
        .Slab(top, (0, CounterHeight - 0.08, 0), (width, 0.08, depth), 0.04);

    /// <summary>Open shelves. <paramref name="fill"/> draws what stands on each board, counted from the bottom.</summary>
    public static MeshBuilder Shelves(this MeshBuilder mesh, Color frame, Color board, Triple size, int boards, Action<int> fill)
    {
        mesh.Legs(frame, size, 0.08);
        for (var index = 0; index < boards; index++)
        {
            // The boards run from 0.2 up to 0.05 below the full height, so at least two are needed
            // for the division. A height of 2.1 with 4 boards gives 0.2, 0.817, 1.433 and 2.05.
            // The shift lasts until the end of the block.
            using (mesh.At((0, 0.2 + ((size.Y - 0.25) * index / (boards - 1)), 0)))
            {
                // The board hangs below zero, which leaves its upper face at zero for whatever
                // fill draws.
                mesh.Box(board, (0, -0.06, 0), (size.X - 0.02, 0.06, size.Z - 0.02));
                fill(index);
            }
        }

        return mesh;
    }

    public static MeshBuilder Bench(this MeshBuilder mesh, Color seat, Color legs, double length) => mesh
        .MirrorX(() => mesh.Taper(legs, ((length / 2) - 0.25, 0, 0), (0.1, SeatHeight - 0.1, 0.48), (0.1, 0.34)))
        .Slab(seat, (0, SeatHeight - 0.1, 0), (length, 0.1, 0.52), 0.06);

    public static MeshBuilder Stool(this MeshBuilder mesh, Color seat, Color leg, Triple at) => mesh
        .Lathe(leg, at, [(0.22, 0), (0.06, 0.08), (0.06, SeatHeight - 0.1)], 6)
        .Cylinder(seat, (at.X, SeatHeight - 0.1, at.Z), 0.31, 0.1);

    /// <summary>
    /// The rear beams run from the floor to a height of 1, leaning back, and so serve as both back
    /// legs and backrest posts.
    /// </summary>
    public static MeshBuilder Chair(this MeshBuilder mesh, Color seat, Color frame, Triple at, double yaw = 0) => mesh.Add(
        chair => chair
            .MirrorX(() => chair.Extrude(frame, (0.27, 0, 0.24), [(-0.04, 0), (0.04, 0), (0.04, 0.4), (-0.04, 0.4)], 0.08))
            .MirrorX(() => chair.Beam(frame, (0.27, 0, -0.27), (0.27, 1, -0.37), 0.08))
            .Slab(seat, (0, SeatHeight - 0.1, 0), (0.66, 0.1, 0.62), 0.07)
            .Box(seat, (0, 0.7, -0.36), (0.66, 0.38, 0.1)),
        at, yaw);

    public static MeshBuilder OfficeChair(this MeshBuilder mesh, Color seat, Triple at, double yaw = 0) => mesh.Add(
        chair => chair
            .Stool(seat, Charcoal, default)
            .Box(seat, (0, 0.5, -0.4), (0.7, 0.75, 0.16))
            .MirrorX(() => chair.Box(Charcoal, (0.42, 0.68, -0.12), (0.1, 0.07, 0.5))),
        at, yaw);

    /// <summary>
    /// The arms stand outside the seats, so the full width is 0.9 for each seat plus 0.5: two seats
    /// take 2.3. Cushions of 0.89 at steps of 0.9 leave a thin seam, and the darker back and arms
    /// set them off.
    /// </summary>
    public static MeshBuilder Sofa(this MeshBuilder mesh, Color cover, int seats) => mesh
        .Box(cover.Shade(0.78f), (0, 0, -0.38), (seats * 0.9, 1.05, 0.26))
        .MirrorX(() => mesh.Box(cover.Shade(0.88f), ((seats * 0.45) + 0.12, 0, -0.05), (0.26, 0.72, 0.92)))
        .Row(seats, (0.9, 0, 0), _ => mesh.Box(cover, (0, 0.05, 0.07), (0.89, SeatHeight - 0.05, 0.7)));
}
