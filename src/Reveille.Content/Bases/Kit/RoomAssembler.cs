/*
 * Builds a room's node with three alternative looks under it: the furnished room, the empty plot
 * and the building site. The kind's Furnish callback fills a RoomBuilder, whose lists are then
 * handed to the Building or TankParking component. Furnish can add inner rooms and annexes, and
 * each of those comes back through Assemble, so a whole tree is made depth first.
 */
namespace Reveille.Content.Bases.Kit;

/// <summary>Turns the description of a room into a node of a base's tree, with its three looks.</summary>
public static class RoomAssembler
{
    public static Building Assemble(RoomKind kind, BaseFacts facts, SoldierType branch, bool isBuilt)
    {
        var key = facts.NextNodeKey(kind.Stem);
        var node = new GameObject(key);
        var built = node.AddChild("Built");
        // The mesh is cached on the kind and shared by its rooms, so the drawing may depend only
        // on the kind, not on the base, the branch or whether the room is built.
        built.Add(new MeshRenderer(kind.Meshes.Get("Shell", mesh =>
        {
            RoomShell.Draw(mesh, kind);
            kind.Dressing?.Invoke(mesh);
        })));
        RoomShell.Fit(built, kind);
        // The points node stands beside the built look, not inside it, so hiding that look leaves
        // the points active. Builders need this while the room is still a site.
        var room = new RoomBuilder(kind, facts, branch, isBuilt, node.AddChild("Points"), built);
        kind.Furnish(room);

        var isInner = kind.Shell == Shell.None;
        var plot = Hidden(node, BuildingPlot.Create(kind.Size, isInner, kind.Meshes));
        var site = Hidden(node, BuildingSite.Create(kind.Size, isInner, kind.Meshes));
        room.Offer(InteractableObjectType.BuildingPlace, BuildingSite.BuilderSpots(kind.Size).Select(room.Single));
        if (!isInner)
        {
            // A walled room's sign goes up on its north wall, but its plot has no walls yet, so
            // the sign stands on the ground there.
            RoomSign.AddTo(built, kind, isOnWall: kind.Shell == Shell.Walls);
            RoomSign.AddTo(plot, kind, isOnWall: false);
        }

        // A room that holds others lies flat, so that a click finds them first.
        node.Add(ClickBox(kind.Size, room.Children.Count > 0 ? 0.1f : 1.2f));
        // Taken only after Furnish and the builders' places, since offers made later would not
        // reach the component.
        InteractableObjectInitializator[] points =
            [.. room.Offered.Select(offer => new InteractableObjectInitializator(offer.Key, offer.Value))];
        if (kind.Type == BuildingType.TankParking)
        {
            return node.Add(new TankParking(key)
            {
                BuildedObject = built,
                BuildingInProcessObject = site,
                BuildingAvailableObject = plot,
                UpgradableObjects = room.Furniture,
                InteractableObjects = points,
                IsBuiltOnStart = isBuilt,
                ItemContainer = room.Store,
            });
        }

        return node.Add(new Building(kind.Type, key)
        {
            BuildedObject = built,
            BuildingInProcessObject = site,
            BuildingAvailableObject = plot,
            Buildings = room.Children,
            SurroundedBuildings = room.Annexes,
            BuildBuildingInOrder = room.Children.Count > 0,
            UpgradableObjects = room.Furniture,
            InteractableObjects = points,
            IsBuiltOnStart = isBuilt,
            IsGenerationBuilding = kind.IsGenerator,
            IsHaveAddStats = kind.StatsTitleKey is not null,
            AddStatsNameKey = kind.StatsTitleKey ?? "",
            SoldierType = branch,
            ItemContainer = room.Store,
        });
    }

    /// <summary>
    /// The centre is at half the height, which puts the bottom of the box on the floor.
    /// </summary>
    internal static BoxCollider ClickBox((double Width, double Depth) size, float height) =>
        new(new Vector3(0f, height / 2f, 0f), new Vector3((float)size.Width, height, (float)size.Depth));

    internal static GameObject Hidden(GameObject node, GameObject look)
    {
        look.SetActive(false);
        return node.AddChild(look);
    }
}
