using Reveille.Content.Scenery;
using Reveille.Content.Scenery.Land;
using Reveille.Content.Scenery.Props;

namespace Reveille.Content.Bases.Plans;

/// <summary>All of a base that belongs to no sector: the land and its plants, the road, the fence and the gates.</summary>
internal sealed class Surroundings
{
    /// <summary>The name of the material that takes the tint of the time of day.</summary>
    public const string Outdoors = "Outdoors";

    private const double BarrierInset = 9;

    private readonly BasePlan _plan;
    private readonly Mesh[] _ground;
    private readonly Planting[] _plants;
    private readonly PropPlace[] _props;
    private readonly (Mesh Bare, Mesh Built)?[] _groundForSale;

    public Surroundings(BasePlan plan)
    {
        _plan = plan;
        _props =
        [
            .. Perimeter.Towers(plan.Grounds),
            Gatehouse.SentryBox.At(plan.Grounds.East - BarrierInset - 2.5, plan.Highway.South + 2),
            CommandersHouse.Prop.At(plan.CommandersHouse.X, plan.CommandersHouse.Z),
            .. plan.Outskirts,
            .. plan.Offshore,
        ];
        Patch[] taken =
        [
            plan.Highway,
            .. plan.Tracks,
            .. _props.Select(prop => prop.Footprint),
            .. plan.Sectors.SelectMany(sector => sector.Rooms.Select(room => room.Footprint)
                .Concat(sector.Paved).Concat(sector.Tarmac).Concat(sector.Props.Select(prop => prop.Footprint))),
        ];
        var terrain = new Terrain(
            plan.Country, plan.Land,
            [plan.Grounds, plan.Highway, .. plan.Tracks, .. plan.Outskirts.Select(prop => prop.Footprint)]);

        // A room that is not built yet has a plot or a site in its place, whose corners are rounded off.
        Patch[] covered = [plan.Highway, .. plan.Sectors.Where(sector => sector.Plot is null).SelectMany(CoveredBy)];
        Patch[] forSale = [.. plan.Sectors.Select(sector => sector.Plot).OfType<Patch>()];
        _ground = [.. terrain.Tiles(covered, forSale), MeshBuilder.Upright(DrawRoads)];

        // A sector for sale, or being built on, lies on whole ground; once it stands, none is laid under its rooms and paths.
        _groundForSale = [.. plan.Sectors.Select(sector => sector.Plot is { } plot
            ? (terrain.Within(plot, []), terrain.Within(plot, [.. CoveredBy(sector)]))
            : default((Mesh, Mesh)?))];
        _plants =
        [
            .. terrain.Wilderness([.. plan.Offshore.Select(prop => prop.Footprint)]),
            .. terrain.GroundCover(plan.Grounds.Grown(3), taken),
        ];
    }

    /// <param name="sectors">The base's sectors, in the order of its plan; those for sale are given their ground.</param>
    public GameObject Create(IReadOnlyList<MilitaryBaseSector> sectors)
    {
        var scenery = new GameObject("Scenery");
        var outdoors = new Material(Outdoors);
        foreach (var mesh in _ground)
        {
            scenery.Add(new MeshRenderer(mesh, outdoors));
        }

        foreach (var (sector, ground) in sectors.Zip(_groundForSale))
        {
            if (ground is var (bare, built))
            {
                // The looks of a sector for sale stand at its middle; its built look is laid out in the base's coordinates.
                var middle = sector.Transform.LocalPosition;
                sector.BuildedObject!.AddChild("Ground").Add(new MeshRenderer(built, outdoors));
                sector.BuildingAvailableObject!.AddChild("Ground", -middle).Add(new MeshRenderer(bare, outdoors));
                sector.BuildingInProcessObject!.AddChild("Ground", -middle).Add(new MeshRenderer(bare, outdoors));
            }
        }

        foreach (var (mesh, position, yaw, scale) in _plants)
        {
            var plant = scenery.AddChild("Plant", position, yaw);
            plant.Transform.LocalScale = new Vector3(scale);
            plant.Add(new MeshRenderer(mesh, outdoors));
        }

        Array.ForEach(_props, prop => prop.AddTo(scenery));
        Perimeter.AddTo(scenery, _plan.Grounds, [_plan.Highway, .. _plan.Tracks]);
        Gatehouse.AddGates(scenery, _plan.Grounds.East, _plan.Highway.Z);
        Gatehouse.AddGates(scenery, _plan.Grounds.West, _plan.Highway.Z);
        Gatehouse.AddBarrier(scenery, _plan.Grounds.East - BarrierInset, _plan.Highway.Z);
        return scenery;
    }

    private static IEnumerable<Patch> CoveredBy(SectorPlan sector) =>
        sector.Rooms.Select(room => room.Floor.Grown(-0.2)).Concat(sector.Paved).Concat(sector.Tarmac);

    private void DrawRoads(MeshBuilder mesh)
    {
        Roads.DrawHighway(mesh, _plan.Highway, _plan.BusStop.X);
        foreach (var track in _plan.Tracks)
        {
            Roads.DrawTarmac(mesh, track);
        }
    }
}
