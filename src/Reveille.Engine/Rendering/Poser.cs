namespace Reveille.Engine.Rendering;

/// <summary>Arranges the objects under it just before they are drawn, and not at all while nobody sees them.</summary>
public abstract class Poser : Drawable
{
    /// <summary>How far from its object's position any pose reaches.</summary>
    public virtual float Radius => 3f;

    public abstract void Pose();
}
