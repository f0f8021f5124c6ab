using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>The carts that bring food from the kitchen and clean clothes from the laundry.</summary>
internal static class Carts
{
    private const int Pieces = 6;
    private const int FoodCapacity = BaseFacts.SoldiersPerBranch;
    private const int ClothesCapacity = BaseFacts.SoldiersPerBranch / BaseFacts.BarracksPerBranch;
    private const double HandleReach = 1.15;

    /// <summary>Where those who come to a cart together stand, facing it: at its handle, then along its sides.</summary>
    private static readonly Spot[] AroundCart =
        [new(0, HandleReach, 180), new(0.95, 0.45, -90), new(0.95, -0.45, -90), new(-0.95, 0.45, 90), new(-0.95, -0.45, 90)];

    /// <summary>Stands a food cart in the room, with its handle and whoever loads it towards <paramref name="yaw"/>.</summary>
    public static void AddFoodCart(this RoomBuilder room, double x, double z, double yaw) =>
        room.OfferCart(x, z, yaw, room.FoodCart((x, 0, z), yaw, hasCounter: true));

    /// <summary>
    /// Stands a clothes cart in the room, with its handle and whoever loads it towards <paramref name="yaw"/>.
    /// </summary>
    public static void AddClothesCart(this RoomBuilder room, double x, double z, double yaw, bool isFull = false) =>
        room.OfferCart(x, z, yaw, room.ClothesCart((x, 0, z), yaw, isFull));

    /// <summary>
    /// A place of its own at the cart for the <paramref name="index"/>th of those who may come to it at the same time.
    /// </summary>
    public static InteractableObjectPoint PlaceAt(this RoomBuilder room, InteractableObject cart, int index)
    {
        var (spot, body) = (AroundCart[index % AroundCart.Length], cart.Transform);
        var ahead = Vector3.Transform(Vector3.UnitZ, body.LocalRotation);
        var x = body.LocalPosition.X + (spot.X * ahead.Z) + (spot.Z * ahead.X);
        var z = body.LocalPosition.Z - (spot.X * ahead.X) + (spot.Z * ahead.Z);
        return room.Point(new Spot(x, z, double.RadiansToDegrees(Math.Atan2(ahead.X, ahead.Z)) + spot.Yaw));
    }

    public static ItemContainer FoodCart(this PointRig rig, Triple at, double yaw, bool hasCounter = false)
    {
        var body = rig.Part("Food cart", FoodCart, at, yaw).GameObject;
        var pans = Enumerable.Range(0, Pieces).Select(index => rig.Part(
            $"Pan {index}",
            mesh => mesh.Tub(Chrome, default, (0.66, 0.16, 0.36), Clutter.Food(index), filled: 0.85, wall: 0.04),
            (0, index < 3 ? 0.95 : 0.35, (index % 3 * 0.39) - 0.39),
            parent: body));
        return PointRig.Container(body, ItemContainerType.Food, FoodCapacity, pans, hasCounter, FoodCapacity / Pieces);
    }

    public static ItemContainer ClothesCart(this PointRig rig, Triple at, double yaw, bool isFull = false)
    {
        var body = rig.Part("Clothes cart", ClothesCart, at, yaw).GameObject;
        var piles = Enumerable.Range(0, Pieces).Select(index => rig.Part(
            "Uniforms",
            mesh => mesh.Towels(Olive, default, 2),
            (0, 0.68 + (index / 2 * 0.18), (index % 2 * 0.48) - 0.24),
            parent: body));
        return PointRig.Container(
            body, ItemContainerType.Clothes, ClothesCapacity, piles,
            itemsPerPiece: ClothesCapacity / Pieces, startCount: isFull ? ClothesCapacity : 0);
    }

    private static void OfferCart(this RoomBuilder room, double x, double z, double yaw, ItemContainer load)
    {
        var (sine, cosine) = double.SinCosPi(yaw / 180);
        room.Block(x, z, 0.8 + (0.4 * Math.Abs(sine)), 0.8 + (0.4 * Math.Abs(cosine)));
        var handle = new Spot(x + (sine * HandleReach), z + (cosine * HandleReach), yaw + 180) { Container = load };
        room.Offer(InteractableObjectType.ItemCart, room.Cart(load.GameObject, handle));
    }

    private static void FoodCart(MeshBuilder mesh) => mesh
        .Chassis(Red)
        .Legs(Steel, (0.8, 0.9, 1.25), 0.06)
        .Row(2, (0, 0.6, 0), _ => mesh.Slab(Steel, (0, 0.59, 0), (0.84, 0.06, 1.3), 0.05));

    private static void ClothesCart(MeshBuilder mesh) => mesh
        .Chassis(Steel)
        .Tub(Blue, (0, 0.24, 0), (0.8, 0.62, 1.2), Navy, filled: 0.7)
        .MirrorX(() => mesh.Box(White, (0.4, 0.5, 0), (0.02, 0.14, 1.2)));

    private static MeshBuilder Chassis(this MeshBuilder mesh, Color handle) => mesh
        .Corners(() => mesh.Rod(Black, (0.34, 0.12, 0.48), (0.44, 0.12, 0.48), 0.125))
        .Pipe(handle, 0.04, (-0.35, 0.8, 0.58), (-0.35, 1.08, 0.72), (0.35, 1.08, 0.72), (0.35, 0.8, 0.58));
}
