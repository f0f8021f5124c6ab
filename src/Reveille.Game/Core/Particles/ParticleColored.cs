namespace Reveille.Game.Core.Particles;

/// <summary>The template of an effect, and the tint that it is given when <paramref name="ChangebleColor"/> is set.</summary>
public readonly record struct ParticleColored(Template? Particle, bool ChangebleColor = false, Color Color = default);
