using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Raylib.Drawing;

namespace Pathbreaker.Tests.Game.Window;

/// <summary>
/// The sprite pages made ready for upload, checked against the plain per-pixel rules they follow (the work is done
/// many pixels at a time, so ragged edges and odd sizes are where it could slip).
/// </summary>
public class SpritePreparationTests
{
    [Theory]
    [InlineData(64, 64)]
    [InlineData(37, 21)] // rows that end mid-vector, odd levels
    [InlineData(1, 9)]
    [InlineData(9, 1)]
    [InlineData(3, 2)]
    public void A_prepared_page_is_premultiplied_with_every_mip_level_as_pixel_by_pixel(int width, int height)
    {
        var page = RandomPage(width, height, seed: width * 31 + height);
        var prepared = PreparedPage.From(page);

        var expected = Reference(page, out int levels);
        Assert.Equal(levels, prepared.Levels);
        Assert.Equal(expected, prepared.Texels.ToArray());
    }

    [Fact]
    public void Premultiplying_keeps_alpha_and_rounds_every_colour_and_alpha_pair()
    {
        // Every (colour, alpha) pair once, four pixels a vector and a tail.
        var page = new PixelImage(256 * 256 + 3, 1);
        for (int i = 0; i < page.Width; i++)
        {
            page.Pixels[i * 4] = (byte)(i & 255);
            page.Pixels[i * 4 + 1] = (byte)(255 - (i & 255));
            page.Pixels[i * 4 + 2] = (byte)(i * 7);
            page.Pixels[i * 4 + 3] = (byte)((i >> 8) & 255);
        }
        var texels = PreparedPage.From(page).Texels;
        for (int i = 0; i < page.Width; i++)
        {
            int a = page.Pixels[i * 4 + 3];
            for (int c = 0; c < 3; c++)
                Assert.Equal((int)Math.Round(page.Pixels[i * 4 + c] * a / 255.0, MidpointRounding.AwayFromZero), texels[i * 4 + c]);
            Assert.Equal(a, texels[i * 4 + 3]);
        }
    }

    [Fact]
    public void The_inked_part_of_each_sprite_is_its_nonclear_pixels_grown_by_four_texels()
    {
        var page = new PixelImage(80, 40);
        var sprites = new[]
        {
            new SpriteDefinition("dot", 30, 30),
            new SpriteDefinition("empty", 20, 20),
            new SpriteDefinition("edges", 20, 30),
        };
        var entries = new[]
        {
            new AtlasEntry(0, 0, 0, 30, 30),
            new AtlasEntry(0, 30, 0, 20, 20),
            new AtlasEntry(0, 55, 2, 20, 30),
        };
        // "dot": ink at (12..14, 20); "edges": faint ink in its first column and last row; colour without alpha elsewhere.
        SetAlpha(page, 12, 20, 9);
        SetAlpha(page, 14, 20, 255);
        SetAlpha(page, 55, 10, 1);
        SetAlpha(page, 74, 31, 3);
        for (int x = 30; x < 50; x++) page.Pixels[(5 * 80 + x) * 4] = 200;
        var atlas = new SpriteAtlas(new[] { page }, entries, sprites, 1f);

        var prepared = PreparedSprites.Make(atlas);

        // Fractions: left, bottom, right, top, from the bottom-left; rows of the page run from the top.
        Assert.Equal(new Vector4(8f / 30, 1f - 25f / 30, 19f / 30, 1f - 16f / 30), prepared.InkOf(0));
        Assert.Equal(Vector4.Zero, prepared.InkOf(1));
        Assert.Equal(new Vector4(0, 0, 1, 1f - 4f / 30), prepared.InkOf(2));
    }

    [Fact]
    public void Before_the_first_frame_only_the_early_pages_and_those_drawn_are_read_and_after_it_the_worker_stays_close_to_the_uploads()
    {
        using var source = new CountingPages(pageCount: 8, wantsEveryPage: false);
        var prepared = PreparedSprites.Start(source, early: [2]);

        Assert.True(source.WaitForReads(1));
        using (prepared.Take(5)) { } // a page drawn before the worker got there is made for the frame there and then
        Thread.Sleep(100);
        Assert.Equal(new[] { 2, 5 }, source.Reads);

        prepared.Go();
        Assert.True(source.WaitForReads(2 + PreparedSprites.Ahead));
        Thread.Sleep(100);
        Assert.Equal(new[] { 2, 5, 0, 1 }, source.Reads); // two made ahead, waiting for their uploads
        using (prepared.Take(0)) { }
        using (prepared.Take(2)) { } // the early page was made by the worker too, without taking room
        Assert.True(source.WaitForReads(5));
        Thread.Sleep(100);
        Assert.Equal(new[] { 2, 5, 0, 1, 3 }, source.Reads);
        Assert.Throws<InvalidOperationException>(() => prepared.Take(0));
        prepared.Dispose();
        Assert.True(source.Disposed);
    }

    [Fact]
    public void A_window_closed_early_still_has_every_page_read_for_the_cache_being_written()
    {
        using var source = new CountingPages(pageCount: 6, wantsEveryPage: true);
        var prepared = PreparedSprites.Start(source, early: [0]);
        using (prepared.Take(0)) { }

        prepared.Dispose();

        Assert.Equal(Enumerable.Range(0, 6), source.Reads.Order());
    }

    // Pages of one solid colour each, counting which were read and in what order.
    private sealed class CountingPages(int pageCount, bool wantsEveryPage) : SpriteAtlasPages(new SpriteAtlasLayout(
        Enumerable.Range(0, pageCount).Select(p => new AtlasEntry(p, 0, 0, 4, 4)).ToArray(), pageCount, 8, 8,
        Enumerable.Range(0, pageCount).Select(p => new SpriteDefinition($"s{p}", 4, 4)).ToArray(), 1f))
    {
        private readonly List<int> _reads = new();

        public int[] Reads { get { lock (_reads) return _reads.ToArray(); } }
        public bool Disposed { get; private set; }
        public override bool WantsEveryPage => wantsEveryPage && Reads.Length < pageCount;

        public override void Read(int page, Span<byte> pixels)
        {
            pixels.Fill((byte)(page * 10));
            lock (_reads) _reads.Add(page);
        }

        public bool WaitForReads(int count) => SpinWait.SpinUntil(() => Reads.Length >= count, 5000);

        public override void Dispose()
        {
            Disposed = true;
            base.Dispose();
        }
    }

    private static void SetAlpha(PixelImage page, int x, int y, byte alpha) => page.Pixels[(y * page.Width + x) * 4 + 3] = alpha;

    private static PixelImage RandomPage(int width, int height, int seed)
    {
        var page = new PixelImage(width, height);
        new System.Random(seed).NextBytes(page.Pixels);
        return page;
    }

    // Premultiplied texels, then each level the rounded mean of 2 x 2 texels of the one before (clamped at its edge).
    private static byte[] Reference(PixelImage page, out int levels)
    {
        var all = new List<byte>();
        var level = new byte[page.Pixels.Length];
        for (int i = 0; i < level.Length; i += 4)
        {
            int a = page.Pixels[i + 3];
            for (int c = 0; c < 3; c++) level[i + c] = (byte)((page.Pixels[i + c] * a + 127) / 255);
            level[i + 3] = (byte)a;
        }
        all.AddRange(level);
        levels = 1;
        for (int w = page.Width, h = page.Height; w > 1 || h > 1; levels++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var next = new byte[nw * nh * 4];
            for (int y = 0; y < nh; y++)
            for (int x = 0; x < nw; x++)
            for (int c = 0; c < 4; c++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                int sum = level[(y0 * w + x0) * 4 + c] + level[(y0 * w + x1) * 4 + c]
                          + level[(y1 * w + x0) * 4 + c] + level[(y1 * w + x1) * 4 + c];
                next[(y * nw + x) * 4 + c] = (byte)((sum + 2) >> 2);
            }
            all.AddRange(next);
            level = next;
            w = nw;
            h = nh;
        }
        return all.ToArray();
    }
}
