namespace Reveille.Engine.UI;

/// <summary>An immutable description of something to show. The host turns it into pixels at whatever size is needed.</summary>
public abstract class Picture
{
    /// <summary>The size that the picture was designed at.</summary>
    public virtual Vector2 Size => new(64);

    /// <summary>The edges that keep their size while the middle stretches. A picture without any keeps its proportions.</summary>
    public Insets Border { get; init; }

    public bool HasBorder => Border != default;
}
