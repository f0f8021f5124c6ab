/*
 * Parses a font file once, in the constructor, into a frozen dictionary from code point to glyph,
 * which answers each later lookup. Table finds a table by its tag, SegmentMap picks the character
 * map, and ReadCharacterMap lists its pairs of code point and glyph id. The constructor joins each
 * id with its advance, divided by the units per em to make it a share of the font size.
 */
using System.Buffers.Binary;
using System.Collections.Frozen;

namespace Reveille.Engine.UI;

/// <summary>
/// Reads the character map and the widths of a font file, so that text is laid out alike with and without a window.
/// </summary>
public sealed class TrueTypeFont : IFont
{
    private readonly FrozenDictionary<int, Glyph> _glyphs;

    public TrueTypeFont(byte[] file)
    {
        // Must come first, since Table and Word read from File.
        File = file;
        var unitsPerEm = (float)Word(Table("head"u8) + 18);
        var lastMetric = Word(Table("hhea"u8) + 34) - 1;
        var metrics = Table("hmtx"u8);
        // Glyphs past the last metric share its advance, hence the Min. Each metric takes four
        // bytes, the advance first.
        _glyphs = ReadCharacterMap().ToFrozenDictionary(
            entry => entry.CodePoint,
            entry => new Glyph(this, entry.Id, Word(metrics + 4 * Math.Min(entry.Id, lastMetric)) / unitsPerEm));
    }

    /// <summary>The whole file, from which the host takes the outlines.</summary>
    public ReadOnlyMemory<byte> File { get; }

    public bool TryGetGlyph(int codePoint, out Glyph glyph) => _glyphs.TryGetValue(codePoint, out glyph);

    private IEnumerable<(int CodePoint, ushort Id)> ReadCharacterMap()
    {
        var map = SegmentMap();
        // The length is in bytes, two per segment, so segment below steps by 2 and serves directly
        // as an offset into the four parallel arrays.
        var columnLength = Word(map + 6);
        var ends = map + 14;
        var starts = ends + columnLength + 2;
        var deltas = starts + columnLength;
        var offsets = deltas + columnLength;
        for (var segment = 0; segment < columnLength; segment += 2)
        {
            int start = Word(starts + segment);
            int offset = Word(offsets + segment);
            // 0xFFFF only marks the end of the map and is no character.
            for (var code = start; code <= Word(ends + segment) && code != 0xFFFF; code++)
            {
                // A nonzero offset counts in bytes from its own place in the array.
                var listed = offset == 0 ? code : Word(offsets + segment + offset + 2 * (code - start));
                if (listed != 0)
                {
                    // The sum wraps at 16 bits: code 65 with delta 65507 gives 65572, which
                    // becomes glyph 36.
                    yield return (code, (ushort)(listed + Word(deltas + segment)));
                }
            }
        }
    }

    /// <summary>Finds the map in format 4, which covers the basic multilingual plane.</summary>
    private int SegmentMap()
    {
        var table = Table("cmap"u8);
        for (var index = 0; index < Word(table + 2); index++)
        {
            var map = table + Long(table + 8 + 8 * index);
            if (Word(map) == 4)
            {
                return map;
            }
        }

        throw new InvalidDataException("The font has no segmented character map.");
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (var index = 0; index < Word(4); index++)
        {
            // Entries of 16 bytes follow a 12-byte header; the table's position is 8 bytes into
            // its entry.
            var entry = 12 + 16 * index;
            if (File.Span[entry..].StartsWith(tag))
            {
                return Long(entry + 8);
            }
        }

        throw new InvalidDataException($"The font has no {System.Text.Encoding.ASCII.GetString(tag)} table.");
    }

    private ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.Span[at..]);

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.Span[at..]);
}
