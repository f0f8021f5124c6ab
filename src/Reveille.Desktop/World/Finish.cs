namespace Reveille.Desktop.World;

/// <summary>What is done to a mesh's own colours as its vertices are written.</summary>
internal readonly record struct Finish(Shading Shading, Vector4 Tint, Vector4 Emission = default, int Slot = 0)
{
    /// <summary>With the material's colours of this moment baked in.</summary>
    public static Finish Of(Material material) =>
        material.Shading == Shading.Hologram
            ? new Finish(Shading.Hologram, Vector4.Zero, material.Color.ToVector4())
            : new Finish(material.Shading, material.Color.ToVector4(), EmissionOf(material));

    public static Vector4 EmissionOf(Material material) =>
        material.IsEmissive ? new Vector4(material.EmissionColor.ToVector3() * 0.7f, 0f) : Vector4.Zero;
}
