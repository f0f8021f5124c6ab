using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>The root of a tree of interface objects. It decides where on the screen the tree's units fall.</summary>
public abstract class Canvas : UIElement
{
    /// <summary>Among canvases of one kind, a higher order is drawn later and pressed first.</summary>
    public int Order { get; init; }

    public virtual void LayOut() => Rect.Resize(Rect.Measure(Viewport.DesignSize.X));

    internal void Draw(IPainter painter, in Viewport viewport)
    {
        if (TryPlace(viewport, out var state))
        {
            LayOut();
            CanvasWalk.Paint(GameObject, painter, state);
        }
    }

    internal GameObject? Hit(Vector2 pixel, in Viewport viewport)
    {
        if (!TryPlace(viewport, out var state))
        {
            return null;
        }

        LayOut();
        return CanvasWalk.Hit(GameObject, pixel, state);
    }

    /// <summary>Gives the state of the root, or false when the canvas is out of sight.</summary>
    internal abstract bool TryPlace(in Viewport viewport, out PaintState state);

    protected override void OnEnabled() => Scene.Service<CanvasRegistry>().Add(this);

    protected override void OnDisabled() => Scene.Service<CanvasRegistry>().Remove(this);
}
