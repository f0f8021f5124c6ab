namespace Reveille.Content.Bases.Kit;

/// <summary>A side of a room. The camera is to the south-west, so those walls are cut low.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}
