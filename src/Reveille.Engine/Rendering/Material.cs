namespace Reveille.Engine.Rendering;

/// <summary>The look that renderers share: a tint over their meshes' own colours, and a glow on top.</summary>
public sealed class Material(string name = "Default", Shading shading = Shading.Lit)
{
    /// <summary>A new plain white material, so that tinting it touches nothing else.</summary>
    public static Material Default => new();

    public string Name { get; set; } = name;

    public Shading Shading { get; } = shading;

    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the surface's colour while <see cref="IsEmissive"/> is set.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    public bool IsEmissive { get; set; }

    public bool IsOpaque => Shading is Shading.Lit or Shading.Unlit;

    public static Material Hologram() => new("Hologram", Shading.Hologram) { Color = Color.Hex(0x4FD8FF).WithAlpha(0.8f) };

    public Material Copy(string? name = null) =>
        new(name ?? Name, Shading) { Color = Color, EmissionColor = EmissionColor, IsEmissive = IsEmissive };
}
