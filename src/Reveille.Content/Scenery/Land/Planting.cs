namespace Reveille.Content.Scenery.Land;

/// <summary>One plant or rock, where it stands.</summary>
internal readonly record struct Planting(Mesh Mesh, Vector3 Position, float Yaw, float Scale);
