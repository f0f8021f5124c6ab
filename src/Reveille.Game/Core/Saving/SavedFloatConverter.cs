using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reveille.Game.Core.Saving;

/// <summary>Writes whole values with a decimal point (2000.0) and refuses to read what is not a finite number.</summary>
internal sealed class SavedFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw new JsonException("The number is out of range.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // Formatted in place, since the game is saved every few seconds; the longest, -float.MaxValue in F1, has 42 bytes.
        Span<byte> text = stackalloc byte[64];
        value.TryFormat(text, out var length, float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text[..length]);
    }
}
