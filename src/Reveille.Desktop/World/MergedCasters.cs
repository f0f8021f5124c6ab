using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The shadow casters of all chunks in one buffer, in the order of their squares. The maps of still shadows need every
/// chunk around the view, and take each strip of squares in one draw call: from the first chunk in view to the last.
/// </summary>
internal sealed class MergedCasters(GraphicsDevice device) : IDisposable
{
    private readonly VertexBuffer<Vector3> _buffer = new(device, new VertexField(3));

    /// <summary>Where each chunk's casters lie in the buffer, in the order of the chunks.</summary>
    private readonly List<(Chunk Chunk, int Strip, int First, int End)> _layout = [];

    private int _capacity;
    private int _staleFrom;

    /// <summary>Asks for the casters of this chunk and all that follow it to be written anew before they are drawn.</summary>
    public void Invalidate(int chunk) => _staleFrom = Math.Min(_staleFrom, chunk);

    public void Draw(SortedList<Square, Chunk> chunks, in Matrix4x4 toClip)
    {
        if (_staleFrom < chunks.Count)
        {
            Lay(chunks);
        }

        var (strip, first, end) = (int.MinValue, 0, 0);
        foreach (var (chunk, chunkStrip, chunkFirst, chunkEnd) in _layout)
        {
            if (chunkStrip != strip)
            {
                DrawRun(first, end);
                (strip, first, end) = (chunkStrip, 0, 0);
            }

            if (chunkEnd > chunkFirst && chunk.Bounds.IsWithin(toClip))
            {
                first = end > first ? first : chunkFirst;
                end = chunkEnd;
            }
        }

        DrawRun(first, end);
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>Writes anew the chunks from the first stale one on; those before it stay where they are.</summary>
    private void Lay(SortedList<Square, Chunk> chunks)
    {
        var end = _staleFrom == 0 ? 0 : _layout[_staleFrom - 1].End;
        var total = end;
        for (var index = _staleFrom; index < chunks.Count; index++)
        {
            total += chunks.Values[index].Casters.Length;
        }

        if (total > _capacity)
        {
            _capacity = total + (total / 4);
            _buffer.Reserve(_capacity, BufferUsageARB.StaticDraw);
            (_staleFrom, end) = (0, 0);
        }

        _layout.RemoveRange(_staleFrom, _layout.Count - _staleFrom);
        for (var index = _staleFrom; index < chunks.Count; index++)
        {
            var casters = chunks.Values[index].Casters;
            _buffer.WriteAt(end, casters);
            _layout.Add((chunks.Values[index], chunks.Keys[index].Strip, end, end += casters.Length));
        }

        _staleFrom = int.MaxValue;
    }

    private void DrawRun(int first, int end)
    {
        if (end > first)
        {
            _buffer.Draw(first, end - first);
            device.Gl.Flush();
        }
    }
}
