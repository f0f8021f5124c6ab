namespace Reveille.Content.Bases.Kit;

/// <summary>An opening in a room's wall or fence.</summary>
/// <param name="Side">The wall.</param>
/// <param name="At">Its middle in the room's coordinates: x on the north and south walls, z on the others.</param>
/// <param name="Width">The clear width.</param>
/// <param name="HasLeaves">False for a bare gap.</param>
public sealed record Door(Compass Side, double At = 0, double Width = 2.4, bool HasLeaves = true);
