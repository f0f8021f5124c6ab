namespace Reveille.Content.Screens.Kit;

/// <summary>The nine places of its parent that a widget can be anchored to, in reading order.</summary>
public enum Corner
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
