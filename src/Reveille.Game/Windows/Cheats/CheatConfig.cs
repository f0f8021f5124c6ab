namespace Reveille.Game.Windows.Cheats;

/// <summary>The classes of the panel's groups, in their order.</summary>
public sealed class CheatConfig(params IReadOnlyList<CheatData> cheatData)
{
    public IReadOnlyList<Type> GetCheatTypes() => [.. cheatData.Select(cheat => cheat.cheatItemType)];
}
