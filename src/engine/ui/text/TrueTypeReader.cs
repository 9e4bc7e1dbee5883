/*
 * Decodes a font held as bytes into line metrics, glyph advances, a character map and kerning,
 * with lengths in ems. Queries find a table's offset by its tag through Table, then read
 * big-endian values from there with Word and Long, and Ems scales font units. Nothing is cached,
 * so the table directory is searched again on each call. Characters is lazy, so its exceptions
 * surface during enumeration, while Kerning builds its whole result at once.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ringside.Engine.Ui;

/// <summary>Reads what layout needs from a TrueType file, in the table formats that the shipped font uses.</summary>
internal sealed class TrueTypeReader(byte[] file)
{
    public float Ascent => Ems(Table("hhea") + 4);

    public float Descent => -Ems(Table("hhea") + 6);

    public float Advance(int glyph)
    {
        // Glyphs past the last entry share its advance.
        var entries = Word(Table("hhea") + 34);
        // An entry is 4 bytes with the advance first: with 3 entries, glyph 10 reads entry 2, at
        // byte 8.
        return Ems(Table("hmtx") + 4 * Math.Min(glyph, entries - 1));
    }

    /// <summary>The segment map (format 4) from characters to glyphs.</summary>
    public IEnumerable<(char Character, int Glyph)> Characters()
    {
        var cmap = Table("cmap");
        var map = Enumerable
            .Range(0, Word(cmap + 2))
            .Select(i => cmap + Long(cmap + 8 + 8 * i))
            .First(at => Word(at) == 4);
        var arrayBytes = Word(map + 6);
        for (var segment = 0; segment < arrayBytes; segment += 2)
        {
            var lastAt = map + 14 + segment;
            // The arrays of last codes, first codes, deltas and range offsets follow one another;
            // only the first is followed by 2 bytes of padding.
            var firstAt = lastAt + arrayBytes + 2;
            var deltaAt = firstAt + arrayBytes;
            var rangeAt = deltaAt + arrayBytes;
            for (var code = Word(firstAt); code <= Word(lastAt) && code < char.MaxValue; code++)
            {
                // With a zero range offset the delta alone maps the code: 65 plus 65507 is 65572,
                // which wraps to glyph 36. Otherwise the offset counts bytes from its own position
                // to the glyph array.
                var index = Word(rangeAt) == 0 ? code : Word(rangeAt + Word(rangeAt) + 2 * (code - Word(firstAt)));
                var glyph = (index + Word(deltaAt)) & 0xFFFF;
                if (index != 0 && glyph != 0)
                    yield return ((char)code, glyph);
            }
        }
    }

    /// <summary>The adjustments that are listed pair by pair and change only the left glyph's advance.</summary>
    public Dictionary<(int Left, int Right), float> Kerning()
    {
        const int PairAdjustment = 2;
        const int AdvanceOnly = 4;

        Dictionary<(int, int), float> pairs = [];
        var lookups = Table("GPOS") + Word(Table("GPOS") + 8);
        var tables = Offsets(lookups, countAt: 0)
            .Where(lookup => Word(lookup) == PairAdjustment)
            .SelectMany(lookup => Offsets(lookup, countAt: 4));
        foreach (var table in tables)
        {
            var covered = table + Word(table + 2);
            // The loop below relies on this layout: a plain list of left glyphs, and 4-byte pairs
            // of right glyph and adjustment.
            if (Word(table) != 1 || Word(covered) != 1 || Word(table + 4) != AdvanceOnly || Word(table + 6) != 0)
                continue;
            foreach (var (index, set) in Offsets(table, countAt: 8).Index())
            {
                for (var pair = 0; pair < Word(set); pair++)
                    pairs[(Word(covered + 4 + 2 * index), Word(set + 2 + 4 * pair))] = Ems(set + 4 + 4 * pair);
            }
        }
        return pairs;
    }

    /// <summary>The targets of a counted list of offsets from <paramref name="start"/>.</summary>
    private IEnumerable<int> Offsets(int start, int countAt) =>
        Enumerable.Range(1, Word(start + countAt)).Select(i => start + Word(start + countAt + 2 * i));

    private int Table(string tag)
    {
        for (var record = 12; record < 12 + 16 * Word(4); record += 16)
        {
            if (Ascii.Equals(file.AsSpan(record, 4), tag))
                return Long(record + 8);
        }
        throw new InvalidDataException($"The font has no \"{tag}\" table.");
    }

    /// <summary>
    /// The cast restores the sign: 0xFF38 is -200, or -0.2 em at 1000 units per em.
    /// </summary>
    private float Ems(int at) => (short)Word(at) / (float)Word(Table("head") + 18);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
