using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// All the night lights, painted on the ground from above. They share a texture with the height map, whose copy lies in
/// its alpha, so that a hundred lamps and the contact shadows cost a surface one look-up.
/// </summary>
internal sealed class LampMap(GraphicsDevice device, ShaderProgram shader, int size) : IDisposable
{
    private readonly RenderTarget _target = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
    private readonly StreamedBatch<Corner> _quads = new(new VertexBuffer<Corner>(device, new(3), new(4), new(3)));
    private readonly TriangleList<Corner> _drawn = new();
    private int _heightsDrawn = -1;

    public void Draw(HeightMap heights, ReadOnlySpan<Drawable> drawables, float strength, in GroundRegion region)
    {
        _quads.Clear();
        foreach (var drawable in drawables)
        {
            if (drawable is Light light && strength > 0f)
            {
                Add(light, strength);
            }
        }

        // Lamps seldom move: while they and the heights stay as they were, so does the map.
        var lampsMoved = !_quads.Triangles.Vertices.SequenceEqual(_drawn.Vertices);
        if (heights.Version == _heightsDrawn && !lampsMoved)
        {
            return;
        }

        Version += lampsMoved ? 1 : 0;
        (_heightsDrawn, _drawn.Count) = (heights.Version, 0);
        _drawn.Add(_quads.Triangles.Vertices);
        heights.CopyTo(_target);
        device.SetDepth(test: false, write: false);
        device.SetBlend(Blend.Screen);
        shader.Use();
        shader.Set("toClip", region.ToClip);
        _quads.Draw();
    }

    /// <summary>Changes whenever a lamp moves, comes on, goes out or changes its light.</summary>
    public int Version { get; private set; }

    public void Apply(ShaderProgram surface)
    {
        surface.Set("ground", _target.Texture, 2);
        surface.Set("tallestOccluder", HeightMap.TallestOccluder);
    }

    public void Dispose()
    {
        _target.Dispose();
        _quads.Dispose();
    }

    private void Add(Light light, float strength)
    {
        var half = light.Size / 2f;
        var extent = light.IsRound ? Vector2.Zero : half;
        var color = light.Color.ToVector3() * light.Color.ToVector3() * light.Color.A * strength;
        _quads.Triangles.Add(At(-1f, -1f), At(1f, -1f), At(1f, 1f), At(-1f, -1f), At(1f, 1f), At(-1f, 1f));

        Corner At(float x, float z) =>
            new(light.Transform.TransformPoint(new Vector3(x * half.X, 0f, z * half.Y)), new(x, z), extent, color);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Side, Vector2 Extent, Vector3 Color);
}
