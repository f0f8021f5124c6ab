namespace Reveille.Engine.Preferences;

/// <summary>
/// Damaged copies that were set aside for whoever wants to look into them, numbered from 1, oldest first. Each is whole, so
/// only the newest few are kept.
/// </summary>
public static class SetAsideCopies
{
    public const int Kept = 3;

    /// <summary>Drops the oldest of the copies beyond the few that are kept, and numbers the rest from 1 again.</summary>
    /// <param name="count">How many copies there are, numbered from 1 to this.</param>
    /// <param name="move">Gives the copy of the first number the second.</param>
    /// <returns>How many were dropped.</returns>
    public static int DropOldest(int count, Action<int, int> move, Action<int> drop)
    {
        var dropped = Math.Max(0, count - Kept);
        for (var number = 1; number <= count; number++)
        {
            if (number <= dropped)
            {
                drop(number);
            }
            else if (dropped > 0)
            {
                move(number, number - dropped);
            }
        }

        return dropped;
    }
}
