using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// Painted atlases kept on disk, keyed by a hash of everything that decides their pixels: every definition (sizes,
/// pivots, borders, the outline points of every shape, paints, transforms), the scale, the page size and the build of
/// the painter. A start with unchanged art reads the pages instead of painting them, each when it is first needed; a
/// missing, stale or damaged file is painted again and rewritten as its pages are painted.
/// </summary>
public static class SpriteAtlasCache
{
    private const int FormatVersion = 2;
    private const string Stem = "atlas";
    private static ReadOnlySpan<byte> Magic => "PBATLAS\u0002"u8;

    /// <summary>The atlas from the cache when its file matches, else painted (and then written to the cache).</summary>
    public static SpriteAtlas LoadOrBuild(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, string? folder,
        int pageSize = 2048) =>
        folder == null
            ? SpriteAtlasBuilder.Build(sprites, pixelsPerUnit, pageSize)
            : LoadOrBuild(sprites, pixelsPerUnit, folder, Key(sprites, pixelsPerUnit, pageSize), pageSize);

    /// <summary>As above, with the key already worked out by <see cref="Key"/> for the same sprites, scale and page size.</summary>
    public static SpriteAtlas LoadOrBuild(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, string folder,
        byte[] key, int pageSize = 2048)
    {
        string file = FileFor(folder, key);
        var cached = TryLoad(file, key, sprites, pixelsPerUnit);
        if (cached != null) return cached;
        var atlas = SpriteAtlasBuilder.Build(sprites, pixelsPerUnit, pageSize);
        // Pages are never changed after painting, so writing them can run beside the game.
#pragma warning disable RS0030 // the write touches only the finished pages and the cache folder
        LastWrite = Task.Run(() =>
        {
            Save(file, key, atlas);
            CacheFile.RemoveOthers(Path.Combine(folder, "sprites"), Stem, Path.GetFileName(file));
        });
#pragma warning restore RS0030
        return atlas;
    }

    /// <summary>The latest write of a painted atlas to the cache (for tools and tests that wait for it).</summary>
    public static Task LastWrite { get; private set; } = Task.CompletedTask;

    public static string FileFor(string folder, ReadOnlySpan<byte> key) =>
        Path.Combine(folder, "sprites", $"{Stem}-{CacheFile.Hex(key)}.bin");

    /// <summary>A 16-byte hash of what the atlas's pixels depend on.</summary>
    public static byte[] Key(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, int pageSize = 2048,
        Func<SpriteDefinition, bool>? first = null)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var w = new KeyWriter(hash);
        w.Int(FormatVersion);
        w.Bytes(typeof(VectorPainter).Module.ModuleVersionId.ToByteArray());
        w.Float(pixelsPerUnit);
        w.Int(pageSize);
        w.Int(sprites.Count);
        var contours = new ContourList();
        foreach (var sprite in sprites)
        {
            w.Int(first?.Invoke(sprite) == true ? 1 : 0); // where it is packed
            Sprite(w, sprite, contours);
        }
        w.Flush();
        return hash.GetHashAndReset()[..16];
    }

    private static void Sprite(KeyWriter w, SpriteDefinition sprite, ContourList contours)
    {
        w.String(sprite.Name);
        w.Float(sprite.Width);
        w.Float(sprite.Height);
        w.Vector(sprite.Pivot);
        w.Vector(sprite.Border);
        w.Int(sprite.Steps.Count);
        foreach (var step in sprite.Steps)
        {
            contours.Clear();
            // Coarse is enough: every point is worked out from the shape's numbers, so any change of them shows.
            step.Shape.Flatten(contours, 0.5f);
            w.Int(contours.Count);
            for (int c = 0; c < contours.Count; c++)
            {
                w.Int(contours.IsClosed(c) ? 1 : 0);
                var points = contours.Points(c);
                w.Int(points.Length);
                w.Bytes(MemoryMarshal.AsBytes(points));
            }
            w.Paint(step.Fill);
            w.Paint(step.Stroke);
            w.Float(step.StrokeWidth);
            var m = step.Transform;
            w.Float(m.M11); w.Float(m.M12); w.Float(m.M21); w.Float(m.M22); w.Float(m.M31); w.Float(m.M32);
            var clip = step.Clip ?? new System.Numerics.Vector4(float.NaN);
            w.Float(clip.X); w.Float(clip.Y); w.Float(clip.Z); w.Float(clip.W);
        }
    }

    /// <summary>
    /// The atlas's pages for drawing: from the cache file when it holds exactly these sprites (read a page at a time,
    /// as they are asked for), else painted a page at a time and written to the cache as they are painted.
    /// </summary>
    /// <param name="first">The sprites the first screens draw (see <see cref="SpriteAtlasBuilder.Layout"/>).</param>
    public static SpriteAtlasPages OpenPages(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, string? folder,
        byte[]? key = null, int pageSize = 2048, Func<SpriteDefinition, bool>? first = null)
    {
        if (folder == null) return SpriteAtlasPages.Painted(SpriteAtlasBuilder.Layout(sprites, pixelsPerUnit, pageSize, first));
        key ??= Key(sprites, pixelsPerUnit, pageSize, first);
        string file = FileFor(folder, key);
        if (TryOpen(file, key, sprites, pixelsPerUnit) is { } cached) return cached;
        var layout = SpriteAtlasBuilder.Layout(sprites, pixelsPerUnit, pageSize, first);
        return SpriteAtlasPages.Painted(layout, new FileWriter(file, key, layout, removeOthers: true));
    }

    /// <summary>
    /// The pages of the newest atlas file of the cache with the key its name gives, when its index reads back whole
    /// for these sprites; else null. Lets a start open the file while the key itself is still being worked out.
    /// </summary>
    public static (byte[] Key, SpriteAtlasPages Pages)? TryOpenNewest(string folder, IReadOnlyList<SpriteDefinition> sprites,
        float pixelsPerUnit)
    {
        const int KeyHexLength = 32;
        string dir = Path.Combine(folder, "sprites");
        try
        {
            if (!Directory.Exists(dir)) return null;
            var newest = new DirectoryInfo(dir).EnumerateFiles(Stem + "-*.bin").MaxBy(f => f.LastWriteTimeUtc);
            if (newest == null || newest.Name.Length != Stem.Length + 1 + KeyHexLength + ".bin".Length) return null;
            var key = Convert.FromHexString(newest.Name.AsSpan(Stem.Length + 1, KeyHexLength));
            if (Path.GetFileName(FileFor(folder, key)) != newest.Name) return null;
            var pages = TryOpen(newest.FullName, key, sprites, pixelsPerUnit);
            return pages == null ? null : (key, pages);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The atlas in the file read whole, or null when it is missing, damaged or not exactly the one for these sprites.</summary>
    public static SpriteAtlas? TryLoad(string file, ReadOnlySpan<byte> key, IReadOnlyList<SpriteDefinition> sprites,
        float pixelsPerUnit)
    {
        using var cached = TryOpen(file, key, sprites, pixelsPerUnit);
        if (cached == null) return null;
        var layout = cached.Layout;
        var pages = new PixelImage[layout.PageCount];
        bool whole = true;
        Parallel.For(0, pages.Length, p =>
        {
            pages[p] = new PixelImage(layout.PageWidth, layout.PageHeight);
            if (!cached.TryRead(p, pages[p].Pixels)) whole = false;
        });
        return whole ? new SpriteAtlas(pages, layout.Entries, sprites, pixelsPerUnit) : null;
    }

    /// <summary>The file's index when it is whole and for these sprites (its pages are checked as they are read); else null.</summary>
    private static CachedPages? TryOpen(string file, ReadOnlySpan<byte> key, IReadOnlyList<SpriteDefinition> sprites,
        float pixelsPerUnit)
    {
        SafeFileHandle? handle = null;
        try
        {
            if (!File.Exists(file)) return null;
            // Shared for deleting: a page found damaged while the game runs has the file removed under it.
            handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var index = Index.TryRead(handle, key, sprites, pixelsPerUnit);
            if (index == null)
            {
                handle.Dispose();
                return null;
            }
            return new CachedPages(file, handle, index);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            handle?.Dispose();
            return null;
        }
    }

    public static void Save(string file, ReadOnlySpan<byte> key, SpriteAtlas atlas)
    {
        using var writer = new FileWriter(file, key.ToArray(), atlas.Layout, removeOthers: false);
        for (int p = 0; p < atlas.Pages.Count; p++) writer.Write(p, atlas.Pages[p].Pixels);
    }

    /// <summary>
    /// The front of the file: magic, key, page count, page size, sprite count, each sprite's entry, each page's
    /// checksum, and a checksum of all that. The pages follow, whole, in order.
    /// </summary>
    private sealed class Index(SpriteAtlasLayout layout, ulong[] pageSums)
    {
        private const int HeadBytes = 8 + 16 + 12;

        public SpriteAtlasLayout Layout { get; } = layout;
        public ulong[] PageSums { get; } = pageSums;
        public long PagesAt => Bytes(Layout.Entries.Count, Layout.PageCount);

        public long PageAt(int page) => PagesAt + (long)page * Layout.PageBytes;

        private static long Bytes(int entries, int pages) => HeadBytes + 20L * entries + 8L * pages + 8;

        public static Index? TryRead(SafeFileHandle file, ReadOnlySpan<byte> key, IReadOnlyList<SpriteDefinition> sprites,
            float pixelsPerUnit)
        {
            Span<byte> head = stackalloc byte[HeadBytes];
            if (RandomAccess.Read(file, head, 0) != head.Length) return null;
            if (!head[..8].SequenceEqual(Magic) || !head.Slice(8, 16).SequenceEqual(key)) return null;
            int pageCount = BinaryPrimitives.ReadInt32LittleEndian(head[24..]);
            int pageSize = BinaryPrimitives.ReadInt32LittleEndian(head[28..]);
            int entryCount = BinaryPrimitives.ReadInt32LittleEndian(head[32..]);
            if (entryCount != sprites.Count || pageCount is < 0 or > 64 || pageSize is < 8 or > 16384) return null;
            long pageBytes = (long)pageSize * pageSize * 4;
            if (RandomAccess.GetLength(file) != Bytes(entryCount, pageCount) + pageCount * pageBytes) return null;

            var body = new byte[20 * entryCount + 8 * pageCount + 8];
            if (RandomAccess.Read(file, body, HeadBytes) != body.Length) return null;
            var sum = body.AsSpan(body.Length - 8);
            if (BinaryPrimitives.ReadUInt64LittleEndian(sum) != CacheFile.Checksum(body.AsSpan(0, body.Length - 8))) return null;
            var entries = new AtlasEntry[entryCount];
            for (int i = 0; i < entryCount; i++)
            {
                var e = body.AsSpan(20 * i);
                int page = BinaryPrimitives.ReadInt32LittleEndian(e), x = BinaryPrimitives.ReadInt32LittleEndian(e[4..]);
                int y = BinaryPrimitives.ReadInt32LittleEndian(e[8..]), width = BinaryPrimitives.ReadInt32LittleEndian(e[12..]);
                int height = BinaryPrimitives.ReadInt32LittleEndian(e[16..]);
                if (page < 0 || page >= pageCount || x < 0 || y < 0 || width <= 0 || height <= 0
                    || x + width > pageSize || y + height > pageSize) return null;
                entries[i] = new AtlasEntry(page, x, y, width, height);
            }
            var sums = new ulong[pageCount];
            for (int p = 0; p < pageCount; p++)
                sums[p] = BinaryPrimitives.ReadUInt64LittleEndian(body.AsSpan(20 * entryCount + 8 * p));
            return new Index(new SpriteAtlasLayout(entries, pageCount, pageSize, pageSize, sprites, pixelsPerUnit), sums);
        }

        public byte[] ToBytes(ReadOnlySpan<byte> key)
        {
            var layout = Layout;
            var bytes = new byte[PagesAt];
            Magic.CopyTo(bytes);
            key.CopyTo(bytes.AsSpan(8));
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), layout.PageCount);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), layout.PageWidth);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(32), layout.Entries.Count);
            var body = bytes.AsSpan(HeadBytes);
            for (int i = 0; i < layout.Entries.Count; i++)
            {
                var e = layout.Entries[i];
                var s = body[(20 * i)..];
                BinaryPrimitives.WriteInt32LittleEndian(s, e.Page);
                BinaryPrimitives.WriteInt32LittleEndian(s[4..], e.X);
                BinaryPrimitives.WriteInt32LittleEndian(s[8..], e.Y);
                BinaryPrimitives.WriteInt32LittleEndian(s[12..], e.Width);
                BinaryPrimitives.WriteInt32LittleEndian(s[16..], e.Height);
            }
            for (int p = 0; p < PageSums.Length; p++)
                BinaryPrimitives.WriteUInt64LittleEndian(body[(20 * layout.Entries.Count + 8 * p)..], PageSums[p]);
            BinaryPrimitives.WriteUInt64LittleEndian(body[^8..], CacheFile.Checksum(body[..^8]));
            return bytes;
        }
    }

    /// <summary>
    /// Pages read from the cache file when asked for, each checked against its checksum. A damaged page is painted
    /// instead (the layout is the file's, and painting gives the same layout) and the file is removed, so the next
    /// start paints and writes it again.
    /// </summary>
    private sealed class CachedPages(string file, SafeFileHandle handle, Index index) : SpriteAtlasPages(index.Layout)
    {
        public override void Read(int page, Span<byte> pixels)
        {
            if (TryRead(page, pixels)) return;
            try { File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            SpriteAtlasBuilder.PaintPage(Layout, page, pixels);
        }

        public bool TryRead(int page, Span<byte> pixels)
        {
            try
            {
                int read = 0;
                long at = index.PageAt(page);
                while (read < pixels.Length)
                {
                    int n = RandomAccess.Read(handle, pixels[read..], at + read);
                    if (n <= 0) return false;
                    read += n;
                }
                return CacheFile.Checksum(pixels) == index.PageSums[page];
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                return false;
            }
        }

        public override void Dispose()
        {
            handle.Dispose();
            base.Dispose();
        }
    }

    /// <summary>
    /// Writes pages to a temporary file as they come, in any order, and the index once the last one is in; then the
    /// file is renamed into place and older atlases are removed. A failure (a full or read-only disk) gives up quietly.
    /// </summary>
    private sealed class FileWriter : AtlasPageWriter
    {
        private readonly string _file, _temp;
        private readonly byte[] _key;
        private readonly Index _index;
        private readonly int[] _taken;
        private readonly bool _removeOthers;
        private SafeFileHandle? _handle;
        private int _left;

        public FileWriter(string file, byte[] key, SpriteAtlasLayout layout, bool removeOthers)
        {
            _file = file;
            _removeOthers = removeOthers;
            _temp = CacheFile.TempFor(file);
            _key = key;
            _index = new Index(layout, new ulong[layout.PageCount]);
            _taken = new int[layout.PageCount];
            _left = layout.PageCount;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                _handle = File.OpenHandle(_temp, FileMode.Create, FileAccess.ReadWrite, FileShare.None,
                    FileOptions.None, _index.PageAt(layout.PageCount));
                if (_left == 0) Finish();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                GiveUp();
            }
        }

        public override bool Finished => Volatile.Read(ref _handle) == null;

        public override void Write(int page, ReadOnlySpan<byte> pixels)
        {
            var handle = Volatile.Read(ref _handle);
            if (handle == null || Interlocked.Exchange(ref _taken[page], 1) != 0) return;
            try
            {
                _index.PageSums[page] = CacheFile.Checksum(pixels);
                RandomAccess.Write(handle, pixels, _index.PageAt(page));
                if (Interlocked.Decrement(ref _left) == 0) Finish();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                GiveUp();
            }
        }

        private void Finish()
        {
            var handle = _handle!;
            RandomAccess.Write(handle, _index.ToBytes(_key), 0);
            handle.Dispose();
            _handle = null;
            File.Move(_temp, _file, overwrite: true);
            // The newest other atlas is likely the one for the other window size a player switches between.
            if (_removeOthers) CacheFile.RemoveOthers(Path.GetDirectoryName(_file)!, Stem, Path.GetFileName(_file), alsoKeep: 1);
        }

        private void GiveUp()
        {
            Interlocked.Exchange(ref _handle, null)?.Dispose();
            try { File.Delete(_temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }

        /// <summary>An unfinished file is removed; a finished one stays.</summary>
        public override void Dispose()
        {
            if (!Finished) GiveUp();
            base.Dispose();
        }
    }

    /// <summary>Buffers the key's parts and hands them to the hash in large pieces.</summary>
    private sealed class KeyWriter(IncrementalHash hash)
    {
        private readonly byte[] _buffer = new byte[1 << 16];
        private int _used;

        public void Int(int v)
        {
            Room(4);
            BinaryPrimitives.WriteInt32LittleEndian(_buffer.AsSpan(_used), v);
            _used += 4;
        }

        public void Float(float v)
        {
            Room(4);
            BinaryPrimitives.WriteSingleLittleEndian(_buffer.AsSpan(_used), v);
            _used += 4;
        }

        public void Vector(Vector2 v) { Float(v.X); Float(v.Y); }

        public void Vector(Vector4 v) { Float(v.X); Float(v.Y); Float(v.Z); Float(v.W); }

        public void Color(Color c) { Float(c.r); Float(c.g); Float(c.b); Float(c.a); }

        public void String(string s)
        {
            Int(s.Length);
            Bytes(MemoryMarshal.AsBytes(s.AsSpan()));
        }

        public void Bytes(ReadOnlySpan<byte> bytes)
        {
            if (bytes.Length > _buffer.Length / 2)
            {
                Flush();
                hash.AppendData(bytes);
                return;
            }
            Room(bytes.Length);
            bytes.CopyTo(_buffer.AsSpan(_used));
            _used += bytes.Length;
        }

        public void Paint(Paint? paint)
        {
            switch (paint)
            {
                case null: Int(0); break;
                case SolidPaint solid: Int(1); Color(solid.Color); break;
                case LinearGradient linear:
                    Int(2);
                    Float(linear.AngleDegrees ?? float.NaN);
                    Vector(linear.From);
                    Vector(linear.To);
                    Stops(linear);
                    break;
                case RadialGradient radial:
                    Int(3);
                    Vector(radial.Center ?? new Vector2(float.NaN));
                    Float(radial.Radius);
                    Stops(radial);
                    break;
                default:
                    // A paint this code does not know: its type at least, so a change of kind shows.
                    Int(4);
                    String(paint.GetType().FullName ?? "");
                    break;
            }
        }

        private void Stops(Gradient gradient)
        {
            Int(gradient.Stops.Count);
            foreach (var stop in gradient.Stops)
            {
                Float(stop.Offset);
                Color(stop.Color);
            }
        }

        public void Flush()
        {
            if (_used == 0) return;
            hash.AppendData(_buffer, 0, _used);
            _used = 0;
        }

        private void Room(int bytes)
        {
            if (_used + bytes > _buffer.Length) Flush();
        }
    }
}
