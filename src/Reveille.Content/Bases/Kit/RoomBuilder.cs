namespace Reveille.Content.Bases.Kit;

/// <summary>One room of one base, while it is being furnished. Coordinates are the room's.</summary>
public sealed class RoomBuilder : PointRig
{
    private readonly RoomKind _kind;
    private readonly bool _isBuilt;

    internal RoomBuilder(RoomKind kind, BaseFacts facts, SoldierType branch, bool isBuilt, GameObject anchor, GameObject visual)
        : base(anchor, visual, kind.Meshes, "Part") => (_kind, _isBuilt, Base, Branch) = (kind, isBuilt, facts, branch);

    public BaseFacts Base { get; }

    /// <summary>The branch that the room serves; <see cref="SoldierType.Everyone"/> when it serves all.</summary>
    public SoldierType Branch { get; }

    /// <summary>The room's own store: parked tanks, tank parts.</summary>
    public ItemContainer? Store { get; set; }

    /// <summary>In the order of the upgrade window.</summary>
    public List<UpgradableObject> Furniture { get; } = [];

    internal Dictionary<InteractableObjectType, List<InteractableObject>> Offered { get; } = [];

    internal List<Building> Children { get; } = [];

    internal List<Building> Annexes { get; } = [];

    /// <summary>Places a piece of furniture; one that comes with the room starts at level 1.</summary>
    public UpgradableObject Place(FurnitureKind kind, double x, double z, double yaw = 0, bool isIncluded = false)
    {
        var furniture = FurnitureAssembler.Assemble(kind, this, isIncluded ? 1 : 0, _kind.Shell == Shell.Yard);
        furniture.Transform.LocalPosition = (Triple)(x, 0, z);
        furniture.Transform.LocalRotation = Rotations.Yaw((float)yaw);
        Visual.AddChild(furniture.GameObject);
        Furniture.Add(furniture);
        return furniture;
    }

    /// <summary>Adds points that belong to the room itself, not to a piece of furniture.</summary>
    public void Offer(InteractableObjectType type, params IEnumerable<InteractableObject> interactables) =>
        Offered[type] = [.. Offered.GetValueOrDefault(type, []), .. interactables];

    /// <summary>What the room has offered so far of that kind.</summary>
    public IReadOnlyList<InteractableObject> OfferedAs(InteractableObjectType type) => Offered[type];

    /// <summary>Adds a room that is bought by itself; each is revealed when the one before it is built.</summary>
    public Building AddChild(RoomKind kind, double x, double z)
    {
        Children.Add(Attach(kind, x, z, _isBuilt && Base.TakeStartingChild()));
        return Children[^1];
    }

    /// <summary>
    /// Adds a room that serves this one, as a bathroom does a barracks. It stands on arrival if this one does.
    /// </summary>
    public void AddAnnex(RoomKind kind, double x, double z) => Annexes.Add(Attach(kind, x, z, _isBuilt));

    private Building Attach(RoomKind kind, double x, double z, bool isBuilt)
    {
        var room = RoomAssembler.Assemble(kind, Base, Branch, isBuilt);
        room.Transform.LocalPosition = (Triple)(x, 0, z);
        Visual.AddChild(room.GameObject);
        return room;
    }
}
