namespace Reveille.Game.UI.Screens;

/// <summary>
/// For the fixed rows of lines, buttons or cards that a view keeps ready for lists of any length up to their own.
/// </summary>
public static class LineLists
{
    /// <summary>Shows a line for each item, in order, and hides the lines that are left over.</summary>
    public static void Fill<TLine, TItem>(this IReadOnlyList<TLine> lines, IEnumerable<TItem> items, Action<TLine, TItem> show)
        where TLine : Component
    {
        using var item = items.GetEnumerator();
        foreach (var line in lines)
        {
            line.GameObject.SetActive(item.MoveNext());
            if (line.GameObject.ActiveSelf)
            {
                show(line, item.Current);
            }
        }
    }
}
