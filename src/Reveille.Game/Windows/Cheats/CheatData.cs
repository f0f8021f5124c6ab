namespace Reveille.Game.Windows.Cheats;

/// <summary>Names the class of one group of buttons.</summary>
public sealed record CheatData(Type cheatItemType);
