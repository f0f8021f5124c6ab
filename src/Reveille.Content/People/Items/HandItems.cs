/*
 * Holds a table from item type to finished mesh, optional shot and place in the hand, and builds
 * game items from it. Plain and Graded fill the table when the class is first used. Config wraps
 * each entry in a template that calls Create when an item is wanted. The items of one type share
 * the mesh from the table, so changing it on one would change them all.
 */
using static Reveille.Game.Agents.Items.AgentItemType;

namespace Reveille.Content.People.Items;

/// <summary>The templates of everything that furniture puts into people's hands.</summary>
public static class HandItems
{
    // Small things would be lost under such big heads.
    private const double Oversize = 1.3;

    /// <summary>
    /// A type listed twice makes the constructor throw. The first number of each Shot is the
    /// distance to the muzzle and has to match the drawing, as 0.6 does for the Smg barrel.
    /// </summary>
    private static readonly Dictionary<AgentItemType, Item> All = new(
    [
        .. Graded(Handgun_1, Firearms.Handgun, new Shot(0.32, ParticleType.shot, TrackName.Handgun_Shot)),
        .. Graded(Shotgun_1, Firearms.Shotgun, new Shot(0.82, ParticleType.shotgunShot, TrackName.Shotgun_Shot)),
        .. Graded(SMG_1, Firearms.Smg, new Shot(0.6, ParticleType.shot, TrackName.SMG_Shot)),
        .. Graded(Rifle_1, Firearms.Rifle, new Shot(0.92, ParticleType.shot, TrackName.Rifle_Shot)),
        .. Graded(Dumbbell_1, Weights.Dumbbell),
        .. Graded(Bell_1, Weights.Barbell, towardsLeftHand: Weights.BarbellGrip),
        Plain(Cook_Pan, Utensils.Pan),
        Plain(Fork, Utensils.Fork, Oversize),
        Plain(KnifeFood, Utensils.Knife, Oversize),
        Plain(Hammer, Utensils.Hammer),
        Plain(PingPongPaddle, Utensils.Paddle, Oversize),
        Plain(AeroHockeyStriker, Utensils.Striker),
        Plain(GamepadNES, Utensils.BrickPad),
        Plain(GamepadPlaystation, Utensils.RoundPad),
        Plain(GamepadXbox, Utensils.ProPad),
    ]);

    public static AgentItemsConfig Config() => new(All.Keys.ToDictionary(
        type => type, type => new AssetReference(new Template<AgentItem>(type.ToString(), () => Create(type)))));

    /// <summary>A dormant item, lying as it does in the hand.</summary>
    public static AgentItem Create(AgentItemType type)
    {
        // A type missing from the table throws here.
        var (mesh, shot, place) = All[type];
        var item = new GameObject(type.ToString());
        // The same place goes into the transform and the HandPose, so that the item lies the same
        // way before and after it is taken up.
        item.Transform.LocalPosition = place;
        item.Add(new MeshRenderer(mesh));
        // Without a shot there is no muzzle child, and flash and sound keep their default values.
        // With one, the child sits at the barrel's height and end, and the flash starts from
        // there.
        return item.Add(new AgentItem
        {
            TransformData = new HandPose(place, Vector3.Zero),
            ParticleType = shot?.Flash ?? default,
            ParticleTransform =
                shot is null ? null : item.AddChild("Muzzle", (Triple)(0, Firearms.BarrelHeight, shot.Muzzle)).Transform,
            ParticleInWorldSpace = true,
            TrackInitializer = shot is null ? default : new TrackInitializer(true, shot.Report, false),
        });
    }

    private static KeyValuePair<AgentItemType, Item> Plain(AgentItemType type, Action<MeshBuilder> draw, double scale = 1) =>
        new(type, new Item(MeshBuilder.Closed(mesh => mesh.Add(draw, scale: scale))));

    /// <summary>
    /// Adds 0, 1 and 2 to the first type, so the three grades have to follow one another in the
    /// enum, as Handgun_1 and the two after it. The shift along X lets the right fist hold a
    /// barbell 0.44 from its middle.
    /// </summary>
    private static IEnumerable<KeyValuePair<AgentItemType, Item>> Graded(
        AgentItemType first, Action<MeshBuilder, int> draw, Shot? shot = null, float towardsLeftHand = 0) =>
        Enumerable.Range(0, 3).Select(grade => KeyValuePair.Create(
            first + grade, new Item(MeshBuilder.Closed(mesh => draw(mesh, grade)), shot, Vector3.UnitX * towardsLeftHand)));

    private sealed record Item(Mesh Mesh, Shot? Shot = null, Vector3 Place = default);

    private sealed record Shot(double Muzzle, ParticleType Flash, TrackName Report);
}
