namespace Reveille.Content.Screens.Kit;

/// <summary>
/// The words that layouts are written in, meant for <c>using static</c>. Each makes a dormant object and returns the component
/// that a view would keep. Sizes are in the units of a 1280 by 720 screen.
/// </summary>
public static partial class Widgets
{
    /// <summary>Lays its children over each other; they stretch unless sized or placed with <c>At</c>.</summary>
    public static UIRect Box(params IEnumerable<Component> children) =>
        Node(nameof(Box), AnchorLayout.Instance).Holding(children);

    public static UIRect Row(float gap, params IEnumerable<Component> children) => Row(gap, Align.Start, children);

    public static UIRect Row(float gap, Align justify, params IEnumerable<Component> children) =>
        Node(nameof(Row), new RowLayout(gap, justify)).Holding(children);

    public static UIRect Column(float gap, params IEnumerable<Component> children) => Column(gap, Align.Start, children);

    public static UIRect Column(float gap, Align justify, params IEnumerable<Component> children) =>
        Node(nameof(Column), new ColumnLayout(gap, justify)).Holding(children);

    public static UIRect Grid(int columns, float gap, params IEnumerable<Component> children) =>
        Node(nameof(Grid), new GridLayout(columns, gap)).Holding(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UIRect Spacer() => Box().Flexible();

    /// <summary>A raised row or card. Pass it a <c>Row</c> or <c>Column</c>.</summary>
    public static Image Card(UIRect content) => content.Padded(14, 10).On(Faces.Card);

    /// <summary>A dark recess. Pass it a <c>Row</c> or <c>Column</c>.</summary>
    public static Image Well(UIRect content) => content.Padded(14, 10).On(Faces.Well);

    /// <summary>A panel that floats over the world. Pass it a <c>Row</c> or <c>Column</c>.</summary>
    public static Image Panel(UIRect content) => content.Padded(14, 10).On(Faces.Panel);

    public static Image Divider() => Box().Tall(2).On(VectorPicture.Solid, false).Tinted(Theme.Mist.WithAlpha(0.18f));

    /// <summary>A scrolling view of a column or grid, with a thumb at its side. Give it a height, or make it flexible.</summary>
    public static ScrollView ScrollList(UIRect content)
    {
        var thumb = Box().Wide(6).On(Faces.Rounded, false).Tinted(Theme.Mist.WithAlpha(0.5f)).Rect;
        thumb.Horizontal = Align.End;
        var viewport = Box(content.Padded(4, 4, 14, 8), thumb);
        return viewport.With(new ScrollView(viewport, content) { Thumb = thumb });
    }

    private static UIRect Node(string name, Layout layout) => new GameObject(name).Add(new UIRect { Layout = layout });
}
