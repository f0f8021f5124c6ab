/*
 * Builds the fence round a rectangle of grounds and places the four corner towers. AddTo lays the
 * north and south sides whole and breaks the west and east sides at the roads, while AddRun
 * divides each stretch into panels. The panels share one mesh and are stretched to fit. Towers is
 * separate and only returns places for props.
 */
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Scenery;

/// <summary>The fence around a base, with a watchtower in each corner.</summary>
internal static class Perimeter
{
    private const double PanelLength = 4;
    private const double TowerInset = 3;

    private static readonly Mesh Panel = MeshBuilder.Upright(mesh =>
    {
        mesh.Box(Palette.Concrete, default, (PanelLength, 0.4, 0.3), bevel: 0)
            .Add(part => Netting(part, PanelLength - 0.2, 1.6), (0, 0.4, 0));
        mesh.MirrorX(() => mesh.Taper(
            Palette.Concrete.Shade(1.08f), (PanelLength / 2, 0, 0), (0.42, 2.3, 0.42), (0.28, 0.28), bevel: 0));
    });

    /// <summary>A rail over crossed wires, in the plane z = 0.</summary>
    public static void Netting(MeshBuilder mesh, double width, double height)
    {
        // A whole number of bays is fitted to the width: 3.8 / 0.8 rounds to 5 bays of 0.76.
        var bays = (int)Math.Round(width / 0.8);
        var (bay, wire) = (width / bays, 0.06);
        mesh.Box(Palette.Iron, (0, height, 0), (width, 0.09, 0.09), bevel: 0);
        mesh.MirrorZ(() => mesh.Row(bays, (bay, 0, 0), _ => mesh.MirrorX(() =>
            mesh.Quad(
                Palette.Steel,
                (-bay / 2, 0, 0), (wire - (bay / 2), 0, 0), (bay / 2, height, 0), ((bay / 2) - wire, height, 0)))));
    }

    public static IEnumerable<PropPlace> Towers(Patch grounds)
    {
        // Growing by a negative margin moves the corners 3 units inside the fence.
        var (west, north, east, south) = grounds.Grown(-TowerInset);
        return [Tower(west, north), Tower(east, north), Tower(west, south), Tower(east, south)];

        // Each looks along the fence, where its light falls on no room.
        PropPlace Tower(double x, double z) => Lamps.Watchtower.At(x, z, x < grounds.X ? 90 : -90);
    }

    /// <summary>
    /// Fences the grounds, leaving open wherever one of the <paramref name="roads"/> crosses the west or east side.
    /// </summary>
    public static void AddTo(GameObject parent, Patch grounds, IReadOnlyList<Patch> roads)
    {
        var fence = parent.AddChild("Fence");
        AddRun(fence, (grounds.West, 0, grounds.North), (grounds.East, 0, grounds.North));
        AddRun(fence, (grounds.West, 0, grounds.South), (grounds.East, 0, grounds.South));
        foreach (var x in (double[])[grounds.West, grounds.East])
        {
            var z = grounds.North;
            // A road counts if its span from west to east reaches this side. The order by Z
            // matters, since each run starts where the road before it ended.
            foreach (var road in roads.Where(road => road.Contains(x, road.Z)).OrderBy(road => road.Z))
            {
                // Half a unit is left free on both sides, so a road 3.5 wide gets an opening of
                // 4.5.
                AddRun(fence, (x, 0, z), (x, 0, road.North - 0.5));
                z = road.South + 0.5;
            }

            // Closes the side after the last road, or fences all of it if no road crosses.
            AddRun(fence, (x, 0, z), (x, 0, grounds.South));
        }
    }

    private static void AddRun(GameObject fence, Triple from, Triple to)
    {
        var length = Vector3.Distance(from, to);
        // Rounds to whole panels, with at least one for a short run. A length of 21 gives 5 panels
        // of 4.2, each scaled by 1.05.
        var count = Math.Max(1, (int)Math.Round(length / PanelLength));
        for (var index = 0; index < count; index++)
        {
            var middle = Vector3.Lerp(from, to, (index + 0.5f) / count) with { Y = (float)Terrain.GroundLevel };
            // The panel mesh lies along x, so runs of constant x are turned by a quarter.
            var panel = fence.AddChild("Panel", middle, from.X == to.X ? 90f : 0f);
            panel.Transform.LocalScale = new Vector3(length / count / (float)PanelLength, 1f, 1f);
            panel.Add(new MeshRenderer(Panel));
        }
    }
}
