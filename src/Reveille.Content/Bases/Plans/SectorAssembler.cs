/*
 * Builds the game objects of one sector and the MilitaryBaseSector that goes with them. Paving,
 * props, rooms and fixtures hang under a child whose offset cancels that of the node, so the
 * plan's coordinates are used unchanged. A sector without a plot is returned early, as standing
 * from the start. One with a plot also gets a for-sale look, a building site, builder spots and a
 * click box, which take their size from the plot.
 */
using Reveille.Content.Scenery;
using Reveille.Content.Scenery.Land;

namespace Reveille.Content.Bases.Plans;

/// <summary>Builds a sector from its plan.</summary>
internal static class SectorAssembler
{
    public static MilitaryBaseSector Assemble(SectorPlan plan, BaseFacts facts, Country country, IEnumerable<Building> fixtures)
    {
        // The node stands amid its plot, where its progress bar floats; what it holds is laid out in the base's coordinates.
        var center = plan.Plot?.Center ?? Vector3.Zero;
        var node = new GameObject(plan.Key);
        node.Transform.LocalPosition = center;
        var built = node.AddChild("Built", -center);
        Pave(built, plan, country.Paving);
        foreach (var prop in plan.Props)
        {
            prop.AddTo(built);
        }

        Building[] rooms = [.. plan.Rooms.Select(place => Place(place, facts)), .. fixtures];
        Array.ForEach(rooms, room => built.AddChild(room.GameObject));
        if (plan.Plot is not { } plot)
        {
            return node.Add(new MilitaryBaseSector(plan.Type, plan.Key) { Buildings = rooms, IsBuiltOnStart = true });
        }

        var size = (plot.Width, plot.Depth);
        var forSale = RoomAssembler.Hidden(node, BuildingPlot.CreateWild(size, country, plan.Meshes));
        // The sign gets what precedes the first underscore of the key: Marine_corps_camp gives
        // Marine, and Sector_1_building gives Sector.
        RoomSign.AddTo(forSale, plan.Key.Split('_')[0], (0, 1.4, 8), scale: 2.2f);
        var rig = new PointRig(node, built, plan.Meshes, "Part");
        return node.Add(new MilitaryBaseSector(plan.Type, plan.Key)
        {
            Buildings = rooms,
            BuildedObject = built,
            BuildingAvailableObject = forSale,
            BuildingInProcessObject = RoomAssembler.Hidden(node, BuildingSite.Create(size, isIndoors: false, plan.Meshes)),
            InteractableObjects =
                [new(InteractableObjectType.BuildingPlace, [.. BuildingSite.BuilderSpots(size).Select(rig.Single)])],
            BoxCollider = node.Add(RoomAssembler.ClickBox(size, 1f)),
        });
    }

    private static Building Place(RoomPlace place, BaseFacts facts)
    {
        // The position set below is in the base's coordinates, so it holds once Assemble has put
        // the room under the offset child.
        var room = RoomAssembler.Assemble(place.Kind, facts, place.Branch, place.IsBuilt);
        room.Transform.LocalPosition = place.Floor.Center;
        return room;
    }

    private static void Pave(GameObject sector, SectorPlan plan, Color paving)
    {
        // The cache belongs to this sector's plan, so the key has to be unique within the sector
        // and not across the base.
        sector.Add(new MeshRenderer(plan.Meshes.Get("Paving", mesh =>
        {
            Roads.DrawWalkways(mesh, plan.Paved, paving);
            foreach (var patch in plan.Tarmac)
            {
                Roads.DrawTarmac(mesh, patch);
            }
        })));
        // Walkways and doorsteps become navigation lanes; tarmac is drawn above but gets no lane.
        foreach (var lane in plan.Paved)
        {
            sector.Add(new NavigationLane((float)lane.Width, (float)lane.Depth, new Vector2((float)lane.X, (float)lane.Z)));
        }
    }
}
