/*
 * Draws roads and paved walkways as flat tiles at fixed heights close to the ground. Tarmac lies
 * at -0.02 with its road markings at -0.01, and flagstones lie at -0.04, so tarmac covers paving
 * where they overlap. DrawHighway builds on DrawTarmac, and both surfaces are placed by Lay.
 */
using Reveille.Content.Scenery.Land;

namespace Reveille.Content.Scenery;

/// <summary>Roads, walkways and squares. Each is drawn in layers, so that where two meet no kerb runs across.</summary>
internal static class Roads
{
    public const double Width = 7;

    private const double SlabSize = 1.75;

    /// <summary>The bus road, with its stop and the crossing beside it.</summary>
    public static void DrawHighway(MeshBuilder mesh, Patch road, double stopX)
    {
        DrawTarmac(mesh, road);
        mesh.Tile(Palette.White, (road.X, -0.01, road.North + 0.35), road.Width, 0.14)
            .Tile(Palette.White, (road.X, -0.01, road.South - 0.35), road.Width, 0.14);
        for (var x = road.West; x < road.East; x += 5)
        {
            // Dashes whose centre is within 15 of the stop are left out, which keeps the centre
            // line clear of the crossing and the yellow box.
            if (Math.Abs(x - stopX) > 15)
            {
                mesh.Tile(Palette.Cream, (x, -0.01, road.Z), 2.4, 0.2);
            }
        }

        // Positions inside this block are relative to the stop. The crossing spans x from -12.5 to
        // -9.5, and the yellow lines close a box from -7 to 7.
        using (mesh.At((stopX, -0.01, road.Z)))
        {
            mesh.Row(6, (0, 0, 1), _ => mesh.Tile(Palette.White, (-11, 0, 0), 3, 0.55))
                .MirrorZ(() => mesh.Tile(Palette.Yellow, (0, 0, 2.5), 14, 0.18))
                .MirrorX(() => mesh.Tile(Palette.Yellow, (7, 0, 0), 0.18, 5.18));
        }
    }

    public static void DrawTarmac(MeshBuilder mesh, Patch patch)
    {
        mesh.Rim(Palette.Concrete, (patch.X, -0.07, patch.Z), (patch.Width + 0.8, 0, patch.Depth + 0.8), 0.55);
        Lay(mesh, Color.Hex(0x6A707C), patch, -0.02);
    }

    /// <summary>Flagstones on one grid for the whole base, so that overlapping walkways agree on every stone.</summary>
    public static void DrawWalkways(MeshBuilder mesh, IReadOnlyList<Patch> walkways, Color paving)
    {
        foreach (var walkway in walkways)
        {
            var kerb = walkway.Grown(0.25);
            mesh.Rim(paving.Shade(0.84f), (kerb.X, Terrain.GroundLevel, kerb.Z), (kerb.Width, 0.04, kerb.Depth), 0.35);
            // Counting starts from the grid's origin, not the walkway's edge. Floor also keeps
            // negative edges covered: -1 / 1.75 gives column -1, where a plain cast would give 0
            // and leave a gap.
            for (var row = (int)Math.Floor(walkway.North / SlabSize); row * SlabSize < walkway.South; row++)
            {
                for (var column = (int)Math.Floor(walkway.West / SlabSize); column * SlabSize < walkway.East; column++)
                {
                    // Stones are cut to the walkway. With a west edge at 2, column 1 would span
                    // 1.75 to 3.5 and is drawn from 2 to 3.5.
                    var slab = new Patch(
                        Math.Max(column * SlabSize, walkway.West), Math.Max(row * SlabSize, walkway.North),
                        Math.Min((column + 1) * SlabSize, walkway.East), Math.Min((row + 1) * SlabSize, walkway.South));
                    // Depends on grid position alone, so a stone drawn by two walkways gets the
                    // same shade twice.
                    var shade = 0.965 + (0.025 * ((column + row) & 1)) + (0.03 * Noise.Cell(column, row, 30));
                    Lay(mesh, paving.Shade((float)shade), slab, -0.04);
                }
            }
        }
    }

    private static void Lay(MeshBuilder mesh, Color color, Patch patch, double height) =>
        mesh.Tile(color, (patch.X, height, patch.Z), patch.Width, patch.Depth);
}
