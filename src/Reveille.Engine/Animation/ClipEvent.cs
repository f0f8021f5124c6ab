namespace Reveille.Engine.Animation;

/// <summary>A named moment of a clip.</summary>
/// <param name="Name">What the animator announces.</param>
/// <param name="Phase">When, as a share of the clip's length: at least 0 and below 1.</param>
public readonly record struct ClipEvent(string Name, float Phase);
