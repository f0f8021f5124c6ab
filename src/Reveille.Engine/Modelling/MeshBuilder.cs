using System.Buffers;
using Reveille.Engine.Rendering;

namespace Reveille.Engine.Modelling;

/// <summary>
/// Collects flat-shaded, painted faces into a mesh. The shapes themselves are extension methods: see
/// <see cref="BoxShapes"/>, <see cref="RoundShapes"/>, <see cref="RodShapes"/> and <see cref="FlatShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    // A camera pitched 45 degrees down can never see a face whose normal points lower than this.
    private const float UndersideLimit = -0.8f;
    private const float SmallestFace = 1e-9f;

    // Borrowed from the pool: a base is made of thousands of meshes, and their growing lists would outweigh them.
    private MeshVertex[] _vertices = [];
    private int _count;
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>Whether faces that look at the ground are kept. Only a model that tilts in play needs them.</summary>
    public bool KeepsUndersides { get; init; }

    /// <summary>Builds a model that always stands upright, and so goes without its undersides.</summary>
    public static Mesh Upright(Action<MeshBuilder> draw) => new MeshBuilder().Add(draw).Build();

    /// <summary>Builds a model that is closed on every side: a limb, a wheel, a thing held in the hand.</summary>
    public static Mesh Closed(Action<MeshBuilder> draw) => new MeshBuilder { KeepsUndersides = true }.Add(draw).Build();

    /// <summary>Hands over what has been drawn, and leaves the builder empty.</summary>
    public Mesh Build()
    {
        var mesh = new Mesh(_vertices[.._count]);
        ArrayPool<MeshVertex>.Shared.Return(_vertices);
        (_vertices, _count) = ([], 0);
        return mesh;
    }

    /// <summary>
    /// Moves and turns everything drawn until the scope is disposed. Angles are in degrees and apply roll first, yaw last:
    /// yaw 90 turns +Z to +X, pitch 90 tips +Y to +Z, roll 90 tips +X to +Y.
    /// </summary>
    public Scope At(Triple position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Within(Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches everything drawn until the scope is disposed. A negative factor mirrors.</summary>
    public Scope Scaled(Triple factors) => Within(Matrix4x4.CreateScale(factors));

    public Scope Within(Matrix4x4 frame)
    {
        var scope = new Scope(this, _frame);
        _frame = frame * _frame;
        return scope;
    }

    /// <summary>Adds one triangle, whose corners run counter-clockwise when seen from the front.</summary>
    public MeshBuilder Triangle(Paint paint, Triple first, Triple second, Triple third)
    {
        var a = Vector3.Transform(first, _frame);
        var b = Vector3.Transform(second, _frame);
        var c = Vector3.Transform(third, _frame);
        if (_frame.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
        }

        var cross = Vector3.Cross(b - a, c - a);
        if (cross.Length() < SmallestFace)
        {
            return this;
        }

        var normal = Vector3.Normalize(cross);
        if (KeepsUndersides || normal.Y > UndersideLimit)
        {
            MakeRoomForTriangle();
            _vertices[_count++] = new MeshVertex(a, normal, paint.Color, paint.Glow);
            _vertices[_count++] = new MeshVertex(b, normal, paint.Color, paint.Glow);
            _vertices[_count++] = new MeshVertex(c, normal, paint.Color, paint.Glow);
        }

        return this;
    }

    /// <summary>Draws a part of a model, placed as by <see cref="At"/>.</summary>
    public MeshBuilder Add(
        Action<MeshBuilder> draw, Triple at = default, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        using (At(at, yaw, pitch, roll, scale))
        {
            draw(this);
        }

        return this;
    }

    /// <summary>Copies a finished mesh in, placed as by <see cref="At"/>.</summary>
    public MeshBuilder Add(Mesh mesh, Triple at = default, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        using (At(at, yaw, pitch, roll, scale))
        {
            var vertices = mesh.Vertices;
            for (var index = 0; index < vertices.Length; index += 3)
            {
                var first = vertices[index];
                Triangle(new Paint(first.Color, first.Glow), first.Position, vertices[index + 1].Position,
                    vertices[index + 2].Position);
            }
        }

        return this;
    }

    internal static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private void MakeRoomForTriangle()
    {
        if (_count + 3 > _vertices.Length)
        {
            var larger = ArrayPool<MeshVertex>.Shared.Rent(Math.Max(_count * 2, 4096));
            _vertices.CopyTo(larger, 0);
            ArrayPool<MeshVertex>.Shared.Return(_vertices);
            _vertices = larger;
        }
    }

    /// <summary>Restores the builder's previous frame when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder._frame = previous;
    }
}
