using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

public class ThaiShaperTests
{
    [Theory]
    // A tone mark alone on a consonant sits low; over an upper vowel it keeps its high place.
    [InlineData("ก่", new[] { 0x0E01, 0xF70A })]
    [InlineData("กี่", new[] { 0x0E01, 0x0E35, 0x0E48 })]
    // Tall consonants push marks left: low-left for a lone tone, left for vowel and tone.
    [InlineData("ป่", new[] { 0x0E1B, 0xF705 })]
    [InlineData("ปี่", new[] { 0x0E1B, 0xF702, 0xF713 })]
    [InlineData("ฟั", new[] { 0x0E1F, 0xF710 })]
    // Lower vowels: dropped under a fixed tail, the tail of ญ ฐ removed instead.
    [InlineData("ฎุ", new[] { 0x0E0E, 0xF718 })]
    [InlineData("ญุ", new[] { 0xF70F, 0x0E38 })]
    [InlineData("ฐู", new[] { 0xF700, 0x0E39 })]
    [InlineData("ญ่", new[] { 0x0E0D, 0xF70A })]
    [InlineData("กุ", new[] { 0x0E01, 0x0E38 })]
    // Sara am splits; its ring goes under a preceding tone mark and left over a tall consonant.
    [InlineData("ทำ", new[] { 0x0E17, 0x0E4D, 0x0E32 })]
    [InlineData("น้ำ", new[] { 0x0E19, 0x0E4D, 0x0E49, 0x0E32 })]
    [InlineData("ปำ", new[] { 0x0E1B, 0xF711, 0x0E32 })]
    // Each cluster starts afresh.
    [InlineData("ก่ป่", new[] { 0x0E01, 0xF70A, 0x0E1B, 0xF705 })]
    public void Marks_take_the_positional_variant_their_cluster_needs(string text, int[] expected)
    {
        Assert.Equal(expected, Shape(text));
    }

    [Theory]
    [InlineData("A\U0001F600b", new[] { 0x41, 0x1F600, 0x62 })]
    [InlineData("", new int[0])]
    public void Other_text_passes_through_with_surrogates_decoded(string text, int[] expected)
    {
        Assert.Equal(expected, Shape(text));
    }

    [Fact]
    public void A_lone_surrogate_reads_as_the_replacement_character()
    {
        // Built at run time: attribute strings cannot carry a lone surrogate.
        string text = "x" + (char)0xD800 + "y" + (char)0xDC00;
        Assert.Equal(new[] { 0x78, 0xFFFD, 0x79, 0xFFFD }, Shape(text));
    }

    private static int[] Shape(string text)
    {
        var result = new List<int>();
        foreach (int cp in new ShapedText(text)) result.Add(cp);
        return result.ToArray();
    }
}
