namespace Reveille.Engine.UI;

/// <summary>The rule by which a rectangle sizes and places its children.</summary>
public abstract class Layout
{
    /// <summary>The size that the children would like to have together, given at most this width.</summary>
    public abstract Vector2 Measure(UIRect parent, float width);

    /// <summary>Gives each child its slot of the area, which is in the parent's units.</summary>
    public abstract void Arrange(UIRect parent, Area area);
}
