/*
 * Turns every member of the cast into a template from which a fort agent can be built. Config
 * lists recruits and staff through Entry, which pairs an index with a build function. Soldier and
 * Staff each start with a Frame, whose constructor puts together the root, figure, walker,
 * follower and trigger body, and end by adding an agent component wired to those parts. Costumes
 * and carts are built along with the person but start inactive.
 */
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Posing;

namespace Reveille.Content.People;

/// <summary>Makes the cast into people who can be put on a base.</summary>
public static class PeopleTemplates
{
    public const float WalkingSpeed = 4.5f;

    private const float Girth = 0.4f;

    // Each kind of person has a range of model indices to itself, so that a new face moves nobody else's.
    private const int IndicesPerKind = 100;

    private static readonly Triple CartPlace = (0, 0, 1.34);
    /// <summary>
    /// One cache serves the rigs of all the carts, the soldiers' and the cooks' alike.
    /// </summary>
    private static readonly MeshCache CartMeshes = new();

    public static FortAgentsConfig Config() => new(
    [
        .. Cast.Recruits.Select((recruit, face) => Entry(FortAgentType.Soldier, face, () => Soldier(recruit, face))),
        .. Cast.Staff.SelectMany(
            kind => kind.Value.Select((body, face) => Entry(kind.Key, face, () => Staff(kind.Key, body, face)))),
    ]);

    /// <summary>
    /// The face is a position in the cast's list, so a person inserted before the end shifts the
    /// indices of those after him. Type value 2 with face 3 gives 203; a face of 100 would run into
    /// the next value's range.
    /// </summary>
    private static AgentInitializer Entry(FortAgentType type, int face, Func<FortAgent> build) =>
        new(((int)type * IndicesPerKind) + face, type, new Template<FortAgent>($"{type}_{face}", build));

    private static SoldierFortAgent Soldier(Recruit recruit, int face)
    {
        var frame = new Frame(nameof(FortAgentType.Soldier), recruit.Civilian, face);
        GameObject Costume(BodyModel body) =>
            Hidden(frame.Root.AddChild("Costume").Add(new Costume(frame.Figure, body, recruit.Bathing))).GameObject;

        // Civilian and Nude have one look under Everyone; only the Soldier skin differs by branch.
        var skins = new Dictionary<AgentSkinType, Dictionary<SoldierType, GameObject>>
        {
            [AgentSkinType.Civilian] = new() { [SoldierType.Everyone] = Costume(recruit.Civilian) },
            [AgentSkinType.Nude] = new() { [SoldierType.Everyone] = Costume(recruit.Bathing) },
            [AgentSkinType.Soldier] = recruit.InUniform.ToDictionary(branch => branch.Key, branch => Costume(branch.Value)),
        };
        return frame.Root.Add(new SoldierFortAgent(frame.Walker, frame.Figure.Animator)
        {
            PathFollower = frame.Follower,
            RightHand = frame.Hand(Joint.RightHand),
            LeftHand = frame.Hand(Joint.LeftHand),
            ItemContainer = frame.Push(rig => rig.ClothesCart(CartPlace, 180)),
            SkinChanger = frame.Root.Add(new AgentSkinChanger(AgentSkinType.Soldier, skins)),
        });
    }

    private static FortAgent Staff(FortAgentType type, BodyModel body, int face)
    {
        var frame = new Frame(type.ToString(), body, face);
        return frame.Root.Add(new FortAgent(type, frame.Walker, frame.Figure.Animator)
        {
            PathFollower = frame.Follower,
            RightHand = frame.Hand(Joint.RightHand),
            LeftHand = frame.Hand(Joint.LeftHand),
            ItemContainer = type == FortAgentType.Cook ? frame.Push(rig => rig.FoodCart(CartPlace, 180)) : null,
        });
    }

    private static T Hidden<T>(T component)
        where T : Component
    {
        component.GameObject.SetActive(false);
        return component;
    }

    /// <summary>What everybody is built on.</summary>
    private sealed class Frame
    {
        private readonly AnimationEventListener _listener;

        public Frame(string name, BodyModel body, int face)
        {
            Root = new GameObject(name);
            // The remainder by 12 keeps the tempo between 0.94 and 1.061 and sets neighbours
            // apart: faces 0 to 3 get 0.94, 0.995, 1.05 and 0.973. It repeats only after twelve
            // faces.
            Figure = Figure.Create(body, tempo: 0.94f + (face * 5 % 12 * 0.011f));
            Walker = Root.Add(new NavigationAgent { Speed = WalkingSpeed });
            Follower = Root.Add(new PathFollower { Enabled = false });
            Root.Add(new TriggerBody(Girth));
            _listener = Root.AddChild(Figure.GameObject).Add(new AnimationEventListener());
        }

        public GameObject Root { get; }

        public Figure Figure { get; }

        public NavigationAgent Walker { get; }

        public PathFollower Follower { get; }

        /// <summary>
        /// Adds a new item place to the root at each call, so call it once per hand. Both hands
        /// share the listener that sits on the figure.
        /// </summary>
        public AgentItemPlace Hand(Joint joint) => Root.Add(new AgentItemPlace(Figure[joint], _listener));

        public ItemContainer Push(Func<PointRig, ItemContainer> cart)
        {
            var load = cart(new PointRig(Root, Root, CartMeshes, ""));
            load.GameObject.Add(new CartHandle(Figure.Animator));
            return Hidden(load);
        }
    }
}
