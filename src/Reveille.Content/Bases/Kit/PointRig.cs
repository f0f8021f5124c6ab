namespace Reveille.Content.Bases.Kit;

/// <summary>What rooms and furniture are both fitted with: points, paths, moving parts, containers and obstacles.</summary>
public class PointRig
{
    private readonly MeshCache _meshes;
    private readonly string _variant;

    internal PointRig(GameObject anchor, GameObject visual, MeshCache meshes, string variant) =>
        (Anchor, Visual, _meshes, _variant) = (anchor, visual, meshes, variant);

    /// <summary>Holds the points and paths. It is always active, since people use a point on after an upgrade.</summary>
    public GameObject Anchor { get; }

    /// <summary>Holds what is seen; it is active only while this level, or the built room, is shown.</summary>
    public GameObject Visual { get; }

    public Transform Marker(Triple at, double yaw = 0) => Anchor.AddChild("Marker", at, (float)yaw).Transform;

    /// <summary>A separate visible part, such as a lid or a screen. Parts of one name share the mesh drawn first.</summary>
    public MeshRenderer Part(
        string name, Action<MeshBuilder> draw, Triple at = default, double yaw = 0, GameObject? parent = null) =>
        (parent ?? Visual).AddChild(name, at, (float)yaw).Add(new MeshRenderer(_meshes.Get(_variant + name, draw)));

    public SplinePath Path(params Triple[] points) => Path(closed: false, cornerRadius: 2, points);

    public SplinePath Path(bool closed, double cornerRadius, params Triple[] points) =>
        Anchor.AddChild("Path").Add(new SplinePath([.. points.Select(point => point.Vector)], closed, (float)cornerRadius));

    /// <summary>A rectangle that people walk around.</summary>
    public void Block(double x, double z, double width, double depth) =>
        Anchor.AddChild("Obstacle", (Triple)(x, 0, z)).Add(NavigationObstacle.Box((float)width, (float)depth));

    /// <summary>A container on <paramref name="holder"/>, which shows one more of the pieces for every few items.</summary>
    public static ItemContainer Container(
        GameObject holder, ItemContainerType type, int capacity, IEnumerable<Component> pieces, bool hasCounter = false,
        int itemsPerPiece = 1, int startCount = 0) =>
        holder.Add(new ItemContainer(capacity, [.. pieces.Select(piece => piece.GameObject)])
        {
            ItemContainerType = type,
            WithHud = hasCounter,
            ItemsPerPiece = itemsPerPiece,
            StartCountItems = startCount,
        });

    public InteractableObjectPoint Point(Spot spot)
    {
        var stand = Anchor.AddChild("Point", (Triple)(spot.X, spot.Y, spot.Z), (float)spot.Yaw);
        var (walkX, walkZ) = spot.From ?? (spot.X, spot.Z);
        var walkTo = spot is { From: null, Y: 0 } ? stand.Transform : Marker((walkX, 0, walkZ), spot.Yaw);
        return stand.Add(new InteractableObjectPoint
        {
            WalkPoint = walkTo,
            InteractionAnimation = spot.Animation,
            InteractionPointController = spot.Controller is null ? null : stand.Add(spot.Controller),
            ItemContainer = spot.Container,
            AgentItemType = spot.Item,
            LeftHandAgentItemType = spot.LeftItem,
            ProcessTrackName = Track(spot.Sound, spot.SoundLoops),
            EndProcessTrackName = Track(spot.EndSound, isLoop: false),
            ParticleType = spot.Particle?.Type ?? default,
            ParticleTransform = spot.Particle is { } particle ? Marker(particle.At, spot.Yaw) : null,
            InteractableObjectAnimation = spot.ObjectAnimation,
        });
    }

    /// <summary>An object with one point.</summary>
    public InteractableObject Single(Spot spot)
    {
        var point = Point(spot);
        return point.GameObject.Add(new InteractableObject(point));
    }

    /// <summary>An object with several points. People who are told to look at it look at its origin.</summary>
    public MultiplyInteractableObject Multi(IEnumerable<Spot> spots, Triple origin = default) =>
        Anchor.AddChild("Points", origin).Add(new MultiplyInteractableObject([.. spots.Select(Point)]));

    /// <summary>Makes a visible part into something that is hidden, shown and loaded at the spot.</summary>
    public MoveableInteractableObject Cart(GameObject body, Spot spot) => body.Add(new MoveableInteractableObject(Point(spot)));

    private static TrackInitializer Track(TrackName? track, bool isLoop) =>
        track is { } name ? new TrackInitializer(true, name, isLoop) : default;
}
