/*
 * Appends the triangles of a mesh that face a given direction to a list, moved into world space.
 * AddSurface writes shaded vertices and culls against the viewer; AddCaster writes bare positions
 * and culls against the sun. Both bring the direction into the mesh's space with the inverse
 * matrix, so that Faces can test the corners as stored and only triangles that pass are
 * transformed.
 */
using System.Runtime.CompilerServices;

namespace Reveille.Desktop.World;

/// <summary>
/// Moves meshes into world space, so that any number of them go out in one draw call. The camera and the sun are both
/// orthographic, so a triangle that is turned away from one stays so wherever it is seen from, and is left out here.
/// </summary>
internal static class MeshWriter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddSurface(
        this TriangleList<SurfaceVertex> list, Mesh mesh, in Matrix4x4 toWorld, in Finish finish, Vector3 toViewer)
    {
        // A matrix without an inverse, such as one that scales an axis to zero, adds nothing.
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var matrix = toWorld;
        // The inverse transpose keeps normals square to unevenly scaled surfaces: under a scale of
        // (2, 1, 1), (1, 1, 0) turns to (0.5, 1, 0) before it is normalised.
        var normalMatrix = Matrix4x4.Transpose(toLocal);
        var viewer = Vector3.TransformNormal(toViewer, toLocal);
        // A glow of 0.3 is written as 1 for Unlit, as -1 for Additive and as 0.3 otherwise, so the
        // sign sets additive surfaces apart.
        var (leastGlow, glowSign) = finish.Shading switch
        {
            Shading.Unlit => (1f, 1f),
            Shading.Additive => (1f, -1f),
            _ => (0f, 1f),
        };
        var (tint, emission, slot) = (finish.Tint, finish.Emission, (float)finish.Slot);
        var source = mesh.Vertices;
        var output = list.Reserve(source.Length);
        var written = 0;
        for (var first = 0; first + 2 < source.Length; first += 3)
        {
            if (!Faces(source, first, viewer))
            {
                continue;
            }

            foreach (ref readonly var vertex in source.Slice(first, 3))
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix));
                output[written++] = new SurfaceVertex(
                    Vector3.Transform(vertex.Position, matrix),
                    SurfaceVertex.PackSigned(new Vector4(normal, float.MaxNative(vertex.Glow, leastGlow) * glowSign)),
                    SurfaceVertex.PackColor((Unsafe.BitCast<Color, Vector4>(vertex.Color) * tint) + emission),
                    slot);
            }
        }

        // Room was reserved for the whole mesh, but only the vertices written are counted.
        list.Count += written;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddCaster(this TriangleList<Vector3> list, Mesh mesh, in Matrix4x4 toWorld)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var matrix = toWorld;
        var sun = Vector3.TransformNormal(Lighting.ToSun, toLocal);
        var source = mesh.Vertices;
        var output = list.Reserve(source.Length);
        var written = 0;
        for (var first = 0; first + 2 < source.Length; first += 3)
        {
            if (Faces(source, first, sun))
            {
                output[written++] = Vector3.Transform(source[first].Position, matrix);
                output[written++] = Vector3.Transform(source[first + 1].Position, matrix);
                output[written++] = Vector3.Transform(source[first + 2].Position, matrix);
            }
        }

        list.Count += written;
    }

    /// <summary>
    /// The cross product of two edges points out of the side whose corners run counter-clockwise.
    /// Edge-on and zero-area triangles give 0 and are dropped.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Faces(ReadOnlySpan<MeshVertex> vertices, int first, Vector3 direction)
    {
        var corner = vertices[first].Position;
        var normal = Vector3.Cross(vertices[first + 1].Position - corner, vertices[first + 2].Position - corner);
        return Vector3.Dot(normal, direction) > 0f;
    }
}
