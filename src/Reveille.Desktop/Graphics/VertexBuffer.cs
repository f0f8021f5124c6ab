/*
 * Holds vertices of type T, with their layout recorded in a vertex array, and draws them as
 * triangles. Storage comes from Write, or from Reserve followed by WriteAt; DrawIndexed also needs
 * WriteIndices first. All drawing passes through Begin, which skips empty calls, binds the array
 * and counts the draw call on the shared device.
 */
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
    private uint _indices;
    private int _count;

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
            // Fields are packed in order without gaps, and any type but Float counts as one byte a
            // component, so T must be laid out the same way. Two floats and then four bytes start
            // at 0 and 8 and fill 12 bytes.
            offset += count * (isFloat ? sizeof(float) : sizeof(byte));
        }
    }

    public void Write(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        _count = vertices.Length;
        // Empty input leaves the old storage in place, but the count of zero stops Draw from
        // showing it.
        if (_count > 0)
        {
            _device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            _device.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        }
    }

    /// <summary>Makes room for this many vertices, which <see cref="WriteAt"/> then fills.</summary>
    public unsafe void Reserve(int count, BufferUsageARB usage)
    {
        // Draw without arguments therefore draws nothing after this; the caller names the range it
        // has filled.
        _count = 0;
        _device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _device.Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(T)), null, usage);
    }

    public unsafe void WriteAt(int first, ReadOnlySpan<T> vertices)
    {
        _device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _device.Gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(T), vertices);
    }

    public void WriteIndices(ReadOnlySpan<int> indices)
    {
        _indices = _indices == 0 ? _device.Gl.GenBuffer() : _indices;
        // The index buffer's binding is kept in the bound vertex array, so the array comes first;
        // otherwise the indices would attach to whichever array was bound last.
        _device.Gl.BindVertexArray(_array);
        _device.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _device.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw() => Draw(0, _count);

    public void Draw(int first, int count)
    {
        if (Begin(count))
        {
            _device.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        }
    }

    /// <summary>Draws the runs of indices in one call.</summary>
    public unsafe void DrawIndexed(IndexRanges ranges)
    {
        if (Begin(ranges.Total))
        {
            fixed (uint* counts = ranges.Counts)
            fixed (nint* offsets = ranges.Offsets)
            {
                // The offsets are bytes into the bound index buffer, not addresses in memory,
                // despite the pointer type that the call takes.
                _device.Gl.MultiDrawElements(
                    PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)ranges.Count);
            }
        }
    }

    public void Dispose()
    {
        // The handle is still 0 if no indices were written, and deleting buffer 0 does nothing.
        _device.Gl.DeleteBuffer(_indices);
        _device.Gl.DeleteBuffer(_buffer);
        _device.Gl.DeleteVertexArray(_array);
    }

    private bool Begin(int vertices)
    {
        if (vertices == 0)
        {
            return false;
        }

        _device.Gl.BindVertexArray(_array);
        _device.DrawCalls++;
        return true;
    }
}
