using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>All the night lights, painted on the ground from above: a hundred lamps then cost a surface one look-up.</summary>
internal sealed class LampMap(GraphicsDevice device, ShaderProgram shader, int size) : IDisposable
{
    private readonly RenderTarget _target = RenderTarget.ForTexture(device, size, size, InternalFormat.Rgba8);
    private readonly StreamedBatch<Corner> _quads = new(new VertexBuffer<Corner>(device, new(3), new(4), new(3)));
    private bool _isDark;

    public void Draw(ReadOnlySpan<Drawable> drawables, float strength, in GroundRegion region)
    {
        if (strength == 0f && _isDark)
        {
            return;
        }

        _isDark = strength == 0f;
        _quads.Clear();
        foreach (var drawable in drawables)
        {
            if (drawable is Light light)
            {
                Add(light, strength);
            }
        }

        _target.Bind();
        device.Clear(Color.Clear);
        device.SetDepth(test: false, write: false);
        device.SetBlend(Blend.Screen);
        shader.Use();
        shader.Set("toClip", region.ToClip);
        _quads.Draw();
    }

    public void Apply(ShaderProgram surface) => surface.Set("lamps", _target.Texture, 3);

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
