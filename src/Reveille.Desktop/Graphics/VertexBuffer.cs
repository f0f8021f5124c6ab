using Silk.NET.OpenGL;

namespace Reveille.Desktop.Graphics;

/// <summary>One input of a vertex shader. Bytes reach the shader scaled to 0..1, or -1..1 when signed.</summary>
internal readonly record struct VertexField(int Count, VertexAttribPointerType Type = VertexAttribPointerType.Float);

/// <summary>A triangle list on the graphics card.</summary>
internal sealed class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly GraphicsDevice _device;
    private readonly uint _array;
    private readonly uint _buffer;

    public unsafe VertexBuffer(GraphicsDevice device, params ReadOnlySpan<VertexField> fields)
    {
        _device = device;
        var gl = device.Gl;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        var offset = 0;
        for (var index = 0u; index < fields.Length; index++)
        {
            var (count, type) = fields[(int)index];
            var isFloat = type == VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, type, !isFloat, (uint)sizeof(T), (void*)offset);
            offset += count * (isFloat ? sizeof(float) : sizeof(byte));
        }
    }

    public int Count { get; private set; }

    public void Write(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Count = vertices.Length;
        if (Count > 0)
        {
            _device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            _device.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        }
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int first, int count)
    {
        if (count > 0)
        {
            _device.Gl.BindVertexArray(_array);
            _device.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            _device.DrawCalls++;
            _device.Triangles += count / 3;
        }
    }

    public void Dispose()
    {
        _device.Gl.DeleteBuffer(_buffer);
        _device.Gl.DeleteVertexArray(_array);
    }
}
