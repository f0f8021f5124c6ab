using Reveille.Content.People.Clips;
using Reveille.Content.People.Posing;

namespace Reveille.Game.Tests.Rooms;

/// <summary>Where a person's trunk and arms pass in a whole loop of his clip, as he stands at a point.</summary>
internal sealed class Reach
{
    private const int Samples = 12;

    // The limbs as rounded rods, about as thick as they are drawn.
    private static readonly (Joint From, Joint To, float Radius)[] Arms =
    [
        (Joint.RightArm, Joint.RightForearm, 0.12f), (Joint.RightForearm, Joint.RightHand, 0.12f),
        (Joint.LeftArm, Joint.LeftForearm, 0.12f), (Joint.LeftForearm, Joint.LeftHand, 0.12f),
    ];

    private static readonly (Joint From, Joint To, float Radius) Trunk = (Joint.Hips, Joint.Head, 0.3f);

    private readonly List<(Vector3 From, Vector3 To, float Radius)> _arms = [];
    private readonly List<(Vector3 From, Vector3 To, float Radius)> _trunk = [];

    public Reach(InteractableObjectPoint point)
    {
        var clip = PeopleClips.Set.Find(point.InteractionAnimation.ToString())!;
        var stand = point.InteractingPoint;
        var pose = new BonePose[Rig.Skeleton.Count];
        for (var sample = 0; sample < Samples; sample++)
        {
            clip.Sample(sample / (float)Samples, pose);
            Vector3 At(Joint joint) => stand.Position + Vector3.Transform(pose[(int)joint].Position, stand.Rotation);
            _arms.AddRange(Arms.Select(rod => (At(rod.From), At(rod.To), rod.Radius)));
            _trunk.Add((At(Trunk.From), At(Trunk.To), Trunk.Radius));
        }
    }

    /// <summary>How near this person's arms come to the other's arms and trunk, whichever moments of their loops meet.</summary>
    public float Clearance(Reach other) => _arms
        .SelectMany(arm => other._arms.Concat(other._trunk).Select(rod => Gap(arm, rod)))
        .Concat(other._arms.SelectMany(arm => _trunk.Select(rod => Gap(arm, rod))))
        .Min();

    private static float Gap((Vector3 From, Vector3 To, float Radius) one, (Vector3 From, Vector3 To, float Radius) two)
    {
        const int Steps = 6;
        var nearest = float.MaxValue;
        for (var i = 0; i <= Steps; i++)
        {
            var along = Vector3.Lerp(one.From, one.To, i / (float)Steps);
            for (var k = 0; k <= Steps; k++)
            {
                nearest = MathF.Min(nearest, Vector3.Distance(along, Vector3.Lerp(two.From, two.To, k / (float)Steps)));
            }
        }

        return nearest - one.Radius - two.Radius;
    }
}
