namespace Reveille.Content.Screens.Kit;

/// <summary>
/// Adjust a widget and hand it back, so that a layout reads as one expression. Any component stands for its object.
/// </summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Keeps hold of the widget for the view's fields.</summary>
        public T As(out T kept) => kept = widget;

        /// <summary>Adds a component to the widget's object and carries on with that.</summary>
        public TAdded With<TAdded>(TAdded component)
            where TAdded : Component => widget.GameObject.Add(component);

        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children)
            {
                widget.GameObject.AddChild(child.GameObject);
            }

            return widget;
        }

        public T Named(string name) => widget.Change(rect => rect.GameObject.Name = name);

        public T Hidden() => widget.Change(rect => rect.GameObject.SetActive(false));

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float? width) => widget.Change(rect => rect.Width = width);

        public T Tall(float? height) => widget.Change(rect => rect.Height = height);

        public T AtLeast(float width, float height = 0) => widget.Change(rect => rect.MinSize = new Vector2(width, height));

        public T AtMost(float width) => widget.Change(rect => rect.MaxWidth = width);

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Flexible(float share = 1) => widget.Change(rect => rect.Flex = share);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) =>
            widget.Change(rect => rect.Padding = new Insets(left, top, right, bottom));

        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Change(rect => rect.Margin = new Insets(left, top, right, bottom));

        /// <summary>Takes its own size instead of stretching, and sits in that corner of its slot, so far inwards.</summary>
        public T At(Corner corner, float x = 0, float y = 0) => widget.Change(rect =>
        {
            var (row, column) = Math.DivRem((int)corner, 3);
            (rect.Horizontal, rect.Vertical) = (Align.Start + column, Align.Start + row);
            var (left, right) = Margins(column, x);
            var (top, bottom) = Margins(row, y);
            rect.Margin = new Insets(left, top, right, bottom);
        });

        /// <summary>Takes the whole width again after <c>At</c>.</summary>
        public T Stretched() => widget.Change(rect => rect.Horizontal = Align.Stretch);

        /// <summary>Like <c>At</c>, but outside the parent's layout: for badges and other things stuck onto it.</summary>
        public T Pinned(Corner corner, float x = 0, float y = 0) => widget.At(corner, x, y).Floating();

        /// <summary>Covers the whole parent, outside its layout and padding.</summary>
        public T Floating() => widget.Change(rect => rect.Floats = true);

        public T Turned(float degrees) => widget.Change(rect => rect.Transform.LocalRotation = Rotations.Euler(0, 0, degrees));

        public T Mirrored() => widget.Change(rect => rect.Transform.LocalScale = new Vector3(-1, 1, 1));

        private T Change(Action<UIRect> change)
        {
            change(widget.GameObject.RequireComponent<UIRect>());
            return widget;
        }
    }

    /// <summary>Puts a picture behind the rectangle's children. It stops the pointer unless told otherwise.</summary>
    public static Image On(this UIRect rect, Picture face, bool blocksPointer = true) =>
        rect.With(new Image(face) { BlocksPointer = blocksPointer });

    public static Image Tinted(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }

    public static Label Tinted(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label Left(this Label label) => label.Aligned(Align.Start, label.Vertical);

    public static Label Right(this Label label) => label.Aligned(Align.End, label.Vertical);

    public static Label Aligned(this Label label, Align horizontal, Align vertical)
    {
        (label.Horizontal, label.Vertical) = (horizontal, vertical);
        return label;
    }

    /// <summary>Draws a dark line around the letters, for text over the world or a picture.</summary>
    public static Label Outlined(this Label label)
    {
        (label.OutlineWidth, label.ShadowColor) = (0.09f, Theme.Ink);
        return label;
    }

    private static (float Before, float After) Margins(int place, float distance) => place switch
    {
        0 => (distance, 0),
        1 => (distance, -distance),
        _ => (0, distance),
    };
}
