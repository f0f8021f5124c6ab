/*
 * Builds each program once from a named source, with a keyword for the variants, so that several
 * renderers can share the set. WorldRenderer picks among the Surface variants for its passes and
 * hands the whole set to its light maps and still picture.
 */
using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>The programs that every world renderer of one context shares.</summary>
internal sealed class WorldShaders(GraphicsDevice device)
{
    public ShaderProgram Opaque { get; } = new(device, "Surface");

    /// <summary>
    /// Takes the place of Opaque when the detail has soft shadows.
    /// </summary>
    public ShaderProgram Soft { get; } = new(device, "Surface", "SOFT");

    public ShaderProgram Fine { get; } = new(device, "Surface", "FINE");

    public ShaderProgram Blended { get; } = new(device, "Surface", "BLENDED");

    public ShaderProgram Hologram { get; } = new(device, "Surface", "HOLOGRAM");

    public ShaderProgram Shadow { get; } = new(device, "Caster");

    public ShaderProgram Height { get; } = new(device, "Caster", "HEIGHT");

    public ShaderProgram Blur { get; } = new(device, "Blur");

    public ShaderProgram Lamp { get; } = new(device, "Lamp");

    public ShaderProgram Kept { get; } = new(device, "Kept");

    public ShaderProgram SoftKept { get; } = new(device, "Kept", "SOFT");
}
