namespace Reveille.Content.Bases.Kit;

/// <summary>Where a person stands, which way he faces (0 is +Z, 90 is +X) and what he does there.</summary>
public sealed record Spot(double X, double Z, double Yaw, FortAgentAnimations Animation = FortAgentAnimations.Idle)
{
    /// <summary>The height of his feet, or of the mattress under him.</summary>
    public double Y { get; init; }

    /// <summary>The free floor that he walks to first, when the spot itself is on or in the furniture.</summary>
    public (double X, double Z)? From { get; init; }

    public AgentItemType? Item { get; init; }

    public AgentItemType? LeftItem { get; init; }

    /// <summary>Heard during the use.</summary>
    public TrackName? Sound { get; init; }

    public bool SoundLoops { get; init; } = true;

    /// <summary>Heard once, at the end of the use.</summary>
    public TrackName? EndSound { get; init; }

    /// <summary>An effect and its place, in the same coordinates as the spot.</summary>
    public (ParticleType Type, Triple At)? Particle { get; init; }

    /// <summary>Runs the uses of this spot, and of no other. Without one, whoever sends the person times him.</summary>
    public InteractionPointControllerBase? Controller { get; init; }

    public ItemContainer? Container { get; init; }

    public InteractableObjectAnimationBase? ObjectAnimation { get; init; }

    /// <summary>Places a step apart along a line with corners, everybody facing the one ahead; the first is the head.</summary>
    public static Spot[] Queue(int count, double step, params (double X, double Z)[] line)
    {
        var corners = Array.ConvertAll(line, corner => new Vector3((float)corner.X, 0f, (float)corner.Z));
        var spots = new Spot[count];
        var leg = 0;
        var along = 0f;
        for (var index = 0; index < count; index++, along += (float)step)
        {
            // The last leg goes on as far as the queue needs.
            while (leg < corners.Length - 2 && along > Vector3.Distance(corners[leg], corners[leg + 1]))
            {
                along -= Vector3.Distance(corners[leg], corners[leg + 1]);
                leg++;
            }

            var backwards = Vector3.Normalize(corners[leg + 1] - corners[leg]);
            var place = corners[leg] + (backwards * along);
            spots[index] = new Spot(place.X, place.Z, Rotations.Look(-backwards).ToEuler().Y);
        }

        return spots;
    }
}
