namespace Reveille.Game.Core.Models;

/// <summary>The saved record of one base.</summary>
public sealed class MilitaryBaseSaveInfo
{
    public int ID { get; set; }

    /// <summary>The sectors, each with the tree below it.</summary>
    public List<BuildingSaveInfo>? Buildings { get; set; }

    /// <summary>The key of the income boost's timer; 0 when the base never had one.</summary>
    public int IncomeBuffHashcode { get; set; }

    public int BuiltTanks { get; set; }

    /// <summary>The keys of the tank plants' timers, in plant order.</summary>
    public List<int>? TankTimersHashcodes { get; set; } = [];

    public void SetTankTimersHashcodes(IEnumerable<int> hashcodes) => TankTimersHashcodes = [.. hashcodes];

    public void AddBuiltTank() => BuiltTanks++;

    public void RemoveBuiltTank() => BuiltTanks = Math.Max(0, BuiltTanks - 1);
}
