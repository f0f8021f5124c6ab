namespace Reveille.Content.Bases.Kit;

/// <summary>What the kit builds around a room.</summary>
public enum Shell
{
    /// <summary>A floor, a light, and walls 0.3 thick just outside the floor: 2.8 high north and east, low elsewhere.</summary>
    Walls,

    /// <summary>An open-air ground with a kerb, which can be entered anywhere, and floodlighting at night.</summary>
    Yard,

    /// <summary>Nothing: the room is a part of another, and draws what it needs itself.</summary>
    None,
}
