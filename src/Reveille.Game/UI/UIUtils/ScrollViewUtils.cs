/*
 * Turns a focus point or an item into a normalized scroll position, 0 to 1 on each axis, then
 * either sets it at once or eases to it. The item overloads first convert the item's centre to a
 * content point, so that one calculation serves both.
 */
namespace Reveille.Game.UI.UIUtils;

/// <summary>Centres an item or a point of a scroll view's content. Points count from the content's bottom left corner.</summary>
public static class ScrollViewUtils
{
    public static Vector2 CalculateFocusedScrollPosition(ScrollView scrollView, Vector2 focusPoint)
    {
        var scale = scrollView.Content.Transform.LocalScale.AsVector2();
        var viewport = scrollView.Rect.Size;
        var range = scrollView.Content.Size * scale - viewport;
        // With content 1000 high at scale 1 and a viewport of 400, the range is 600: point 500
        // gives (500 - 200) / 600 = 0.5, while point 100 gives a negative value, clamped to 0.
        var centring = Vector2.Clamp((focusPoint * scale - viewport / 2) / range, Vector2.Zero, Vector2.One);
        // An axis that does not scroll, or whose content fits the viewport, keeps its present
        // position; its quotient is meaningless when the range is 0 or less.
        return new Vector2(
            scrollView.Horizontal && range.X > 0 ? centring.X : scrollView.NormalizedPosition.X,
            scrollView.Vertical && range.Y > 0 ? centring.Y : scrollView.NormalizedPosition.Y);
    }

    public static Vector2 CalculateFocusedScrollPosition(ScrollView scrollView, UIRect item)
    {
        var content = scrollView.Content;
        // The layout must be current before the item's position and the content's size are read.
        content.ForceLayout();
        var center = content.Transform.InverseTransformPoint(item.Transform.Position).AsVector2();
        // Half the size moves the origin from the content's centre to its bottom left corner: in
        // content 1000 wide, -500 becomes 0.
        return CalculateFocusedScrollPosition(scrollView, center + content.Size / 2);
    }

    public static void FocusAtPoint(ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = CalculateFocusedScrollPosition(scrollView, focusPoint);

    public static void FocusOnItem(ScrollView scrollView, UIRect item) =>
        scrollView.NormalizedPosition = CalculateFocusedScrollPosition(scrollView, item);

    /// <summary>
    /// Eases to a position in 1 / <paramref name="speed"/> real seconds, taking over from a scroll still under way.
    /// </summary>
    public static Task LerpToScrollPosition(ScrollView scrollView, Vector2 target, float speed)
    {
        Tween.KillAllOf(scrollView);
        return Tween.To(() => scrollView.NormalizedPosition, value => scrollView.NormalizedPosition = value, target, 1 / speed)
            .SetEase(Ease.OutQuad)
            .SetUnscaled()
            .SetOwner(scrollView)
            .Completion;
    }

    public static Task ScrollToPoint(ScrollView scrollView, Vector2 focusPoint, float speed) =>
        LerpToScrollPosition(scrollView, CalculateFocusedScrollPosition(scrollView, focusPoint), speed);

    public static Task ScrollToItem(ScrollView scrollView, UIRect item, float speed) =>
        LerpToScrollPosition(scrollView, CalculateFocusedScrollPosition(scrollView, item), speed);
}
