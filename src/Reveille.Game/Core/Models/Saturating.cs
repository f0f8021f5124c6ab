namespace Reveille.Game.Core.Models;

/// <summary>
/// Sums of saved amounts that stop at the ends of their range. An infinite balance cannot be written to the disk, and a count
/// that wraps round below zero is judged damage, so either would end the saves of a game that play had merely pushed far.
/// </summary>
public static class Saturating
{
    public static float Add(float sum, float term) => float.Clamp(sum + term, -float.MaxValue, float.MaxValue);

    public static int Add(int sum, int term) => (int)long.Clamp((long)sum + term, int.MinValue, int.MaxValue);

    /// <summary>Adds a term that is not negative to a sum within 0 and the most.</summary>
    public static long Add(long sum, long term, long most) => term >= most - sum ? most : sum + term;
}
