namespace Reveille.Engine.UI;

/// <summary>How a shape meets those painted before it.</summary>
public enum ShapeBlend
{
    Over,
    Inside,
}
