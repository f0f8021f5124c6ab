namespace Reveille.Game.Core.Pointers;

/// <summary>The side of a button that a pointing hand comes from.</summary>
public enum Side
{
    Left,
    Right,
    Down,
    Top,
}
