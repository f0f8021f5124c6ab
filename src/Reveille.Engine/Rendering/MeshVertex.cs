namespace Reveille.Engine.Rendering;

/// <summary>One corner of a triangle. <paramref name="Glow"/> is how much it lights itself, from 0 to 1.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);
