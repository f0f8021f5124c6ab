namespace Reveille.Game.Tutorial.Pointing;

/// <summary>The way the arrow points.</summary>
public enum ArrowSide
{
    Up,
    Down,
    Left,
    Right,
}
