namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// The pages of an atlas handed out one at a time, so no more than the page being worked on is ever in memory:
/// painted when first asked for, read from the cache file, or copied from an atlas already painted. Different pages
/// may be read side by side on different threads.
/// </summary>
public abstract class SpriteAtlasPages : IDisposable
{
    protected SpriteAtlasPages(SpriteAtlasLayout layout)
    {
        Layout = layout;
    }

    public SpriteAtlasLayout Layout { get; }

    /// <summary>
    /// True while pages still have to be read for something besides drawing (the cache file they are being written
    /// to), so a window that closes early lets the reading finish.
    /// </summary>
    public virtual bool WantsEveryPage => false;

    /// <summary>Writes the straight RGBA pixels of a page into <paramref name="pixels"/> (<see cref="SpriteAtlasLayout.PageBytes"/> long).</summary>
    public abstract void Read(int page, Span<byte> pixels);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>The pages of an atlas painted whole.</summary>
    public static SpriteAtlasPages Of(SpriteAtlas atlas) => new InMemory(atlas);

    /// <summary>Pages painted as they are read; each read page is handed to <paramref name="written"/> too (the cache).</summary>
    public static SpriteAtlasPages Painted(SpriteAtlasLayout layout, AtlasPageWriter? written = null) => new Painting(layout, written);

    private sealed class InMemory(SpriteAtlas atlas) : SpriteAtlasPages(atlas.Layout)
    {
        public override void Read(int page, Span<byte> pixels) => atlas.Pages[page].Pixels.CopyTo(pixels);
    }

    private sealed class Painting(SpriteAtlasLayout layout, AtlasPageWriter? written) : SpriteAtlasPages(layout)
    {
        public override bool WantsEveryPage => written is { Finished: false };

        public override void Read(int page, Span<byte> pixels)
        {
            SpriteAtlasBuilder.PaintPage(Layout, page, pixels);
            written?.Write(page, pixels);
        }

        public override void Dispose()
        {
            written?.Dispose();
            base.Dispose();
        }
    }
}

/// <summary>Takes pages one by one, in any order, and keeps them (in a file, for one).</summary>
public abstract class AtlasPageWriter : IDisposable
{
    /// <summary>True once every page was taken (or the writing gave up).</summary>
    public abstract bool Finished { get; }

    /// <summary>Takes a page's pixels; a page given twice is taken once. Any thread.</summary>
    public abstract void Write(int page, ReadOnlySpan<byte> pixels);

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
