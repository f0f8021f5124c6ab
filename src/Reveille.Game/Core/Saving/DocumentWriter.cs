using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Reveille.Game.Core.Saving;

/// <summary>Writes one document over and over. Saves come in bursts, so an unchanged one gives the same string again.</summary>
internal sealed class DocumentWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private string _latest = "";

    public string Write<T>(T value)
    {
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer))
        {
            SaveSerializer.Write(writer, value);
        }

        // The writer escapes everything beyond ASCII.
        return Ascii.Equals(_buffer.WrittenSpan, _latest) ? _latest : _latest = Encoding.UTF8.GetString(_buffer.WrittenSpan);
    }
}
