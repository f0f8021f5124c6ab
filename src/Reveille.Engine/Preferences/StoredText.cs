using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Reveille.Engine.Preferences;

/// <summary>
/// One value of a store: the string it was given, or UTF-8 copied into a buffer of its own. The buffer is reused, so that a
/// saved game that changes every few seconds costs no new string each time; a string is made of it only when asked for.
/// </summary>
internal sealed class StoredText
{
    private byte[] _utf8 = [];

    // Of the bytes in use; -1 until the first value, so that even an empty one counts as a change.
    private int _length = -1;
    private string? _text;
    private string? _decoded;

    /// <summary>Whether the value holds the player's progress; null while nobody has judged it.</summary>
    public bool? HoldsProgress { get; set; }

    /// <summary>The value under the key, added empty when there is none yet.</summary>
    public static StoredText Under(Dictionary<string, StoredText> values, string key)
    {
        ref var value = ref CollectionsMarshal.GetValueRefOrAddDefault(values, key, out _);
        return value ??= new StoredText();
    }

    public string Text => _text ?? (_decoded ??= Encoding.UTF8.GetString(_utf8, 0, _length));

    /// <summary>Takes the value. A verdict of null keeps the one already known, if the value stays the same.</summary>
    /// <returns>Whether the value changed.</returns>
    public bool Set(string text, bool? holdsProgress)
    {
        var isChanged = _text != text;
        if (isChanged)
        {
            (_text, _decoded, _length) = (text, null, 0);
        }

        Judge(isChanged, holdsProgress);
        return isChanged;
    }

    /// <inheritdoc cref="Set(string, bool?)"/>
    public bool Set(ReadOnlySpan<byte> utf8, bool? holdsProgress)
    {
        var isChanged = _text != null || _length < 0 || !utf8.SequenceEqual(_utf8.AsSpan(0, _length));
        if (isChanged)
        {
            if (_utf8.Length < utf8.Length)
            {
                // Room to grow, since a saved game grows a little with each thing built.
                _utf8 = new byte[utf8.Length + (utf8.Length / 4)];
            }

            utf8.CopyTo(_utf8);
            (_text, _decoded, _length) = (null, null, utf8.Length);
        }

        Judge(isChanged, holdsProgress);
        return isChanged;
    }

    public bool Set(StoredText other) =>
        other._text is { } text ? Set(text, other.HoldsProgress) : Set(other._utf8.AsSpan(0, other._length), other.HoldsProgress);

    public void Write(Utf8JsonWriter writer, string key)
    {
        if (_text != null)
        {
            writer.WriteString(key, _text);
        }
        else
        {
            writer.WriteString(key, _utf8.AsSpan(0, _length));
        }
    }

    private void Judge(bool isChanged, bool? holdsProgress)
    {
        if (isChanged || holdsProgress != null)
        {
            HoldsProgress = holdsProgress;
        }
    }
}
