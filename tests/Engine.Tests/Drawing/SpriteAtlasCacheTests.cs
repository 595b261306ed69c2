/*
 * Checks the atlas cache on disk by comparing what it returns with an atlas painted directly by
 * SpriteAtlasBuilder. LoadOrBuild returns an atlas and leaves the file to a task in LastWrite,
 * which has to be awaited before the file is looked at. Key and FileFor give the file's identity
 * and path, and TryLoad gives null for a missing or damaged file. Each test has its own temporary
 * folder, deleted in Dispose.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Tests.Engine.Drawing;

public sealed class SpriteAtlasCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pb-atlas-cache").FullName;

    /// <summary>
    /// Builds new objects on each call, so equal keys must come from equal content. A default tint
    /// means white, and size changes the disc alone.
    /// </summary>
    private static List<SpriteDefinition> Sprites(Color tint = default, float size = 40) =>
    [
        new SpriteDefinition("disc", size, size).Circle(size / 2, size / 2, size / 2 - 3, tint == default ? Color.white : tint, Color.black),
        new SpriteDefinition("bar", 60, 12) { Pivot = new Vector2(0, 0.5f) }.RoundRect(2, 2, 56, 8, 4, Paint.Linear(Color.red, new Color(0.1f, 0.2f, 0.9f))),
        new SpriteDefinition("star", 30, 30).Star(15, 15, 5, 13, 6, Paint.Radial(Color.white, Color.clear)),
    ];

    [Theory]
    [InlineData("intact")]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("one pixel changed")]
    [InlineData("header scrambled")]
    [InlineData("grown")]
    public async Task A_damaged_or_missing_file_is_painted_again_and_rewritten(string damage)
    {
        var sprites = Sprites();
        var painted = SpriteAtlasBuilder.Build(sprites, 1f, 256);
        SpriteAtlasCache.LoadOrBuild(sprites, 1f, _folder, 256);
        await SpriteAtlasCache.LastWrite;
        // Page size is part of the key, so 256 must be passed here as it was to LoadOrBuild, or
        // the path names another file.
        var key = SpriteAtlasCache.Key(sprites, 1f, 256);
        string file = SpriteAtlasCache.FileFor(_folder, key);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "missing": File.Delete(file); break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "truncated": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            case "one pixel changed": bytes[bytes.Length - 100] ^= 0x40; File.WriteAllBytes(file, bytes); break;
            case "header scrambled": bytes[30] ^= 0xFF; File.WriteAllBytes(file, bytes); break;
            case "grown": File.WriteAllBytes(file, [.. bytes, 0]); break;
        }

        // Checked before LoadOrBuild repairs the file: damage must give null, down to a single
        // flipped bit or one extra byte.
        Assert.Equal(damage == "intact", SpriteAtlasCache.TryLoad(file, key, sprites, 1f) != null);
        var atlas = SpriteAtlasCache.LoadOrBuild(sprites, 1f, _folder, 256);
        await SpriteAtlasCache.LastWrite;

        Assert.Equal(painted.Entries, atlas.Entries);
        Assert.Equal(painted.Pages.Count, atlas.Pages.Count);
        for (int p = 0; p < painted.Pages.Count; p++) Assert.Equal(painted.Pages[p].Pixels, atlas.Pages[p].Pixels);
        Assert.NotNull(SpriteAtlasCache.TryLoad(file, key, sprites, 1f));
    }

    [Fact]
    public void The_key_follows_everything_that_changes_the_pixels_and_nothing_else()
    {
        var key = SpriteAtlasCache.Key(Sprites(), 1f);
        Assert.Equal(key, SpriteAtlasCache.Key(Sprites(), 1f));
        Assert.NotEqual(key, SpriteAtlasCache.Key(Sprites(tint: Color.red), 1f));
        Assert.NotEqual(key, SpriteAtlasCache.Key(Sprites(size: 41), 1f));
        Assert.NotEqual(key, SpriteAtlasCache.Key(Sprites(), 1.5f));
        Assert.NotEqual(key, SpriteAtlasCache.Key(Sprites(), 1f, pageSize: 1024));
        var moved = Sprites();
        // Only the pivot differs, (0, 0.5) becoming (0.5, 0.5), and that too must give another
        // key.
        moved[1].Pivot = new Vector2(0.5f, 0.5f);
        Assert.NotEqual(key, SpriteAtlasCache.Key(moved, 1f));
    }

    [Fact]
    public void Without_a_cache_folder_nothing_is_written()
    {
        var atlas = SpriteAtlasCache.LoadOrBuild(Sprites(), 1f, folder: null, 256);
        Assert.Equal(3, atlas.Entries.Count);
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    public void Dispose()
    {
        // A folder that can't be deleted because of an IOException must not fail a test that
        // passed.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
