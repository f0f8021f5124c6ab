/*
 * Keeps one scroll offset, which input changes and layout turns into positions. Dragging moves the
 * offset directly, while the wheel adds to a glide that Update pays out over the following frames.
 * ScrollLayout, installed on the viewport by the constructor, measures the content, clamps the
 * offset again and places content and thumb. Other children of the viewport get no slot from it.
 */
using Reveille.Engine.Input;

namespace Reveille.Engine.UI;

/// <summary>A window onto content that is longer than it, moved along one axis by dragging or by the wheel.</summary>
public sealed class ScrollView : Mask, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 12;
    private const float ShortestThumb = 36;

    /// <summary>
    /// Interface units scrolled from the top or left, between 0 and Range.
    /// </summary>
    private float _offset;
    /// <summary>
    /// The distance still to coast, not a speed.
    /// </summary>
    private float _glide;
    private float _draggedThisFrame;
    private bool _isDragged;

    public ScrollView(UIRect viewport, UIRect content, bool horizontal = false)
    {
        Content = content;
        Horizontal = horizontal;
        BlocksPointer = true;
        viewport.Layout = new ScrollLayout(this);
    }

    public UIRect Content { get; }

    /// <summary>A child of the viewport that is stretched and moved to show which part is in view.</summary>
    public UIRect? Thumb { get; init; }

    public bool Horizontal { get; }

    public bool Vertical => !Horizontal;

    /// <summary>Across, 0 shows the left edge and 1 the right; upwards, 0 shows the bottom and 1 the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => Horizontal ? new Vector2(Progress, 1) : new Vector2(0, 1 - Progress);
        set
        {
            // Stops any coasting that would carry the view away from the new place. With a Range
            // of 400, a vertical value of 0.25 gives an offset of 300.
            _glide = 0;
            MoveTo((Horizontal ? value.X : 1 - value.Y) * Range);
            Rect.ForceLayout();
        }
    }

    private float Range => Math.Max(0, Along(Content.Size) - Along(Rect.Size));

    private float Progress => Range > 0 ? _offset / Range : 0;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _glide = 0;

    bool IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Pixels become interface units: at scale 1.5, a drag of 30 pixels moves the content by
        // 20. The sign is turned because content that follows the pointer right lowers the offset.
        var distance = -Along(pointer.Delta) / Viewport.Current.Scale;
        _isDragged = true;
        _draggedThisFrame += distance;
        MoveTo(_offset + distance);
        return Range > 0;
    }

    void IDragHandler.OnDragEnded() => _isDragged = false;

    void IWheelHandler.OnWheel(float notches) => _glide -= notches * UnitsPerNotch;

    protected override void Update()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (_isDragged && seconds > 0)
        {
            // Keep up with the pointer's speed, so that a list let go in mid-swipe coasts on.
            _glide = float.Lerp(_glide, _draggedThisFrame / seconds / Friction, 0.5f);
        }
        else if (Math.Abs(_glide) > 0.1f)
        {
            // The exponential makes the distance covered independent of the frame rate. At 60
            // frames per second, about 18% of the rest is covered per frame.
            var step = _glide * (1 - MathF.Exp(-Friction * seconds));
            _glide -= step;
            MoveTo(_offset + step);
        }

        _draggedThisFrame = 0;
    }

    protected override void OnDisabled() => (_isDragged, _glide) = (false, 0);

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private void MoveTo(float offset) => _offset = Math.Clamp(offset, 0, Range);

    /// <summary>
    /// Y points up, so a vertical span is measured down from Max.Y: in 0 to 300, from 50 with
    /// length 100 gives 150 to 250.
    /// </summary>
    private Area Span(Area area, float from, float length) => Horizontal
        ? new Area(area.Min with { X = area.Min.X + from }, area.Max with { X = area.Min.X + from + length })
        : new Area(area.Min with { Y = area.Max.Y - from - length }, area.Max with { Y = area.Max.Y - from });

    private sealed class ScrollLayout(ScrollView view) : Layout
    {
        private const float Unbounded = 1e6f;

        public override Vector2 Measure(UIRect parent, float width) => view.Content.Measure(view.Horizontal ? Unbounded : width);

        public override void Arrange(UIRect parent, Area area)
        {
            var visible = view.Along(area.Size);
            // Never shorter than the view, which keeps the clamp's upper bound from going
            // negative.
            var length = Math.Max(visible, view.Along(Measure(parent, area.Size.X)));
            view._offset = Math.Clamp(view._offset, 0, length - visible);
            view.Content.Arrange(view.Span(area, -view._offset, length));

            // A view of 300 onto 900 gets a thumb of 100, which at half progress starts 100 from
            // the top or left.
            var thumb = length - visible > 0.5f ? Math.Max(ShortestThumb, visible * visible / length) : 0;
            view.Thumb?.Arrange(view.Span(area, (visible - thumb) * view.Progress, thumb));
        }
    }
}
