/*
 * Carries a PaintState down the tree by value, so what a node's elements change in it reaches
 * their own subtree but not the siblings. Paint draws a node and then its children from first to
 * last; Hit asks the children from last to first and then the node, the exact reverse. ActiveSelf
 * is checked for children before descending, not for the node that a walk starts from.
 */
using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>Goes through a tree of interface objects, parents before children, to draw it or to find what a pixel hits.</summary>
internal static class CanvasWalk
{
    public static void Paint(GameObject node, IPainter painter, PaintState state)
    {
        var components = node.Components;
        // This pass is complete before anything is painted, so a mask or a fade also applies to
        // elements that come earlier among the components.
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is UIElement { Enabled: true } element)
            {
                element.Decorate(ref state);
                element.Constrain(ref state);
            }
        }

        if (!state.IsVisible)
        {
            return;
        }

        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is UIElement { Enabled: true } element)
            {
                element.Paint(painter, state);
            }
        }

        var children = node.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].GameObject.ActiveSelf)
            {
                Paint(children[index].GameObject, painter, Descend(state, children[index]));
            }
        }
    }

    /// <summary>The last drawn object under the pixel that blocks the pointer.</summary>
    public static GameObject? Hit(GameObject node, Vector2 pixel, PaintState state)
    {
        UIRect? blocker = null;
        var components = node.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is UIElement { Enabled: true } element)
            {
                // Decorate is not called here, so a button's hover growth leaves the area that
                // reacts unchanged. If several elements block, the last one's rectangle counts.
                element.Constrain(ref state);
                blocker = element.BlocksPointer ? element.Rect : blocker;
            }
        }

        if (!state.IsVisible || !state.Clip.Contains(pixel))
        {
            return null;
        }

        var children = node.Transform.Children;
        for (var index = children.Count - 1; index >= 0; index--)
        {
            var child = children[index];
            if (child.GameObject.ActiveSelf && Hit(child.GameObject, pixel, Descend(state, child)) is { } hit)
            {
                return hit;
            }
        }

        return blocker is not null && blocker.Area.Contains(state.ToLocal(pixel)) ? node : null;
    }

    /// <summary>
    /// The rows are the child's X axis, Y axis and position in its parent's units, and the child's
    /// matrix stands on the left to be applied first. Under a parent with scale 2 and shift (100,
    /// 100), a child at (10, 0) has its origin at (120, 100). Depth is dropped, so a turn of 60
    /// degrees about Y shows as half the width.
    /// </summary>
    private static PaintState Descend(PaintState state, Transform child)
    {
        var right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y;
        var position = child.LocalPosition;
        state.ToScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y) * state.ToScreen;
        return state;
    }
}
