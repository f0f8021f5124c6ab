using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>
/// Something on an interface object that draws, takes the pointer, or changes how the object's subtree is drawn.
/// </summary>
public abstract class UIElement : Component
{
    /// <summary>The rectangle on the same object.</summary>
    public UIRect Rect => field ??= GameObject.GetComponent<UIRect>() ?? GameObject.Add(new UIRect());

    /// <summary>Whether a pointer over the rectangle stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Narrows where or whether the object and its subtree are seen, and so also where they can be pressed.</summary>
    public virtual void Constrain(ref PaintState state)
    {
    }

    /// <summary>Changes the look of the object and its subtree without moving what the pointer hits.</summary>
    public virtual void Decorate(ref PaintState state)
    {
    }

    public virtual void Paint(IPainter painter, in PaintState state)
    {
    }
}
