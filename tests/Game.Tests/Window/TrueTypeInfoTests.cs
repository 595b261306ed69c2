/*
 * Checks the reading of font metrics and character maps from two sides. TinyFont assembles a
 * minimal font in memory, so exact glyph numbers and advances are known beforehand; the shipped
 * fonts are checked only through relations between their advances. A font collection must be
 * rejected by Parse.
 */
using System.Buffers.Binary;
using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

public class TrueTypeInfoTests
{
    [Fact]
    public void Format_12_maps_beyond_the_basic_plane_and_shares_the_last_advance()
    {
        // Groups: 'A'..'C' -> glyphs 1..3, U+1F600..U+1F601 -> glyphs 4..5; advances given for glyphs 0..2 only.
        var font = TinyFont(upm: 1000, ascent: 800, descent: -200, lineGap: 90, advances: new ushort[] { 500, 600, 700 },
            groups: new[] { (0x41u, 0x43u, 1u), (0x1F600u, 0x1F601u, 4u) });
        var info = TrueTypeInfo.Parse(font);

        Assert.Equal((1000, 800, -200, 90), (info.UnitsPerEm, info.Ascent, info.Descent, info.LineGap));
        // A glyph is the group's first glyph plus the distance from its start: 0x42 gives 1 + 1 =
        // 2, and 0x1F601 gives 4 + 1 = 5.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 },
            new[] { 0x41, 0x42, 0x43, 0x1F600, 0x1F601 }.Select(info.GlyphIndex).ToArray());
        // Group ends are inclusive, so the first unmapped character is one past each end.
        Assert.False(info.HasGlyph(0x44));
        Assert.False(info.HasGlyph(0x1F602));
        Assert.Equal(600, info.AdvanceWidth(1));
        Assert.Equal(700, info.AdvanceWidth(5)); // past the last metric: the last advance holds
        Assert.Equal(new[] { 0x41, 0x42, 0x43, 0x1F600, 0x1F601 }, info.Codepoints().ToArray());
    }

    [Fact]
    public void Collections_are_refused_with_a_clear_message()
    {
        // Only the four-byte tag is set, and it alone marks the data as a collection.
        var ttc = new byte[64];
        "ttcf"u8.CopyTo(ttc);
        var error = Assert.Throws<InvalidDataException>(() => TrueTypeInfo.Parse(ttc));
        Assert.Contains(".ttc", error.Message);
    }

    [Fact]
    public void Format_4_of_the_shipped_fonts_agrees_with_their_advances()
    {
        // Thai marks are zero-width in Loma and digits share one advance in Noto Sans; both need the right glyphs.
        var stack = FontStack.OpenShipped();
        // Fonts are picked by position, so reordering the shipped stack breaks this test.
        var noto = stack.Fonts[0].Info;
        var loma = stack.Fonts[3].Info;
        int zero = noto.AdvanceWidth(noto.GlyphIndex('0'));
        for (char d = '1'; d <= '9'; d++) Assert.Equal(zero, noto.AdvanceWidth(noto.GlyphIndex(d)));
        // Equal digit widths would also result if every character mapped to one glyph; differing
        // widths here rule that out.
        Assert.True(noto.AdvanceWidth(noto.GlyphIndex('W')) > noto.AdvanceWidth(noto.GlyphIndex('i')));
        Assert.Equal(0, loma.AdvanceWidth(loma.GlyphIndex(0x0E48)));
        Assert.True(loma.AdvanceWidth(loma.GlyphIndex(0x0E01)) > 0);
    }

    /// <summary>
    /// Writes just the four tables these checks need, all numbers big-endian as the format demands.
    /// Fields not written stay zero.
    /// </summary>
    private static byte[] TinyFont(int upm, short ascent, short descent, short lineGap, ushort[] advances,
        (uint Start, uint End, uint Glyph)[] groups)
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), (ushort)upm);
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascent);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descent);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(8), lineGap);
        // The number of advances stored in hmtx; glyphs from this number on reuse the last one.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)advances.Length);
        // Each record is four bytes: the advance, then a side bearing left at zero.
        var hmtx = new byte[advances.Length * 4];
        for (int i = 0; i < advances.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(i * 4), advances[i]);

        // A format 12 subtable has a 16-byte header and 12 bytes per group, so two groups take 40
        // bytes.
        var sub = new byte[16 + groups.Length * 12];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 12);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(4), (uint)sub.Length);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(12), (uint)groups.Length);
        for (int i = 0; i < groups.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(16 + i * 12), groups[i].Start);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(20 + i * 12), groups[i].End);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(24 + i * 12), groups[i].Glyph);
        }
        var cmap = new byte[12 + sub.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        // Platform 3 with encoding 10 is Windows full Unicode, which covers characters beyond the
        // basic plane.
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), 3);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), 10);
        // The subtable follows the 4-byte cmap header and one 8-byte encoding record, hence offset
        // 12.
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        sub.CopyTo(cmap, 12);

        // The table directory is ordered by tag, so keep this list sorted.
        var tables = new (string Tag, byte[] Data)[] { ("cmap", cmap), ("head", head), ("hhea", hhea), ("hmtx", hmtx) };
        var font = new List<byte>();
        var header = new byte[12 + tables.Length * 16];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), (ushort)tables.Length);
        // Offsets count from the start of the font. Four tables make a 76-byte header, so cmap
        // starts at 76 and, being 52 bytes long here, puts head at 128.
        int offset = header.Length;
        for (int i = 0; i < tables.Length; i++)
        {
            var record = header.AsSpan(12 + i * 16);
            System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[i].Data.Length);
            offset += tables[i].Data.Length;
        }
        font.AddRange(header);
        // The data must be appended in the order used for the offsets above, with nothing in
        // between.
        foreach (var t in tables) font.AddRange(t.Data);
        return font.ToArray();
    }
}
