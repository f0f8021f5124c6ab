using Reveille.Engine.Rendering;

namespace Reveille.Engine.Particles;

/// <summary>One kind of particle within an effect: how many there are, how they fly and how they fade.</summary>
public sealed record Emitter(Mesh Mesh, int Count, float Lifetime)
{
    private const float GoldenAngle = 2.39996f;

    private static readonly Curve SwellAndShrink = new((0f, 0.3f), (0.2f, 1f), (0.65f, 0.85f), (1f, 0f));

    public Shading Shading { get; init; } = Shading.Lit;

    public float Delay { get; init; }

    /// <summary>The births are spread over this time. In a looping effect they are spread over a lifetime instead.</summary>
    public float EmitSeconds { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box around the origin in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The speed that all start with, in the effect's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The speed away from the origin on each axis; leaving one axis at zero makes a ring.</summary>
    public Vector3 Burst { get; init; }

    /// <summary>The slowest particle's share of <see cref="Burst"/>.</summary>
    public float LeastBurst { get; init; } = 0.55f;

    /// <summary>
    /// Pulls down the world's or the screen's vertical, however the effect is turned. Smoke has less than none.
    /// </summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    public (float Least, float Most) Size { get; init; } = (1f, 1f);

    public Curve SizeOverLife { get; init; } = SwellAndShrink;

    public Gradient? ColorOverLife { get; init; }

    /// <summary>
    /// The fastest turn about each axis, in degrees a second. On an axis that turns, the first angle is random too.
    /// </summary>
    public Vector3 Spin { get; init; }

    /// <summary>
    /// Takes the place of the effect's own rotation for each particle's mesh, as for a glyph that faces the camera.
    /// </summary>
    public Quaternion? Facing { get; init; }

    internal void Sample(float effectAge, bool isLooping, int seed, in Matrix4x4 toWorld, List<Particle> particles)
    {
        for (var index = 0; index < Count; index++)
        {
            var age = effectAge - Delay - ((isLooping ? Lifetime : EmitSeconds) * index / Count);
            var generation = (int)(age / Lifetime);
            if (age >= 0f && (isLooping || generation == 0))
            {
                var dice = new Dice(seed + (((generation * Count) + index) * 7717));
                particles.Add(Place(index, age - (generation * Lifetime), ref dice, toWorld));
            }
        }
    }

    private Particle Place(int index, float age, ref Dice dice, in Matrix4x4 toWorld)
    {
        var velocity = Velocity + (Burst * Outwards(index, ref dice) * dice.Between((LeastBurst, 1f)));
        var travel = Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;
        var position = Vector3.Transform(Origin + (Scatter * dice.InCube()) + (velocity * travel), toWorld);
        var scale = toWorld.X.Length();
        position.Y -= Gravity * scale * age * age / 2f;

        var life = age / Lifetime;
        var angles = Spin * dice.InCube() * (age + 1f);
        var placement = Matrix4x4.CreateScale(dice.Between(Size) * SizeOverLife.Evaluate(life))
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles))
            * (Facing is { } facing ? Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateScale(scale) : toWorld);
        placement.Translation = position;
        return new Particle(Mesh, placement, ColorOverLife?.Evaluate(life) ?? Color.White, Shading);
    }

    /// <summary>
    /// Directions are dealt out as a sunflower sets its seeds, so that even a few particles make a round burst.
    /// </summary>
    private Vector3 Outwards(int index, ref Dice dice)
    {
        var (sine, cosine) = MathF.SinCos((GoldenAngle * index) + (0.4f * dice.Next()));
        var third = (2f * dice.Next()) - 1f;
        return Burst switch
        {
            { Z: 0f } => new Vector3(cosine, sine, 0f),
            { Y: 0f } => new Vector3(cosine, 0f, sine),
            _ => Vector3.Normalize(new Vector3(cosine, third * 1.5f, sine)),
        };
    }
}
