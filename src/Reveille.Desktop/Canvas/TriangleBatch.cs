/*
 * Collects vertices, three to a triangle, until Flush uploads them, draws them in the order they
 * were added and empties the list. The texture, screen size and depth test given to Flush hold for
 * the whole batch, so it must be flushed before any of them changes.
 */
using System.Runtime.InteropServices;
using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.Canvas;

/// <summary>
/// Gathers textured triangles and draws them in one call. Each carries its own clip, so masks do not split the batch.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private const int ClipPlanes = 4;

    private readonly ShaderProgram _program = new(device, "Canvas");
    /// <summary>
    /// The counts follow Vertex field by field (Pixel, Texel, Tint, Clip) and must change with it.
    /// </summary>
    private readonly VertexBuffer<Vertex> _buffer = new(device, new(3), new(2), new(4), new(4));
    private readonly List<Vertex> _vertices = [];

    public void Add(in PaintState state, Vector2 pixel, Vector2 texel, Color color)
    {
        var alpha = color.A * state.Alpha;
        // Colour is multiplied by alpha here because Flush blends premultiplied: full red at alpha
        // 0.5 becomes 0.5.
        var tint = new Vector4(new Vector3(color.R, color.G, color.B) * state.Brightness * alpha, alpha);
        // The depth plane gives a * x + b * y + c at this pixel.
        _vertices.Add(
            new Vertex(new Vector3(pixel, Vector3.Dot(state.DepthPlane, new Vector3(pixel, 1))), texel, tint, state.Clip));
    }

    public void Flush(uint texture, Vector2 screen, bool testsDepth)
    {
        if (_vertices.Count == 0)
        {
            return;
        }

        _program.Use();
        _program.Set("screen", screen);
        device.Gl.BindTexture(TextureTarget.Texture2D, texture);
        device.SetBlend(Blend.Premultiplied);
        device.SetDepth(testsDepth, write: false);
        _buffer.Write(CollectionsMarshal.AsSpan(_vertices));
        SwitchClipping(true);
        _buffer.Draw();
        // Left on, the planes would also cut later draws whose shaders set no clip distances.
        SwitchClipping(false);
        _vertices.Clear();
    }

    public void Dispose() => _buffer.Dispose();

    private void SwitchClipping(bool on)
    {
        for (var plane = 0; plane < ClipPlanes; plane++)
        {
            device.Switch(EnableCap.ClipDistance0 + plane, on);
        }
    }

    private readonly record struct Vertex(Vector3 Pixel, Vector2 Texel, Vector4 Tint, Area Clip);
}
