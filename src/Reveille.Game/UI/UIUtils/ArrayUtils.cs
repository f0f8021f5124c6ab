namespace Reveille.Game.UI.UIUtils;

/// <summary>Sorts schedule entries in place by the time of day at which they begin.</summary>
public static class ArrayUtils
{
    public static IReadOnlyList<GameStateReference> QuickSortByTime(List<GameStateReference> states) =>
        QuickSortByTime(states, 0, states.Count - 1);

    public static List<GameStateReference> QuickSortByTime(List<GameStateReference> states, int minIndex, int maxIndex)
    {
        if (minIndex < maxIndex)
        {
            var pivot = Partition(states, minIndex, maxIndex);
            QuickSortByTime(states, minIndex, pivot - 1);
            QuickSortByTime(states, pivot + 1, maxIndex);
        }

        return states;
    }

    /// <summary>Moves what begins before the range's last entry in front of it, and gives that entry's new index.</summary>
    private static int Partition(List<GameStateReference> states, int minIndex, int maxIndex)
    {
        var pivot = minIndex;
        for (var index = minIndex; index < maxIndex; index++)
        {
            if (states[index].ActivateTime.MinutesOfDay < states[maxIndex].ActivateTime.MinutesOfDay)
            {
                Swap(states, pivot++, index);
            }
        }

        Swap(states, pivot, maxIndex);
        return pivot;
    }

    private static void Swap(List<GameStateReference> states, int first, int second) =>
        (states[first], states[second]) = (states[second], states[first]);
}
