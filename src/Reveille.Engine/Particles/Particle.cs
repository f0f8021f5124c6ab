using Reveille.Engine.Rendering;

namespace Reveille.Engine.Particles;

/// <summary>One particle as it is to be drawn this frame.</summary>
public readonly record struct Particle(Mesh Mesh, Matrix4x4 Placement, Color Color, Shading Shading);
