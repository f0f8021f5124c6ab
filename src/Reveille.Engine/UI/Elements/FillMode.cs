namespace Reveille.Engine.UI;

/// <summary>The way an image fills: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
