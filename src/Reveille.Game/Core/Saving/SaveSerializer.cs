/*
 * Converts between saved state and JSON through one shared set of options, so that both Write
 * overloads and TryRead agree on names, order and number format. The resolver passes the contract
 * of a type through KeepSavedMembers, which swaps its default members for the marked ones, and
 * each Describe overload ties one of them to reflection.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Reveille.Game.Core.Saving;

/// <summary>Turns saved state into its JSON document and back.</summary>
public static class SaveSerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new SavedFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedMembers } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static void Write<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Options);

    /// <summary>Gives false for a damaged text. An empty text is not damaged, but holds no value.</summary>
    public static bool TryRead<T>(string text, out T? value)
        where T : class
    {
        // Blank text and the JSON word null both return true with a null value, so callers must
        // check the value as well as the result.
        value = null;
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return false;
        }
    }

    private static void KeepSavedMembers(JsonTypeInfo type)
    {
        var saved = type.Type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(member => member.IsDefined(typeof(SavedAttribute)))
            .Select(member => (Member: member, Mark: member.GetCustomAttribute<SavedAttribute>()!))
            .OrderBy(entry => entry.Mark.Order)
            .ToList();
        // Types without marks, such as dictionaries and plain numbers, keep their default
        // contract.
        if (saved.Count == 0)
        {
            return;
        }

        type.Properties.Clear();
        foreach (var (member, mark) in saved)
        {
            var name = mark.Name ?? member.Name;
            type.Properties.Add(
                member is FieldInfo field ? Describe(type, field, name) : Describe(type, (PropertyInfo)member, name));
        }
    }

    private static JsonPropertyInfo Describe(JsonTypeInfo type, PropertyInfo property, string name)
    {
        var info = type.CreateJsonPropertyInfo(property.PropertyType, name);
        info.Get = property.GetValue;
        // Without a setter the stored value is skipped on reading, and the property keeps what its
        // owner gives it.
        info.Set = property.CanWrite ? property.SetValue : null;
        return info;
    }

    private static JsonPropertyInfo Describe(JsonTypeInfo type, FieldInfo field, string name)
    {
        var info = type.CreateJsonPropertyInfo(field.FieldType, name);
        info.Get = field.GetValue;
        // Fields, unlike properties, merge a stored dictionary into the one that the constructor
        // made.
        info.Set = (owner, stored) => field.SetValue(owner, KeepDefaultEntries(field.GetValue(owner), stored));
        return info;
    }

    private static object? KeepDefaultEntries(object? current, object? stored)
    {
        if (current is not IDictionary defaults || stored is not IDictionary entries)
        {
            return stored;
        }

        // Stored entries win and missing keys keep their defaults: {0:0, 1:0} with a stored {1:5}
        // gives {0:0, 1:5}.
        foreach (DictionaryEntry entry in entries)
        {
            defaults[entry.Key] = entry.Value;
        }

        return defaults;
    }
}
