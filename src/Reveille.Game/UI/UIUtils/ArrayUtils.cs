namespace Reveille.Game.UI.UIUtils;

/// <summary>Sorts schedule entries in place by the time of day at which they begin.</summary>
public static class ArrayUtils
{
    private static readonly Comparer<GameStateReference> ByTime =
        Comparer<GameStateReference>.Create((left, right) => left.ActivateTime.MinutesOfDay - right.ActivateTime.MinutesOfDay);

    public static IReadOnlyList<GameStateReference> QuickSortByTime(List<GameStateReference> states) =>
        QuickSortByTime(states, 0, states.Count - 1);

    public static List<GameStateReference> QuickSortByTime(List<GameStateReference> states, int minIndex, int maxIndex)
    {
        if (minIndex < maxIndex)
        {
            states.Sort(minIndex, maxIndex - minIndex + 1, ByTime);
        }

        return states;
    }
}
