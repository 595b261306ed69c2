/*
 * Checks how SpriteAtlasBuilder packs painted sprites into fixed-size pages. Most tests build
 * solid blocks whose colour depends on their index, pack them, then use the returned entries to
 * find each block's pixels on its page. Entries must come in the order of the input sprites, since
 * the tests pair them by index.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Tests.Engine.Drawing.Pixels;

namespace Pathbreaker.Tests.Engine.Drawing;

public class SpriteAtlasBuilderTests
{
    private const int G = SpriteAtlasBuilder.Gutter;

    // Sprite i is a solid block whose colour encodes i, so each entry can be matched to its pixels.
    private static SpriteDefinition Block(int i, float w, float h) =>
        new SpriteDefinition($"Block{i}", w, h).Rect(0, 0, w, h, ColourOf(i));

    /// <summary>
    /// Red steps with i and green with i / 16, so 18 gives red 2/15 and green 1/15. Colours repeat
    /// after 256 sprites, more than any case here uses.
    /// </summary>
    private static Color ColourOf(int i) => new(i % 16 / 15f, i / 16 % 16 / 15f, 0.5f);

    private static (int R, int G, int B, int A) PageAt(SpriteAtlas atlas, int page, int x, int y) =>
        At(atlas.Pages[page], x, y);

    [Theory]
    [InlineData(1, 60, 256, 1f)]
    [InlineData(2, 150, 512, 1f)]
    [InlineData(3, 80, 300, 1.5f)]
    public void Sprites_stay_inside_their_pages_never_overlap_and_keep_their_order(int seed, int count,
        int pageSize, float ppu)
    {
        // The sizes come from a seeded generator and ToList fixes them; a lazy query would draw
        // new sizes each time it was enumerated.
        var random = new System.Random(seed);
        var sprites = Enumerable.Range(0, count)
            .Select(i => Block(i, random.Next(1, pageSize / 4), random.Next(1, pageSize / 4))).ToList();

        var atlas = SpriteAtlasBuilder.Build(sprites, ppu, pageSize);

        Assert.Equal(count, atlas.Entries.Count);
        Assert.All(atlas.Pages, p => Assert.Equal((pageSize, pageSize), (p.Width, p.Height)));
        for (int i = 0; i < count; i++)
        {
            var e = atlas.Entries[i];
            Assert.Equal(VectorPainter.ImageSize(sprites[i], ppu), (e.Width, e.Height));
            // The gutter has to fit on the page too, on all four sides.
            Assert.True(e.X >= G && e.Y >= G && e.X + e.Width + G <= pageSize && e.Y + e.Height + G <= pageSize,
                $"{sprites[i].Name} at {e} leaves its page");
            Assert.Equal(Bytes(ColourOf(i)), PageAt(atlas, e.Page, e.X, e.Y));
            for (int j = 0; j < i; j++)
            {
                var o = atlas.Entries[j];
                // Both boxes are widened by the gutter, so neighbours on a page need at least two
                // gutters between them. Being clear along one axis is enough.
                bool apart = o.Page != e.Page || e.X + e.Width + G <= o.X - G || o.X + o.Width + G <= e.X - G ||
                    e.Y + e.Height + G <= o.Y - G || o.Y + o.Height + G <= e.Y - G;
                Assert.True(apart, $"{sprites[i].Name} {e} overlaps {sprites[j].Name} {o} with their gutters");
            }
        }

        // Packing the same input again must give identical entries and pixels.
        var again = SpriteAtlasBuilder.Build(sprites, ppu, pageSize);
        Assert.Equal(atlas.Entries, again.Entries);
        for (int p = 0; p < atlas.Pages.Count; p++) Assert.Equal(atlas.Pages[p].Pixels, again.Pages[p].Pixels);
    }

    [Fact]
    public void A_full_page_spills_onto_a_new_one()
    {
        // Each 60 x 60 block takes a 64 x 64 slot with its gutters: four fill a 128 page.
        var sprites = Enumerable.Range(0, 5).Select(i => Block(i, 60, 60)).ToList();

        var atlas = SpriteAtlasBuilder.Build(sprites, 1, 128);

        Assert.Equal(2, atlas.Pages.Count);
        Assert.Equal(4, atlas.Entries.Count(e => e.Page == 0));
        // The fifth block finds no free slot on the first page; its colour is read through its
        // entry to show it was really painted there.
        var last = atlas.Entries[4];
        Assert.Equal(Bytes(ColourOf(4)), PageAt(atlas, last.Page, last.X, last.Y));
    }

    [Theory]
    [InlineData(60, 1f, false)] // 60 + two gutters is exactly the page
    [InlineData(61, 1f, true)]
    [InlineData(31, 2f, true)] // 62 pixels at 2 px per unit
    public void A_sprite_bigger_than_a_page_is_an_error_naming_it(float width, float ppu, bool fails)
    {
        var sprites = new[] { Block(0, 10, 10), new SpriteDefinition("Giant Boss", width, 10) };

        var error = Record.Exception(() => SpriteAtlasBuilder.Build(sprites, ppu, 64));

        // The limit is inclusive: 60 + 4 = 64 fits, while 61 or 31 * 2 = 62 does not.
        if (!fails) Assert.Null(error);
        else Assert.Contains("Giant Boss", Assert.IsType<ArgumentException>(error).Message);
    }

    [Fact]
    public void Gutters_repeat_the_edge_pixels()
    {
        // Gradients both ways so every edge pixel differs; two sprites so gutters meet a neighbour's.
        var sprites = new[]
        {
            new SpriteDefinition("A", 7, 5).Rect(0, 0, 7, 5, Paint.Linear(Color.red, Color.green, 30)),
            new SpriteDefinition("B", 6, 5).Rect(0, 0, 6, 5, Paint.Linear(Color.white, Color.black.WithAlpha(0.3f), 120)),
        };
        // Painted separately from the atlas, these serve as the reference for every pixel and
        // gutter.
        var images = VectorPainter.PaintAll(sprites, 1);

        var atlas = SpriteAtlasBuilder.Build(sprites, 1, 64);

        for (int i = 0; i < sprites.Length; i++)
        {
            var e = atlas.Entries[i];
            for (int y = -G; y < e.Height + G; y++)
            for (int x = -G; x < e.Width + G; x++)
            {
                // Clamping maps a gutter position to its nearest edge pixel: in the 7 wide sprite,
                // x = -1 reads column 0 and x = 7 reads column 6. Corners clamp both ways.
                var expected = At(images[i], Math.Clamp(x, 0, e.Width - 1), Math.Clamp(y, 0, e.Height - 1));
                Assert.Equal(expected, PageAt(atlas, e.Page, e.X + x, e.Y + y));
            }
        }
    }
}
