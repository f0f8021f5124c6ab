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
            Check(
                sector.Key, sector.Plot!.Value,
                plan.Sectors[0].Paved.Concat(plan.Sectors[0].Props.Select(prop => prop.Footprint)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(string name, Patch patch, IEnumerable<Patch> others) =>
            faults.AddRange(others.Where(patch.Overlaps).Select(other => $"{name} overlaps what is at {other.X}, {other.Z}"));
    }
}
