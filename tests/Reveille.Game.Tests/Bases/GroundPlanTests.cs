/*
 * Checks the geometry of the base plans: rooms, props, walkways and plots must not collide, doors
 * must meet a walkway, and land for sale must have ground exactly where it should. The first test
 * works on the plan's rectangles alone, while the second builds the base and samples its real
 * ground meshes from above. Both collect their findings in a list and assert once at the end, so
 * that one run shows many faults and not just the first. Triangles flattens a mesh and Hits counts
 * how many triangles lie over a point.
 */
using Reveille.Content.Bases;
using Reveille.Content.Scenery;

namespace Reveille.Game.Tests.Bases;

public sealed class GroundPlanTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NothingStandsInARoomOrOnAPlotAndEveryDoorLeadsToAWalkway(int baseId)
    {
        var plan = BaseCatalog.PlanOf(baseId);
        var rooms = plan.Sectors.SelectMany(sector => sector.Rooms).ToArray();
        var props = plan.Sectors.SelectMany(sector => sector.Props).ToArray();
        var walkways = plan.Sectors.SelectMany(sector => sector.Walkways).ToArray();
        var faults = new List<string>();
        foreach (var room in rooms)
        {
            var name = $"{room.Kind.Stem} at {room.X}, {room.Z}";
            Check(name, room.Footprint, rooms.Where(other => other != room).Select(other => other.Footprint));
            Check(name, room.Footprint, props.Select(prop => prop.Footprint).Concat(walkways).Append(plan.Highway));
            // Doorsteps are taken to be one for each door that meets a walkway, so two doors and
            // one doorstep leave one that leads nowhere. Tank parking is exempt.
            var doorsWithoutPath = room.Kind.Doors.Count - room.Doorsteps(walkways).Count();
            if (doorsWithoutPath > 0 && room.Kind.Type != BuildingType.TankParking)
            {
                faults.Add($"{name} has a door that leads nowhere");
            }

            foreach (var doorstep in room.Doorsteps(walkways))
            {
                Check($"a doorstep of {name}", doorstep, props.Select(prop => prop.Footprint));
            }
        }

        foreach (var sector in plan.Sectors.Where(sector => sector.Plot is not null))
        {
            // Plots are compared only with the first sector's paving and props.
            Check(
                sector.Key, sector.Plot!.Value,
                plan.Sectors[0].Paved.Concat(plan.Sectors[0].Props.Select(prop => prop.Footprint)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Adds one line per overlap. Two rooms that collide are reported twice, once from each
        // side.
        void Check(string name, Patch patch, IEnumerable<Patch> others) =>
            faults.AddRange(others.Where(patch.Overlaps).Select(other => $"{name} overlaps what is at {other.X}, {other.Z}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void GroundForSaleIsBareUntilBoughtAndThenLaidOnlyWhereNothingCoversIt(int baseId)
    {
        var plan = BaseCatalog.PlanOf(baseId);
        var root = BaseCatalog.Build(baseId).GameObject;
        var land = Triangles(Child(root, "Scenery"));
        var faults = new List<string>();
        foreach (var (sectorPlan, index) in plan.Sectors.Select((sector, index) => (sector, index)))
        {
            if (sectorPlan.Plot is not { } plot)
            {
                continue;
            }

            // The plan and the built hierarchy are matched by index alone, so both must list the
            // sectors in the same order.
            var sector = root.GetComponentsInChildren<MilitaryBaseSector>()[index];
            var bare = Triangles(Child(sector.BuildingAvailableObject!, "Ground"));
            var built = Triangles(Child(sector.BuildedObject!, "Ground"));
            // Floors are shrunk by 0.2, so a point right at a wall does not count as covered and
            // still needs ground.
            Patch[] covers =
            [
                .. sectorPlan.Rooms.Select(room => room.Floor.Grown(-0.2)), .. sectorPlan.Paved, .. sectorPlan.Tarmac,
            ];
            // The fractions 0.37 and 0.61 keep samples off whole coordinates, where triangle edges
            // would be hit twice. A plot from 10 to 13 is sampled at 10.37, 11.37 and 12.37.
            for (var x = plot.West + 0.37; x < plot.East; x += 1)
            {
                for (var z = plot.North + 0.61; z < plot.South; z += 1)
                {
                    var (onLand, onBare, onBuilt) = (Hits(land, x, z), Hits(bare, x, z), Hits(built, x, z));
                    var isCovered = covers.Any(patch => patch.Contains(x, z));
                    // Before purchase exactly one layer lies at the point, from the land or the
                    // bare plot. Afterwards the built ground may not exceed the bare one, and a
                    // gap is allowed only under a cover: land 0, bare 1, built 0 passes beneath a
                    // floor and fails beside it.
                    if (onLand + onBare != 1 || onBuilt > onBare || (onLand + onBuilt == 0 && !isCovered))
                    {
                        faults.Add($"{sectorPlan.Key} at {x:0.##}, {z:0.##}: land {onLand}, bare {onBare}, built {onBuilt}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so a renamed child stops the test
    /// instead of giving an empty mesh.
    /// </summary>
    private static GameObject Child(GameObject parent, string name) =>
        parent.Transform.Children.Single(child => child.GameObject.Name == name).GameObject;

    /// <summary>The ground's triangles as seen from above, in the base's coordinates.</summary>
    private static List<(Vector2 A, Vector2 B, Vector2 C)> Triangles(GameObject holder)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var renderer in holder.Components.OfType<MeshRenderer>())
        {
            var corners = renderer.Mesh.Vertices;
            var toWorld = renderer.Transform.LocalToWorld;
            // Vertices are read in threes without an index list, and an incomplete group at the
            // end is ignored.
            for (var first = 0; first + 2 < corners.Length; first += 3)
            {
                var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
                triangles.Add((Flat(a), Flat(b), Flat(c)));
            }

            // The pattern always matches and only names the transformed corner, whose height is
            // then dropped.
            Vector2 Flat(Vector3 corner) => Vector3.Transform(corner, toWorld) is var at ? new(at.X, at.Z) : default;
        }

        return triangles;
    }

    private static int Hits(List<(Vector2 A, Vector2 B, Vector2 C)> triangles, double x, double z)
    {
        var point = new Vector2((float)x, (float)z);
        return triangles.Count(triangle =>
        {
            var (one, two, three) = (Side(triangle.A, triangle.B), Side(triangle.B, triangle.C), Side(triangle.C, triangle.A));
            // The point is inside when all three signs agree, whichever way the corners run. For
            // (0,0), (4,0), (0,4) and the point (1,1) the sides are 4, 8 and 4. Zero counts as
            // inside, so a point on a shared edge is hit twice.
            return (one >= 0 && two >= 0 && three >= 0) || (one <= 0 && two <= 0 && three <= 0);
        });

        float Side(Vector2 from, Vector2 to) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }
}
