using System.Buffers;
using System.Text.Json;

namespace Reveille.Game.Core.Saving;

/// <summary>
/// Writes one document over and over, into a buffer that it keeps: the game is saved every few seconds, and a new string
/// of its whole document each time would keep the collector busy.
/// </summary>
internal sealed class DocumentWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private Utf8JsonWriter? _writer;

    /// <returns>The document in UTF-8, valid until the next write.</returns>
    public ReadOnlySpan<byte> Write<T>(T value)
    {
        _buffer.ResetWrittenCount();
        if (_writer == null)
        {
            _writer = new Utf8JsonWriter(_buffer);
        }
        else
        {
            _writer.Reset(_buffer);
        }

        SaveSerializer.Write(_writer, value);
        return _buffer.WrittenSpan;
    }
}
