/*
 * Turns the bytes of a TrueType file into lookup tables that text layout can query per character.
 * The constructor does all the parsing: the table directory first, then the fixed metrics, the
 * glyph count, the widths, the character map and, if present, the kerning pairs. The glyph count
 * limits both widths and mappings, so it is read before them. Nothing changes after construction;
 * lookups only read arrays and dictionaries and answer 0 for what the font lacks. The shipped font
 * is parsed once, on first use.
 */
using System.Buffers.Binary;

namespace Selk.Platform.Text;

/// <summary>
/// The metrics of a TrueType font read from its own tables: units per em (head), ascender, descender and line
/// gap (hhea), the character map (cmap formats 4 and 12), advance widths (hmtx) and kerning pairs (kern format 0).
/// Outlines are not read; the backend draws the glyph pictures.
/// </summary>
public sealed class FontFile
{
    /// <summary>
    /// One slot per code point below 0x10000, so these lookups are a plain array read; 0 stands for
    /// unmapped.
    /// </summary>
    private readonly ushort[] _bmp = new ushort[0x10000];
    private readonly Dictionary<int, ushort> _supplementary = [];
    private readonly ushort[] _advances;
    /// <summary>
    /// Keyed by the left glyph in the high 16 bits and the right one in the low 16: the pair (3, 5)
    /// is 0x00030005.
    /// </summary>
    private readonly Dictionary<uint, short> _kerning = [];

    private FontFile(ReadOnlySpan<byte> data, string name)
    {
        Name = name;
        var tables = ReadDirectory(data);
        var head = Table(data, tables, "head", 54);
        UnitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        // Font units are divided by this value to scale them, so zero is refused here.
        if (UnitsPerEm == 0)
        {
            throw new InvalidDataException($"the font {name} gives 0 units per em");
        }

        var hhea = Table(data, tables, "hhea", 36);
        Ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        Descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        LineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        var metricCount = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var maxp = Table(data, tables, "maxp", 6);
        GlyphCount = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        // There may be fewer metrics than glyphs but not more, and with none there would be no
        // last entry to repeat below.
        if (metricCount == 0 || metricCount > GlyphCount)
        {
            throw new InvalidDataException($"the font {name} has {metricCount} horizontal metrics for {GlyphCount} glyphs");
        }

        var hmtx = Table(data, tables, "hmtx", metricCount * 4);
        _advances = new ushort[GlyphCount];
        for (var g = 0; g < GlyphCount; g++)
        {
            // Each entry is 4 bytes with the advance first. Glyphs past the last entry share its
            // advance: with 3 metrics and 5 glyphs, glyphs 3 and 4 take entry 2.
            _advances[g] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(Math.Min(g, metricCount - 1) * 4)..]);
        }

        // Needs GlyphCount already set, since the map readers drop glyphs at or beyond it.
        ReadCmap(Table(data, tables, "cmap", 4));
        // Kerning is optional; without this table each pair reads as 0.
        if (tables.TryGetValue("kern", out var kern))
        {
            ReadKern(Slice(data, kern.Offset, kern.Length, "kern"));
        }
    }

    /// <summary>The name the font was loaded under.</summary>
    public string Name { get; }

    /// <summary>Font units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline of the tallest glyphs, in font units.</summary>
    public int Ascender { get; }

    /// <summary>Depth below the baseline (negative), in font units.</summary>
    public int Descender { get; }

    /// <summary>Extra space between lines, in font units.</summary>
    public int LineGap { get; }

    /// <summary>Number of glyphs.</summary>
    public int GlyphCount { get; }

    /// <summary>Number of kerning pairs read.</summary>
    public int KerningPairCount => _kerning.Count;

    /// <summary>The DejaVu Sans shipped with the platform.</summary>
    public static FontFile DejaVuSans => DefaultFont.Value;

    /// <summary>
    /// Lazy runs the parse once even when several threads ask together; a failure is remembered and
    /// thrown again on later reads.
    /// </summary>
    private static readonly Lazy<FontFile> DefaultFont = new(() =>
    {
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream("Selk.Platform.Fonts.DejaVuSans.ttf")
            ?? throw new InvalidOperationException("the DejaVu Sans font is missing from the platform assembly");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return Read(memory.ToArray(), "DejaVu Sans");
    });

    /// <summary>The raw bytes of the shipped DejaVu Sans, for backends that draw it.</summary>
    public static byte[] DejaVuSansBytes()
    {
        // Reads the resource afresh on each call, so the caller gets an array of its own.
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream("Selk.Platform.Fonts.DejaVuSans.ttf")
            ?? throw new InvalidOperationException("the DejaVu Sans font is missing from the platform assembly");
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }

    /// <summary>Reads a font; throws <see cref="InvalidDataException"/> naming what is wrong when a needed table is missing or short.</summary>
    public static FontFile Read(ReadOnlySpan<byte> data, string name) => new(data, name);

    /// <summary>The glyph of a code point; 0 (the missing-glyph box) when the font has none.</summary>
    public int GlyphIndex(int codePoint)
    {
        // The cast makes a negative code point huge, so it misses the array and ends as 0 through
        // the dictionary.
        if ((uint)codePoint < 0x10000u)
        {
            return _bmp[codePoint];
        }

        return _supplementary.TryGetValue(codePoint, out var glyph) ? glyph : 0;
    }

    /// <summary>True when the font maps the code point to a glyph.</summary>
    public bool HasGlyph(int codePoint) => GlyphIndex(codePoint) != 0;

    /// <summary>Advance width of a glyph in font units.</summary>
    public int Advance(int glyph) => (uint)glyph < (uint)_advances.Length ? _advances[glyph] : 0;

    /// <summary>Kerning between two glyphs in font units (0 when none).</summary>
    public int Kerning(int left, int right) =>
        _kerning.Count != 0 && _kerning.TryGetValue(((uint)left << 16) | (uint)(ushort)right, out var value) ? value : 0;

    /// <summary>
    /// Maps each tag to its table's offset and length. The 16-byte records follow a 12-byte header,
    /// so record 2 starts at byte 44; a tag listed twice keeps its last entry.
    /// </summary>
    private static Dictionary<string, (int Offset, int Length)> ReadDirectory(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
        {
            throw new InvalidDataException("the font file is shorter than its header");
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var at = 12 + (i * 16);
            if (at + 16 > data.Length)
            {
                throw new InvalidDataException("the font's table directory runs past the end of the file");
            }

            var tag = System.Text.Encoding.ASCII.GetString(data.Slice(at, 4));
            tables[tag] = ((int)BinaryPrimitives.ReadUInt32BigEndian(data[(at + 8)..]), (int)BinaryPrimitives.ReadUInt32BigEndian(data[(at + 12)..]));
        }

        return tables;
    }

    /// <summary>
    /// Fetches a table that must exist and guarantees the minimum length, so the constructor can
    /// read fixed offsets without checking each one.
    /// </summary>
    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag, int minimum)
    {
        if (!tables.TryGetValue(tag, out var entry))
        {
            throw new InvalidDataException($"the font has no '{tag}' table");
        }

        var table = Slice(data, entry.Offset, entry.Length, tag);
        if (table.Length < minimum)
        {
            throw new InvalidDataException($"the font's '{tag}' table holds {table.Length} bytes, fewer than the {minimum} needed");
        }

        return table;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> data, int offset, int length, string tag)
    {
        // A 32-bit offset or length too large for int arrives here negative, and the sum is taken
        // as long so that it cannot wrap past the check.
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
        {
            throw new InvalidDataException($"the font's '{tag}' table lies outside the file");
        }

        return data.Slice(offset, length);
    }

    /// <summary>
    /// Picks at most one subtable of each format, the first listed for Unicode: platform 0, or
    /// platform 3 with encoding 1 (the BMP) or 10 (the full range). Other records are passed over.
    /// </summary>
    private void ReadCmap(ReadOnlySpan<byte> cmap)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        int format4 = -1, format12 = -1;
        for (var i = 0; i < count && 4 + (i * 8) + 8 <= cmap.Length; i++)
        {
            var record = cmap[(4 + (i * 8))..];
            var platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            if (offset + 2 > cmap.Length || !(platform == 0 || (platform == 3 && encoding is 1 or 10)))
            {
                continue;
            }

            var format = BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]);
            if (format == 4 && format4 < 0)
            {
                format4 = offset;
            }
            else if (format == 12 && format12 < 0)
            {
                format12 = offset;
            }
        }

        if (format4 < 0 && format12 < 0)
        {
            throw new InvalidDataException("the font's character map has no Unicode subtable of format 4 or 12");
        }

        // Format 4 goes first, so where both subtables map a code point the format 12 glyph
        // replaces it.
        if (format4 >= 0)
        {
            ReadFormat4(cmap[format4..]);
        }

        if (format12 >= 0)
        {
            ReadFormat12(cmap[format12..]);
        }
    }

    /// <summary>
    /// Format 4 describes the BMP as segments, held in four parallel arrays of 16-bit values with a
    /// 2-byte pad after the first.
    /// </summary>
    private void ReadFormat4(ReadOnlySpan<byte> table)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = 14;
        // With 3 segments the ends begin at 14, the starts at 22, the deltas at 28 and the range
        // offsets at 34, so 40 bytes are needed.
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var ranges = deltas + (segments * 2);
        if (ranges + (segments * 2) > table.Length)
        {
            throw new InvalidDataException("the font's format-4 character map is cut short");
        }

        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(table[(ends + (s * 2))..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + (s * 2))..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + (s * 2))..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(table[(ranges + (s * 2))..]);
            // 0xFFFF is left out: it closes the segment list and is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 65536; character 65 with a delta of -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts bytes from its own slot in the range array. With that
                    // array at 34, segment 0, an offset of 6 and the segment's third character,
                    // the glyph is read at 34 + 0 + 6 + 4 = 44.
                    var at = ranges + (s * 2) + rangeOffset + ((c - start) * 2);
                    if (at + 2 > table.Length)
                    {
                        continue;
                    }

                    glyph = BinaryPrimitives.ReadUInt16BigEndian(table[at..]);
                    // 0 means no glyph and must stay 0, so the delta is added to other values
                    // only.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                // A glyph number the font does not hold is ignored, which leaves the slot as it
                // was.
                if (glyph < GlyphCount)
                {
                    _bmp[c] = (ushort)glyph;
                }
            }
        }
    }

    /// <summary>
    /// Format 12 lists 12-byte groups: first code point, last code point and the first one's glyph,
    /// with glyphs rising in step. A group from 0x1F600 to 0x1F602 with glyph 500 gives 500, 501
    /// and 502. A table too short for its 16-byte header adds nothing.
    /// </summary>
    private void ReadFormat12(ReadOnlySpan<byte> table)
    {
        if (table.Length < 16)
        {
            return;
        }

        var groups = BinaryPrimitives.ReadUInt32BigEndian(table[12..]);
        // The group count comes from the file, so the loop also stops at the table's end; the long
        // index keeps the product from overflowing.
        for (var g = 0L; g < groups && 16 + ((g + 1) * 12) <= table.Length; g++)
        {
            var group = table[(int)(16 + (g * 12))..];
            var start = BinaryPrimitives.ReadUInt32BigEndian(group);
            // Stopping at the last Unicode code point bounds the inner loop whatever the group
            // claims.
            var end = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(group[4..]), 0x10FFFFu);
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            for (var c = start; c <= end; c++, glyph++)
            {
                // Glyphs only rise within a group, so the rest of it would be out of range too.
                if (glyph >= GlyphCount)
                {
                    break;
                }

                if (c < 0x10000u)
                {
                    _bmp[c] = (ushort)glyph;
                }
                else
                {
                    _supplementary[(int)c] = (ushort)glyph;
                }
            }
        }
    }

    /// <summary>
    /// Reads version 0 tables only; another version leaves the font without kerning.
    /// </summary>
    private void ReadKern(ReadOnlySpan<byte> kern)
    {
        if (kern.Length < 4 || BinaryPrimitives.ReadUInt16BigEndian(kern) != 0)
        {
            return;
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(kern[2..]);
        var at = 4;
        for (var t = 0; t < count && at + 6 <= kern.Length; t++)
        {
            var length = BinaryPrimitives.ReadUInt16BigEndian(kern[(at + 2)..]);
            var coverage = BinaryPrimitives.ReadUInt16BigEndian(kern[(at + 4)..]);
            var horizontal = (coverage & 1) != 0;
            var format = coverage >> 8;
            // Takes horizontal pair lists (format 0). Bit 0x4 marks cross-stream kerning, which
            // shifts glyphs across the line instead of along it. The 14 bytes are the 6-byte
            // subtable header and the 8 bytes before the pairs.
            if (horizontal && format == 0 && (coverage & 0x4) == 0 && at + 14 <= kern.Length)
            {
                var pairs = BinaryPrimitives.ReadUInt16BigEndian(kern[(at + 6)..]);
                for (var p = 0; p < pairs; p++)
                {
                    // A pair is 6 bytes: left glyph, right glyph and signed value. Pairs cut off
                    // by the table's end are dropped, and a repeated pair keeps its last value.
                    var pair = at + 14 + (p * 6);
                    if (pair + 6 > kern.Length)
                    {
                        break;
                    }

                    var left = BinaryPrimitives.ReadUInt16BigEndian(kern[pair..]);
                    var right = BinaryPrimitives.ReadUInt16BigEndian(kern[(pair + 2)..]);
                    _kerning[((uint)left << 16) | right] = BinaryPrimitives.ReadInt16BigEndian(kern[(pair + 4)..]);
                }
            }

            // A subtable's length field is 16 bits; a huge pair table overflows it, so stop after the first one then.
            if (length < 6)
            {
                break;
            }

            at += length;
        }
    }
}
