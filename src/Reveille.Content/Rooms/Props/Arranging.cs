namespace Reveille.Content.Rooms.Props;

/// <summary>Short ways to lay a room out.</summary>
internal static class Arranging
{
    /// <summary>Places several of a kind a step apart. The first may come with the room.</summary>
    public static void PlaceRow(
        this RoomBuilder room, FurnitureKind kind, int count, (double X, double Z) first, (double X, double Z) step,
        double yaw = 0, bool hasOneIncluded = false)
    {
        for (var index = 0; index < count; index++)
        {
            room.Place(kind, first.X + (step.X * index), first.Z + (step.Z * index), yaw, hasOneIncluded && index == 0);
        }
    }

    /// <summary>Gives the room the places where its staff pass the time, in the order in which they are taken.</summary>
    public static void OfferIdle(this RoomBuilder room, params Spot[] spots) =>
        room.Offer(InteractableObjectType.Idle, room.Multi(spots));

    /// <summary>Says where that kind of person uses the furniture, when it serves one at a time.</summary>
    public static void Offer(this FurnitureRig rig, FortAgentType user, Spot spot) => rig.Offer(user, rig.Single(spot));
}
