namespace Reveille.Engine.Rendering;

/// <summary>Shows a mesh at its object. The host batches these by itself, so a model may have as many as it likes.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Only opaque materials ever do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Says beforehand that it will move, which spares the host a hitch when it first does.</summary>
    public bool IsMovable { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
