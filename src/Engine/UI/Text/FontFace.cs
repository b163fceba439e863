/*
 * Reads the tables of a font file straight from its bytes, which it keeps for as long as it lives.
 * The constructor first indexes the tables by tag, since all later steps look their offsets up
 * there, then takes the line metrics and fills the glyph and kerning maps. After that, lookups
 * only read. Lengths are divided by the units per em, so callers multiply by a font size.
 */
using System.Buffers.Binary;
using System.Text;

namespace Pithead.Engine;

/// <summary>The metrics of one TTF or OTF file, in ems: enough to lay text out with no window.</summary>
public sealed class FontFace
{
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, int> glyphs = [];
    private readonly Dictionary<int, short> kerning = [];
    private readonly float unitsPerEm;
    private readonly int advances;
    private readonly int advanceCount;

    public FontFace(byte[] file)
    {
        bytes = file;
        for (int i = 0; i < U16(4); i++)
        {
            int record = 12 + i * 16;
            tables[Encoding.ASCII.GetString(file, record, 4)] = I32(record + 8);
        }

        int header = tables["hhea"];
        unitsPerEm = U16(tables["head"] + 18);
        Ascent = I16(header + 4) / unitsPerEm;
        Descent = -I16(header + 6) / unitsPerEm;
        advanceCount = U16(header + 34);
        advances = tables["hmtx"];
        ReadCharacterMap();
        ReadKerning();
    }

    public ReadOnlySpan<byte> File => bytes;

    public float Ascent { get; }

    /// <summary>How far the font reaches below the baseline, as a positive number.</summary>
    public float Descent { get; }

    /// <summary>The glyph of a character, or 0 where the face has none.</summary>
    public int GlyphOf(char character) => glyphs.GetValueOrDefault(character);

    /// <summary>
    /// Glyphs past the last full entry share its advance: with 3 entries, glyph 10 reads entry 2.
    /// </summary>
    public float Advance(int glyph) => U16(advances + Math.Min(glyph, advanceCount - 1) * 4) / unitsPerEm;

    /// <summary>
    /// The key matches the pair's four bytes read as one number in ReadKerning: glyphs 5 and 7 give
    /// 0x00050007. Unlisted pairs give 0.
    /// </summary>
    public float Kerning(int left, int right) => kerning.GetValueOrDefault(left << 16 | right) / unitsPerEm;

    /// <summary>Reads the segmented map (format 4), which covers the basic plane and so every language of the game.</summary>
    private void ReadCharacterMap()
    {
        int table = tables["cmap"];
        for (int i = 0; i < U16(table + 2); i++)
        {
            int map = table + I32(table + 8 + i * 8);
            if (U16(map) != 4)
            {
                continue;
            }

            int column = U16(map + 6);
            for (int end = map + 14; end < map + 14 + column; end += 2)
            {
                int first = U16(end + 2 + column);
                int delta = U16(end + 2 + column * 2);
                int range = end + 2 + column * 3;
                for (int character = first; character <= U16(end) && character < 0xFFFF; character++)
                {
                    // A range of 0 maps by delta alone; otherwise it is a byte offset counted from
                    // its own position.
                    int glyph = U16(range) == 0 ? character : U16(range + U16(range) + (character - first) * 2);
                    // The sum wraps at 16 bits: character 65 with delta 65472 gives glyph 1. A 0
                    // from the glyph array stays 0, so that the delta can't turn a missing glyph
                    // into a real one.
                    glyphs[character] = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
            }

            return;
        }
    }

    private void ReadKerning()
    {
        if (!tables.TryGetValue("kern", out int table))
        {
            return;
        }

        for (int i = 0; i < U16(table + 10); i++)
        {
            int pair = table + 18 + i * 6;
            kerning[I32(pair)] = I16(pair + 4);
        }
    }

    private int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    private short I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(offset));

    private int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));
}
