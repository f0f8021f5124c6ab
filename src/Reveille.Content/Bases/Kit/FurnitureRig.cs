namespace Reveille.Content.Bases.Kit;

/// <summary>One level of one piece of furniture, while it is being fitted out. Coordinates are the furniture's.</summary>
public sealed class FurnitureRig : PointRig
{
    internal FurnitureRig(FurnitureKind kind, RoomBuilder room, GameObject anchor, GameObject visual, int level)
        : base(anchor, visual, kind.Meshes, FurnitureKind.LookOf(level).ToString()) =>
        (Room, Look) = (room, FurnitureKind.LookOf(level));

    public Look Look { get; }

    /// <summary>The room, with whatever was placed in it before this piece.</summary>
    public RoomBuilder Room { get; }

    internal Dictionary<FortAgentType, InteractableObject> Offered { get; } = [];

    /// <summary>The value that goes with this level's look.</summary>
    public T ByLook<T>(T cheap, T decent, T splendid) => Look.Pick(cheap, decent, splendid);

    /// <summary>Says what that kind of person uses at this level.</summary>
    public void Offer(FortAgentType user, InteractableObject interactable) => Offered.Add(user, interactable);
}
