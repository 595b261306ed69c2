using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Engine.Drawing;

/// <summary>
/// Painted atlases kept on disk, keyed by a hash of everything that decides their pixels: every definition (sizes,
/// pivots, borders, the outline points of every shape, paints, transforms), the scale, the page size and the build of
/// the painter. A start with unchanged art reads the pages instead of painting them; a missing, stale or damaged file
/// is painted again and rewritten in the background.
/// </summary>
public static class SpriteAtlasCache
{
    private const int FormatVersion = 1;
    private const string Stem = "atlas";
    private static ReadOnlySpan<byte> Magic => "PBATLAS\u0001"u8;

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
    public static byte[] Key(IReadOnlyList<SpriteDefinition> sprites, float pixelsPerUnit, int pageSize = 2048)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var w = new KeyWriter(hash);
        w.Int(FormatVersion);
        w.Bytes(typeof(VectorPainter).Module.ModuleVersionId.ToByteArray());
        w.Float(pixelsPerUnit);
        w.Int(pageSize);
        w.Int(sprites.Count);
        var contours = new ContourList();
        foreach (var sprite in sprites) Sprite(w, sprite, contours);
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
    /// The newest atlas file of the cache with the key its name gives, when it reads back whole for these sprites;
    /// else null. Lets a start read the pages while the key itself is still being worked out.
    /// </summary>
    public static (byte[] Key, SpriteAtlas Atlas)? TryLoadNewest(string folder, IReadOnlyList<SpriteDefinition> sprites,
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
            var atlas = TryLoad(newest.FullName, key, sprites, pixelsPerUnit);
            return atlas == null ? null : (key, atlas);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The atlas in the file, or null when it is missing or not exactly the one for these sprites.</summary>
    public static SpriteAtlas? TryLoad(string file, ReadOnlySpan<byte> key, IReadOnlyList<SpriteDefinition> sprites,
        float pixelsPerUnit)
    {
        try
        {
            if (!File.Exists(file)) return null;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            return Read(stream, file, key, sprites, pixelsPerUnit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }

    private static SpriteAtlas? Read(Stream stream, string file, ReadOnlySpan<byte> key, IReadOnlyList<SpriteDefinition> sprites,
        float pixelsPerUnit)
    {
        Span<byte> head = stackalloc byte[8 + 16 + 12];
        stream.ReadExactly(head);
        if (!head[..8].SequenceEqual(Magic) || !head.Slice(8, 16).SequenceEqual(key)) return null;
        int pageCount = BinaryPrimitives.ReadInt32LittleEndian(head[24..]);
        int pageSize = BinaryPrimitives.ReadInt32LittleEndian(head[28..]);
        int entryCount = BinaryPrimitives.ReadInt32LittleEndian(head[32..]);
        if (entryCount != sprites.Count || pageCount is < 0 or > 64 || pageSize is < 8 or > 16384) return null;
        long expected = head.Length + 20L * entryCount + (long)pageCount * pageSize * pageSize * 4 + 8;
        if (stream.Length != expected) return null;

        var entryBytes = new byte[20 * entryCount];
        stream.ReadExactly(entryBytes);
        var entries = new AtlasEntry[entryCount];
        for (int i = 0; i < entryCount; i++)
        {
            var e = entryBytes.AsSpan(20 * i);
            int page = BinaryPrimitives.ReadInt32LittleEndian(e), x = BinaryPrimitives.ReadInt32LittleEndian(e[4..]);
            int y = BinaryPrimitives.ReadInt32LittleEndian(e[8..]), width = BinaryPrimitives.ReadInt32LittleEndian(e[12..]);
            int height = BinaryPrimitives.ReadInt32LittleEndian(e[16..]);
            if (page < 0 || page >= pageCount || x < 0 || y < 0 || width <= 0 || height <= 0
                || x + width > pageSize || y + height > pageSize) return null;
            entries[i] = new AtlasEntry(page, x, y, width, height);
        }
        ulong sum = CacheFile.Checksum(entryBytes);
        long pagesAt = stream.Position, pageBytes = (long)pageSize * pageSize * 4;
        var pages = new PixelImage[pageCount];
        // Pages are most of the file: each is read by its own reader, side by side.
        Parallel.For(0, pageCount, p =>
        {
            pages[p] = new PixelImage(pageSize, pageSize);
            using var reader = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            reader.Position = pagesAt + p * pageBytes;
            reader.ReadExactly(pages[p].Pixels);
        });
        Span<byte> tail = stackalloc byte[8];
        stream.Position = pagesAt + pageCount * pageBytes;
        stream.ReadExactly(tail);
        if (BinaryPrimitives.ReadUInt64LittleEndian(tail) != Combine(sum, pages)) return null;
        return new SpriteAtlas(pages, entries, sprites, pixelsPerUnit);
    }

    public static void Save(string file, ReadOnlySpan<byte> key, SpriteAtlas atlas)
    {
        int pageSize = atlas.Pages.Count > 0 ? atlas.Pages[0].Width : 0;
        var head = new byte[8 + 16 + 12];
        Magic.CopyTo(head);
        key.CopyTo(head.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(24), atlas.Pages.Count);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(28), pageSize);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(32), atlas.Entries.Count);
        var entryBytes = new byte[20 * atlas.Entries.Count];
        for (int i = 0; i < atlas.Entries.Count; i++)
        {
            var e = atlas.Entries[i];
            var s = entryBytes.AsSpan(20 * i);
            BinaryPrimitives.WriteInt32LittleEndian(s, e.Page);
            BinaryPrimitives.WriteInt32LittleEndian(s[4..], e.X);
            BinaryPrimitives.WriteInt32LittleEndian(s[8..], e.Y);
            BinaryPrimitives.WriteInt32LittleEndian(s[12..], e.Width);
            BinaryPrimitives.WriteInt32LittleEndian(s[16..], e.Height);
        }
        var tail = new byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(tail, Combine(CacheFile.Checksum(entryBytes), atlas.Pages));
        CacheFile.WriteAtomically(file, stream =>
        {
            stream.Write(head);
            stream.Write(entryBytes);
            foreach (var page in atlas.Pages) stream.Write(page.Pixels);
            stream.Write(tail);
        });
    }

    // The pages are summed in parallel (they are most of the file), then folded in order.
    private static ulong Combine(ulong sum, IReadOnlyList<PixelImage> pages)
    {
        var sums = new ulong[pages.Count];
        Parallel.For(0, pages.Count, p => sums[p] = CacheFile.Checksum(pages[p].Pixels));
        foreach (var s in sums) sum = (sum ^ s) * 0x9E3779B97F4A7C15UL + 1;
        return sum;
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
