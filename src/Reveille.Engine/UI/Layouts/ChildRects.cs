using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>
/// Walks, without allocating, either the floating or the laid-out rectangles among an object's active children.
/// </summary>
public struct ChildRects(Transform parent, bool floating)
{
    private int _next;

    public UIRect Current { get; private set; } = null!;

    public readonly ChildRects GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < parent.Children.Count)
        {
            var child = parent.Children[_next++].GameObject;
            if (child.ActiveSelf && child.GetComponent<UIRect>() is { } rect && rect.Floats == floating)
            {
                Current = rect;
                return true;
            }
        }

        return false;
    }
}
