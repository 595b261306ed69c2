/*
 * Checks an atlas that is handed out page by page. The layout places the sprites first; OpenPages
 * then gives an object whose Read either paints a page and adds it to the cache file, or takes it
 * from a finished file. WantsEveryPage is true while pages still have to be read to complete that
 * file. Results are compared byte for byte with an atlas painted whole, and the last test checks
 * which older files remain in the folder.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Drawing;

/// <summary>Atlas pages handed out one at a time: painted when asked for, written to the cache as they come, read back.</summary>
public sealed class SpriteAtlasPagesTests : IDisposable
{
    private const int PageSize = 128;
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-atlas-pages").FullName;

    // Ten 60 x 60 blocks take 64 x 64 slots: four to a 128 page, so three pages.
    private static List<SpriteDefinition> Sprites() =>
        Enumerable.Range(0, 10).Select(i => new SpriteDefinition(i == 9 ? "Logo" : $"Block{i}", 60, 60)
            .Rect(0, 0, 60, 60, new Color(i / 10f, 0.5f, 1 - i / 10f))).ToList();

    private static bool IsLogo(SpriteDefinition s) => s.Name == "Logo";

    /// <summary>
    /// Fills a new buffer per call, so one result is not overwritten by the next; the layout says
    /// how many bytes a page takes.
    /// </summary>
    private static byte[] Read(SpriteAtlasPages pages, int page)
    {
        var pixels = new byte[pages.Layout.PageBytes];
        pages.Read(page, pixels);
        return pixels;
    }

    [Fact]
    public void The_sprites_of_the_first_screens_get_the_first_page_to_themselves()
    {
        var layout = SpriteAtlasBuilder.Layout(Sprites(), 1f, PageSize, IsLogo);

        // The logo takes page 0 alone and the nine blocks follow as 4, 4 and 1, so there are four
        // pages where plain packing needs three.
        Assert.Equal(4, layout.PageCount);
        Assert.Equal(new[] { 9 }, layout.SpritesOn(0));
        Assert.Equal(new[] { 0, 1, 2, 3 }, layout.SpritesOn(1));
        Assert.Equal(new[] { 8 }, layout.SpritesOn(3));
        // The sprites are the same but their places differ, so a shared key would match a file
        // laid out another way.
        Assert.NotEqual(SpriteAtlasCache.Key(Sprites(), 1f, PageSize), SpriteAtlasCache.Key(Sprites(), 1f, PageSize, IsLogo));
    }

    [Fact]
    public void Pages_painted_one_at_a_time_in_any_order_reach_the_cache_whole_and_read_back_the_same()
    {
        var sprites = Sprites();
        var whole = SpriteAtlasBuilder.Build(sprites, 1f, PageSize);
        var key = SpriteAtlasCache.Key(sprites, 1f, PageSize);
        string file = SpriteAtlasCache.FileFor(_folder, key);

        using (var painted = SpriteAtlasCache.OpenPages(sprites, 1f, _folder, key, PageSize))
        {
            Assert.True(painted.WantsEveryPage);
            Assert.Equal(whole.Pages[1].Pixels, Read(painted, 1));
            Assert.Equal(whole.Pages[0].Pixels, Read(painted, 0));
            Assert.False(File.Exists(file), "the file is in place before its last page was written");
            Read(painted, 1); // a page read twice is written once
            Read(painted, 0);
            Assert.False(File.Exists(file));
            // Page 2 is the last one missing, and the file appears within this call, with nothing
            // to await.
            Read(painted, 2);
            Assert.True(File.Exists(file));
            Assert.False(painted.WantsEveryPage);
        }

        using var cached = SpriteAtlasCache.OpenPages(sprites, 1f, _folder, key, PageSize);
        Assert.False(cached.WantsEveryPage); // nothing left to write: the file is read, not painted again
        Assert.Equal(whole.Entries, cached.Layout.Entries);
        for (int p = 2; p >= 0; p--) Assert.Equal(whole.Pages[p].Pixels, Read(cached, p));
        // No partly written file may be left beside the finished one.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!));
    }

    [Fact]
    public void A_page_found_damaged_while_reading_is_painted_instead_and_the_file_goes()
    {
        var sprites = Sprites();
        var whole = SpriteAtlasBuilder.Build(sprites, 1f, PageSize);
        var key = SpriteAtlasCache.Key(sprites, 1f, PageSize);
        string file = SpriteAtlasCache.FileFor(_folder, key);
        SpriteAtlasCache.Save(file, key, whole);

        using var cached = SpriteAtlasCache.OpenPages(sprites, 1f, _folder, key, PageSize);
        Assert.False(cached.WantsEveryPage);
        // One texel of the middle page changes after the index was read.
        var bytes = File.ReadAllBytes(file);
        // Counts back over page 2 (65,536 bytes) and half of page 1 (32,768), which lands inside
        // page 1.
        int middle = bytes.Length - PageSize * PageSize * 4 - PageSize * PageSize * 2;
        bytes[middle] ^= 0x40;
        // Written in place and with full sharing, because cached is still in use over the same
        // file.
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            stream.Write(bytes);

        Assert.Equal(whole.Pages[0].Pixels, Read(cached, 0));
        Assert.Equal(whole.Pages[1].Pixels, Read(cached, 1));
        Assert.False(File.Exists(file));
        Assert.Null(SpriteAtlasCache.TryLoad(file, key, sprites, 1f));
    }

    [Fact]
    public void An_atlas_painted_for_another_window_size_stays_beside_the_new_one()
    {
        var sprites = Sprites();
        foreach (float ppu in new[] { 1f, 1.5f, 1.25f })
        {
            using var pages = SpriteAtlasCache.OpenPages(sprites, ppu, _folder, pageSize: 256);
            // The file is in place once all its pages have been read, and setting its time below
            // needs it there.
            for (int p = 0; p < pages.Layout.PageCount; p++) Read(pages, p);
            // Sets the ages by hand, 4, 6 and 5 hours past one moment, so the file for scale 1 is
            // the oldest however fast the loop runs.
            File.SetLastWriteTimeUtc(SpriteAtlasCache.FileFor(_folder, SpriteAtlasCache.Key(sprites, ppu, 256)),
                new DateTime(2026, 1, 1).AddHours(ppu * 4));
        }

        var kept = Directory.GetFiles(Path.Combine(_folder, "sprites")).Select(Path.GetFileName).Order().ToArray();
        // The oldest of the three is gone. Names are sorted on both sides because GetFiles
        // promises no order.
        var expected = new[] { 1.25f, 1.5f }.Select(ppu => Path.GetFileName(
            SpriteAtlasCache.FileFor(_folder, SpriteAtlasCache.Key(sprites, ppu, 256)))).Order().ToArray();
        Assert.Equal(expected, kept);
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
