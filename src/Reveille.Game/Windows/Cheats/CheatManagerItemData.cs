namespace Reveille.Game.Windows.Cheats;

/// <summary>A template, and the class of item that it makes.</summary>
public sealed record CheatManagerItemData(AssetReference assetReference, Type cheatItemType);
