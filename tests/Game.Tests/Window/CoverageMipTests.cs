using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

/// <summary>
/// The glyph and rim pages send only what changed: the levels below a changed rectangle are made again from it,
/// and must come out exactly as a rebuild of the whole chain would (odd sizes and page edges are where it slips).
/// </summary>
public class CoverageMipTests
{
    [Theory]
    [InlineData(64, 64, 10, 10, 5, 7)]
    [InlineData(64, 64, 0, 0, 64, 64)]
    [InlineData(37, 21, 35, 19, 2, 2)] // the last column and row of an odd page
    [InlineData(37, 21, 1, 0, 1, 1)]   // one texel at an odd column
    [InlineData(1024, 96, 1000, 40, 24, 56)]
    [InlineData(9, 1, 3, 0, 5, 1)]
    public void Making_the_levels_below_a_changed_rectangle_gives_the_bytes_of_a_whole_rebuild(
        int width, int height, int x, int y, int w, int h)
    {
        var random = new System.Random(width * 131 + x);
        var chain = new MipChain(width, height);
        random.NextBytes(chain.Level(0));
        chain.RebuildAll();

        var level0 = chain.Level(0);
        for (int row = y; row < y + h; row++)
        for (int col = x; col < x + w; col++)
            level0[(row * width + col) * 2] = level0[(row * width + col) * 2 + 1] = (byte)random.Next(256);
        var changed = chain.Rebuild(x, y, x + w, y + h);

        var whole = new MipChain(width, height);
        chain.Level(0).CopyTo(whole.Level(0));
        whole.RebuildAll();
        for (int level = 0; level < chain.Levels; level++)
            Assert.True(whole.Level(level).SequenceEqual(chain.Level(level)), $"level {level} differs");
        // The rectangle reported for each level stays inside it (empty where the change falls off an odd edge).
        Assert.Equal((x, y, x + w, y + h), changed[0]);
        for (int level = 1; level < chain.Levels; level++)
        {
            var (x0, y0, x1, y1) = changed[level];
            Assert.True(0 <= x0 && x0 <= x1 && x1 <= chain.WidthOf(level) && 0 <= y0 && y0 <= y1 && y1 <= chain.HeightOf(level),
                $"level {level}: {changed[level]}");
        }
    }

    [Fact]
    public void A_page_grown_by_rows_keeps_its_texels_and_places()
    {
        var chain = new MipChain(16, 8);
        new System.Random(3).NextBytes(chain.Level(0));
        var before = chain.Level(0).ToArray();
        var packer = new ShelfPacker(16, 8);
        Assert.True(packer.TryAdd(16, 8, out _, out _));
        Assert.False(packer.TryAdd(4, 4, out _, out _));

        chain.Grow(20);
        packer.GrowTo(20);

        Assert.Equal(16 * 20 * 2, chain.Level(0).Length);
        Assert.True(chain.Level(0)[..before.Length].SequenceEqual(before));
        Assert.True(chain.Level(0)[before.Length..].IndexOfAnyExcept((byte)0) < 0);
        Assert.True(packer.TryAdd(4, 4, out int x, out int y));
        Assert.Equal((0, 8), (x, y));
    }
}
