namespace Reveille.Engine.Animation;

/// <summary>Writes every bone, in the model's axes, as it stands at a phase from 0 to 1.</summary>
public delegate void PoseSampler(float phase, Span<BonePose> pose);

/// <summary>One movement, started by the trigger of its name. Clips hold no state and are shared by all who play them.</summary>
public sealed record AnimationClip(string Name, float Seconds, PoseSampler Sample)
{
    /// <summary>A clip that does not loop holds its last pose, unless it has a <see cref="Next"/>.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The clip that takes over when this one has played once.</summary>
    public string? Next { get; init; }

    /// <summary>How long the figure takes to ease into this clip from whatever it was doing.</summary>
    public float BlendSeconds { get; init; } = 0.2f;

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}
