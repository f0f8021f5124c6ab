/*
 * Turns a BasePlan into one tree of game objects with a MilitaryBase component on its root.
 * Assemble has SectorAssembler build the sectors, lets the plan's surroundings lay ground under
 * them and hangs both below the root. Only then does it search the tree for compartments, tank
 * parking, daytime sources and outdoor meshes, so whatever those searches should find has to be
 * attached before them. X grows eastwards and Z southwards.
 */
using Reveille.Content.Scenery;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Bases.Plans;

/// <summary>Builds a whole base from its plan.</summary>
internal static class BaseAssembler
{
    /// <summary>How far beyond the fence the bus appears and vanishes.</summary>
    private const double BusRun = 70;

    /// <summary>
    /// The bus stops short of the stop's middle, so that the recruits step off in front of the reception's door.
    /// </summary>
    private const double BusDoorAhead = 2;

    public static MilitaryBase Assemble(BasePlan plan)
    {
        var root = new GameObject($"Base {plan.Id}");
        var grounds = plan.Grounds;
        root.Add(new NavigationSurface(
            new Vector2((float)grounds.West, (float)grounds.North), new Vector2((float)grounds.East, (float)grounds.South)));
        var facts = new BaseFacts(plan.Id, plan.Branches.Count, plan.StartingCompartments);
        // The patrol belongs to no room, so it goes to the first sector as a fixture and ends up
        // among that sector's buildings.
        MilitaryBaseSector[] sectors =
        [
            .. plan.Sectors.Select((sector, index) =>
                SectorAssembler.Assemble(sector, facts, plan.Country, index == 0 ? [Patrol(plan.Patrols)] : [])),
        ];
        // Must follow the assembly of the sectors: Create reads their positions and hangs ground
        // on their built, for-sale and in-process looks. It pairs sectors with ground by index, so
        // the array has to keep the plan's order.
        var scenery = root.AddChild(plan.Surroundings.Create(sectors));
        Array.ForEach(sectors, sector => root.AddChild(sector.GameObject));
        TagForTutorial(root);

        var rig = new PointRig(root, root, new MeshCache(), "");
        // The bus drives from east to west, so adding to X stops it early. With a stop at X = 10
        // and the east fence at 60, it appears at 130 and halts at 12.
        var (stopX, roadZ) = (plan.BusStop.X + BusDoorAhead, plan.BusStop.Z);
        return root.Add(new MilitaryBase(plan.Id, sectors)
        {
            MinBorderPoint = rig.Marker((grounds.West, 0, grounds.North - (plan.Offshore.Count > 0 ? 20 : 0))),
            MaxBorderPoint = rig.Marker((grounds.East, 0, grounds.South)),
            ArrivePathForRecruitTransport = rig.Path((grounds.East + BusRun, 0, roadZ), (stopX, 0, roadZ)),
            ReturnPathForRecruitTransport = rig.Path((stopX, 0, roadZ), (grounds.West - BusRun, 0, roadZ)),
            RecruitTransportTemplate = BusTemplate.Create(),
            BossBuilding = rig.Marker((plan.CommandersHouse.X, 0, plan.CommandersHouse.Z)),
            AvailableSoldierType = plan.Branches,
            TankParking = root.GetComponentInChildren<TankParking>(),
            DayTimeRegistrators = [root.Add(new DayTimeRegistrator([], root.GetComponentsInChildren<DayTimeSource>()))],
            DayTimeMeshSortier = SortOutdoorMeshes(root, scenery),
        });
    }

    private static DayTimeMeshSortier SortOutdoorMeshes(GameObject root, GameObject scenery)
    {
        // Create shares one material of this name between land, roads, plants and the sectors'
        // ground, so finding it in the scenery also identifies the ground that hangs on the
        // sectors.
        var materials = scenery.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Material).Distinct();
        var sortier = root.Add(new DayTimeMeshSortier([.. materials.Where(material => material.Name == Surroundings.Outdoors)]));
        sortier.FindAllMeshes();
        return sortier;
    }

    private static Building Patrol(IEnumerable<Patch> beats)
    {
        var node = new GameObject("Patrol");
        var rig = new PointRig(node, node, new MeshCache(), "");
        return node.Add(new Building(BuildingType.Patrol, "Patrol_1_building")
        {
            IsStatic = true,
            InteractableObjects = [new(InteractableObjectType.Patrol, [.. beats.Select(Route)])],
        });

        InteractableObject Route(Patch beat)
        {
            // Keeping to one side of the street lets two beats share it.
            var (west, north, east, south) = beat.Grown(-0.7);
            // Starts partway along the south side and heads east, which matches the spot's yaw of
            // 90. A beat from X = -10 to 10 is walked between -9.3 and 9.3.
            var path = rig.Path(
                closed: true, cornerRadius: 1.2,
                (beat.X, 0, south), (east, 0, south), (east, 0, north), (west, 0, north), (west, 0, south));
            return rig.Single(new Spot(beat.X, south, 90)
            {
                Controller = new InfiniteRunningInteractableController(path, FortAgentAnimations.Walking),
            });
        }
    }

    private static void TagForTutorial(GameObject root)
    {
        // At least two compartments must be under the root by now, or the indexing below throws.
        var compartments = root.GetComponentsInChildren<Building>()
            .FindAll(node => node.BuildingType == BuildingType.Compartment);
        compartments[0].GameObject.AddWorldTarget(WelcomeTutorial.Compartment1Tag);
        compartments[1].GameObject.AddWorldTarget(WelcomeTutorial.Compartment2Tag);
    }
}
