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

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture));
}
