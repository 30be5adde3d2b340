/*
 * Looks up tables by tag in the raw bytes of a font and reads single big-endian numbers from them
 * at fixed offsets. ReadAdvances joins two of them: the character map gives each character's glyph
 * number, which then picks an advance from the metrics. Font units are divided by the units per
 * em, so results hold for any font size.
 */
using System.Buffers.Binary;

namespace Taborix.Engine.UI;

/// <summary>Reads the few tables of a TrueType file that laying out text needs.</summary>
internal sealed class TrueTypeReader(byte[] file)
{
    private const int TableDirectoryOffset = 12;
    private const int TableRecordBytes = 16;
    private const int SegmentedMapFormat = 4;

    private float UnitsPerEm => Unsigned(Table("head"u8) + 18);

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight => (short)Unsigned(Table("OS/2"u8) + 88) / UnitsPerEm;

    /// <summary>How far the pen moves after each character that the file has a glyph for, in ems.</summary>
    public Dictionary<char, float> ReadAdvances()
    {
        var metrics = Table("hmtx"u8);
        var lastMetric = Unsigned(Table("hhea"u8) + 34) - 1;
        // Read once here, since the property searches the table directory on each call.
        var unitsPerEm = UnitsPerEm;
        return ReadCharacterMap().ToDictionary(
            entry => entry.Character,
            entry => Unsigned(metrics + 4 * Math.Min(entry.Glyph, lastMetric)) / unitsPerEm);
    }

    private IEnumerable<(char Character, int Glyph)> ReadCharacterMap()
    {
        var map = FindSegmentedMap();
        var arrayBytes = Unsigned(map + 6);
        for (var segment = 0; segment < arrayBytes; segment += 2)
        {
            var lastAt = map + 14 + segment;
            // The map holds parallel arrays of two-byte entries, one per segment; the extra 2
            // skips the padding after the array of last codes.
            var firstAt = lastAt + arrayBytes + 2;
            var rangeAt = firstAt + 2 * arrayBytes;
            var first = Unsigned(firstAt);
            var delta = Unsigned(firstAt + arrayBytes);
            var range = Unsigned(rangeAt);
            // Stopping short of 0xFFFF leaves out the closing segment and keeps the cast to char
            // in range.
            for (var code = first; code <= Unsigned(lastAt) && code < char.MaxValue; code++)
            {
                // A nonzero range is a byte distance from its own position to the segment's glyph
                // list.
                var listed = range == 0 ? code : Unsigned(rangeAt + range + 2 * (code - first));
                // The sum wraps at 65536: code 65 with delta 65500 gives glyph 29. Glyph 0 means
                // the font has none.
                var glyph = (listed + delta) & ushort.MaxValue;
                if (listed != 0 && glyph != 0)
                {
                    yield return ((char)code, glyph);
                }
            }
        }
    }

    private int FindSegmentedMap()
    {
        var maps = Table("cmap"u8);
        return Enumerable.Range(0, Unsigned(maps + 2))
            .Select(index => maps + Offset(maps + 8 + 8 * index))
            .First(map => Unsigned(map) == SegmentedMapFormat);
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        for (var index = 0; index < Unsigned(4); index++)
        {
            var record = TableDirectoryOffset + index * TableRecordBytes;
            if (file.AsSpan(record).StartsWith(tag))
            {
                return Offset(record + 8);
            }
        }

        throw new InvalidDataException("The font file lacks a table that text layout needs.");
    }

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
