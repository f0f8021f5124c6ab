namespace Reveille.Engine.Rendering;

/// <summary>A list of triangles with counter-clockwise front faces. It never changes, so any scene may share it.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;

    public Mesh(MeshVertex[] triangleList)
    {
        _vertices = triangleList;
        var bounds = Bounds.Empty;
        foreach (var vertex in triangleList)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    public int TriangleCount => _vertices.Length / 3;

    public Bounds Bounds { get; }
}
