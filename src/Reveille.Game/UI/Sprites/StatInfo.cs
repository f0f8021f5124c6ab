namespace Reveille.Game.UI.Sprites;

/// <summary>How a stat is shown: its picture and the key of its name. Both are missing for a stat that is never shown.</summary>
public readonly record struct StatInfo(Picture? Sprite, string? NameKey);
