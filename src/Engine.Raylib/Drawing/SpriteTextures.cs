using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Pathbreaker.Engine.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// A page made ready for the GPU off the main thread: premultiplied texels followed by every mip level down to 1 x 1
/// (box-filtered in premultiplied form, so edges never darken). Rows are worked four pixels at a time in vector
/// registers, to the same bytes as one pixel at a time. The texels live outside the managed heap and are given back
/// the moment the page is uploaded (<see cref="Dispose"/>), so tens of megabytes a page never wait for a collection.
/// </summary>
public sealed class PreparedPage : IDisposable
{
    private NativeBuffer? _texels;

    private PreparedPage(int width, int height, int levels, NativeBuffer texels)
    {
        Width = width;
        Height = height;
        Levels = levels;
        _texels = texels;
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public Span<byte> Texels => (_texels ?? throw new ObjectDisposedException(nameof(PreparedPage))).Span;

    public static PreparedPage From(PixelImage page)
    {
        using var straight = new NativeBuffer(page.Pixels.Length);
        page.Pixels.CopyTo(straight.Span);
        return From(straight, page.Width, page.Height);
    }

    /// <summary>The page from its straight RGBA pixels, which are left as they are.</summary>
    public static PreparedPage From(NativeBuffer straight, int width, int height)
    {
        int levels = 1;
        long total = (long)width * height * 4;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * 4;
        }
        var texels = new NativeBuffer(checked((int)total));
        int rowBytes = width * 4;
        Parallel.For(0, height, y => Premultiply(straight.Span.Slice(y * rowBytes, rowBytes), texels.Span.Slice(y * rowBytes, rowBytes)));
        int at = 0;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int from = at, to = at + w * h * 4, sw = w, sh = h;
            Parallel.For(0, nh, y =>
            {
                var all = texels.Span;
                var r0 = all.Slice(from + Math.Min(2 * y, sh - 1) * sw * 4, sw * 4);
                var r1 = all.Slice(from + Math.Min(2 * y + 1, sh - 1) * sw * 4, sw * 4);
                AverageRows(r0, r1, all.Slice(to + y * nw * 4, nw * 4));
            });
            at = to;
            w = nw;
            h = nh;
        }
        return new PreparedPage(width, height, levels, texels);
    }

    public void Dispose()
    {
        _texels?.Dispose();
        _texels = null;
    }

    /// <summary>Straight RGBA to premultiplied: each colour byte times alpha / 255, rounded; alpha kept.</summary>
    // Vector code is not compiled ahead, and run unoptimised it is slower than the plain loop: compile it optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            // Four pixels at a time, widened to 16 bits: two pixels a register, each lane times its pixel's alpha
            // (the alpha lane times 255, which leaves it as it is).
            var spread = Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7);
            var alphaLanes = Vector128.Create((ushort)0, 0, 0, 0xFFFF, 0, 0, 0, 0xFFFF);
            var opaque = Vector128.Create((ushort)255);
            var half = Vector128.Create((ushort)128);
            for (; i + 16 <= from.Length; i += 16)
            {
                var (lo, hi) = Vector128.Widen(Vector128.Create(from.Slice(i, 16)));
                var a = Vector128.ConditionalSelect(alphaLanes, opaque, Vector128.Shuffle(lo, spread));
                var b = Vector128.ConditionalSelect(alphaLanes, opaque, Vector128.Shuffle(hi, spread));
                var v = lo * a + half;
                var u = hi * b + half;
                Vector128.Narrow((v + (v >> 8)) >> 8, (u + (u >> 8)) >> 8).CopyTo(to.Slice(i, 16));
            }
        }
        for (; i + 4 <= from.Length; i += 4)
        {
            int a = from[i + 3];
            to[i] = Mul(from[i], a);
            to[i + 1] = Mul(from[i + 1], a);
            to[i + 2] = Mul(from[i + 2], a);
            to[i + 3] = (byte)a;
        }
    }

    /// <summary>
    /// One row of the next mip level: each texel the rounded mean of a 2 x 2 block of the two rows above it (the block
    /// one texel wide where the rows are).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void AverageRows(ReadOnlySpan<byte> row0, ReadOnlySpan<byte> row1, Span<byte> to)
    {
        int outPixels = to.Length / 4, x = 0;
        if (Vector128.IsHardwareAccelerated && row0.Length >= 8)
        {
            // Four texels from eight: sum the rows in 16 bits, then each pixel with its right neighbour.
            var two = Vector128.Create((ushort)2);
            for (; x + 4 <= outPixels; x += 4)
            {
                int k = x * 8;
                var (a0, a1) = Vector128.Widen(Vector128.Create(row0.Slice(k, 16)));
                var (a2, a3) = Vector128.Widen(Vector128.Create(row0.Slice(k + 16, 16)));
                var (b0, b1) = Vector128.Widen(Vector128.Create(row1.Slice(k, 16)));
                var (b2, b3) = Vector128.Widen(Vector128.Create(row1.Slice(k + 16, 16)));
                Vector128<ushort> s0 = a0 + b0, s1 = a1 + b1, s2 = a2 + b2, s3 = a3 + b3;
                var first = Vector128.Create(s0.GetLower(), s1.GetLower()) + Vector128.Create(s0.GetUpper(), s1.GetUpper());
                var second = Vector128.Create(s2.GetLower(), s3.GetLower()) + Vector128.Create(s2.GetUpper(), s3.GetUpper());
                Vector128.Narrow((first + two) >> 2, (second + two) >> 2).CopyTo(to.Slice(x * 4, 16));
            }
        }
        int step = row0.Length > 4 ? 4 : 0;
        for (; x < outPixels; x++)
        {
            int k = x * 8;
            for (int c = 0; c < 4; c++)
                to[x * 4 + c] = (byte)((row0[k + c] + row0[k + step + c] + row1[k + c] + row1[k + step + c] + 2) >> 2);
        }
    }

    // c * a / 255, rounded, without a division.
    internal static byte Mul(int c, int a)
    {
        int v = c * a + 128;
        return (byte)((v + (v >> 8)) >> 8);
    }
}

/// <summary>
/// Everything the GPU side needs, made page by page in page order on a worker: each prepared page, and for each sprite
/// on it the part of its box that holds any ink (fractions of the box, left, bottom, right, top), so fully transparent
/// margins are never filled. A page is read (or painted) only when it is made, and the worker stays at most
/// <see cref="Ahead"/> pages ahead of the uploads, so the straight pixels of one page and a few prepared ones are all
/// that is ever held. A page asked for before the worker got to it is made on the asking thread there and then, so
/// the first frame waits only for the pages it draws from.
/// </summary>
public sealed class PreparedSprites : IDisposable
{
    /// <summary>Prepared pages waiting for their upload at most (each is a page and its mip chain).</summary>
    public const int Ahead = 2;

    private const int NotStarted = 0, Making = 1, Made = 2, Taken = 3;

    private readonly SpriteAtlasPages _source;
    private readonly int[] _state;
    private readonly bool[] _byWorker;
    private readonly TaskCompletionSource<PreparedPage>[] _making;
    private readonly Vector4[] _ink;
    private readonly SemaphoreSlim _room = new(Ahead, Ahead);
    private readonly CancellationTokenSource _closing = new();
    private readonly ManualResetEventSlim _go = new();
    private Task _worker = Task.CompletedTask;

    private PreparedSprites(SpriteAtlasPages source)
    {
        _source = source;
        int pages = source.Layout.PageCount;
        _state = new int[pages];
        _byWorker = new bool[pages];
        _making = new TaskCompletionSource<PreparedPage>[pages];
        for (int p = 0; p < pages; p++)
            _making[p] = new TaskCompletionSource<PreparedPage>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ink = new Vector4[source.Layout.Entries.Count];
    }

    public SpriteAtlasLayout Layout => _source.Layout;

    /// <summary>
    /// Starts making the pages on a worker: the <paramref name="early"/> ones at once, the others after
    /// <see cref="Go"/> (the first frame is up), so they do not take the cores from it. The pages (and what reads
    /// them) belong to this from now on.
    /// </summary>
    public static PreparedSprites Start(SpriteAtlasPages source, IReadOnlyCollection<int>? early = null)
    {
        var prepared = new PreparedSprites(source);
        if (early == null) prepared.Go();
        prepared._worker = Task.Run(() => prepared.MakeAll(early ?? []));
        return prepared;
    }

    /// <summary>Lets the worker go on to the pages after the early ones.</summary>
    public void Go() => _go.Set();

    /// <summary>Makes every page of a painted atlas here and now.</summary>
    public static PreparedSprites Make(SpriteAtlas atlas)
    {
        var prepared = new PreparedSprites(SpriteAtlasPages.Of(atlas));
        for (int p = 0; p < atlas.Pages.Count; p++) prepared.Claim(p);
        return prepared;
    }

    /// <summary>
    /// The page ready for upload, made here if no one has started it; each page is taken once, and the caller
    /// disposes it once uploaded.
    /// </summary>
    public PreparedPage Take(int page)
    {
        Claim(page);
        var ready = _making[page].Task.GetAwaiter().GetResult();
        if (Interlocked.Exchange(ref _state[page], Taken) == Taken)
            throw new InvalidOperationException($"Sprite page {page} was taken already.");
        if (_byWorker[page]) _room.Release();
        return ready;
    }

    /// <summary>The inked part of a sprite, waiting for its page (or making it) if it is not made yet.</summary>
    public Vector4 InkOf(int id)
    {
        int page = Layout.Entries[id].Page;
        Claim(page);
        _making[page].Task.Wait();
        return _ink[id];
    }

    // Makes the page on this thread unless someone has started it already.
    private void Claim(int page)
    {
        if (Interlocked.CompareExchange(ref _state[page], Making, NotStarted) != NotStarted) return;
        using var straight = new NativeBuffer(Layout.PageBytes);
        MakePage(page, straight);
    }

    private void MakeAll(IReadOnlyCollection<int> early)
    {
        using var straight = new NativeBuffer(Layout.PageBytes);
        foreach (int p in early) MakeByWorker(p, straight);
        for (int p = 0; p < _state.Length; p++)
        {
            try
            {
                _go.Wait(_closing.Token);
                _room.Wait(_closing.Token);
            }
            catch (OperationCanceledException)
            {
                FinishReading(p, straight);
                return;
            }
            if (Interlocked.CompareExchange(ref _state[p], Making, NotStarted) != NotStarted)
            {
                _room.Release();
                continue;
            }
            _byWorker[p] = true;
            MakePage(p, straight);
        }
    }

    // An early page, made without waiting for room (there are only a few, and the first frame takes them).
    private void MakeByWorker(int page, NativeBuffer straight)
    {
        if (Interlocked.CompareExchange(ref _state[page], Making, NotStarted) == NotStarted) MakePage(page, straight);
    }

    // The window closed before every page went up: what still wants the pages (the cache file being written) gets
    // the rest of them; nothing more is prepared.
    private void FinishReading(int from, NativeBuffer straight)
    {
        for (int p = from; p < _state.Length && _source.WantsEveryPage; p++)
            if (Interlocked.CompareExchange(ref _state[p], Taken, NotStarted) == NotStarted)
                _source.Read(p, straight.Span);
    }

    private void MakePage(int page, NativeBuffer straight)
    {
        try
        {
            _source.Read(page, straight.Span);
            var layout = Layout;
            var onPage = layout.SpritesOn(page);
            Parallel.For(0, onPage.Count, k => _ink[onPage[k]] = SpriteTextures.InkBox(layout, straight.Span, onPage[k]));
            var made = PreparedPage.From(straight, layout.PageWidth, layout.PageHeight);
            Volatile.Write(ref _state[page], Made);
            _making[page].SetResult(made);
        }
        catch (Exception e)
        {
            Volatile.Write(ref _state[page], Made);
            _making[page].SetException(e);
        }
    }

    /// <summary>
    /// Stops preparing and gives back the pages not uploaded; pages that still have to reach the cache file are read
    /// first (a window closed right after a first start still leaves a whole cache for the next).
    /// </summary>
    /// <summary>Asks the worker to stop preparing (it finishes what the cache still wants); returns at once.</summary>
    public void Stop() => _closing.Cancel();

    public void Dispose()
    {
        _closing.Cancel();
        _worker.Wait();
        for (int p = 0; p < _making.Length; p++)
            if (_making[p].Task.IsCompletedSuccessfully && Volatile.Read(ref _state[p]) == Made)
                _making[p].Task.Result.Dispose();
        _source.Dispose();
        _room.Dispose();
        _go.Dispose();
        _closing.Dispose();
    }
}

/// <summary>
/// The painted sprite atlas on the GPU: one premultiplied, mipmapped texture per page and each sprite's corners.
/// A page goes up when a sprite on it is first drawn, or earlier with <see cref="UploadNext"/> between frames, so
/// the first frame waits only for the pages it shows (each takes tens of milliseconds on a software renderer). Once
/// up, a page's texels are given back: the GPU's copy is the only one.
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Texture2D[] _pages;
    private readonly bool[] _uploaded;
    private readonly PreparedSprites _prepared;
    private readonly int[] _pageOfSprite;
    private readonly Vector4[] _uv;
    private readonly SpriteDefinition[] _sprites;
    private int _left;

    /// <param name="sprites">The definitions drawn (the layout's own, or the same sprites defined again).</param>
    /// <param name="prepared">The pages being made ready; they belong to this from now on.</param>
    public SpriteTextures(IReadOnlyList<SpriteDefinition> sprites, PreparedSprites prepared)
    {
        var layout = prepared.Layout.With(sprites);
        _pages = new Texture2D[layout.PageCount];
        _uploaded = new bool[layout.PageCount];
        _left = layout.PageCount;
        _prepared = prepared;

        int n = layout.Entries.Count;
        _pageOfSprite = new int[n];
        _uv = new Vector4[n];
        _sprites = new SpriteDefinition[n];
        for (int i = 0; i < n; i++)
        {
            _pageOfSprite[i] = layout.Entries[i].Page;
            // Stored as U left, V bottom, U right, V top (page rows run from the top).
            var r = layout.UvRect(i);
            _uv[i] = new Vector4(r.X, r.W, r.Z, r.Y);
            _sprites[i] = sprites[i];
        }
    }

    /// <summary>A painted atlas, prepared here and now.</summary>
    public SpriteTextures(SpriteAtlas atlas) : this(atlas.Sprites, PreparedSprites.Make(atlas)) { }

    public int Count => _sprites.Length;

    /// <summary>The preparation behind the pages: disposing it (after the window closed) lets the cache file finish.</summary>
    public PreparedSprites Preparation => _prepared;

    /// <summary>True once every page is up.</summary>
    public bool AllUploaded => _left == 0;

    public bool TryGet(int id, out uint texture, out Vector4 uv, out SpriteDefinition? sprite)
    {
        if ((uint)id >= (uint)_sprites.Length)
        {
            texture = 0;
            uv = default;
            sprite = null;
            return false;
        }
        texture = Page(_pageOfSprite[id]);
        uv = _uv[id];
        sprite = _sprites[id];
        return true;
    }

    /// <summary>The part of the sprite's box that holds ink (see <see cref="PreparedSprites"/>); empty when it has none.</summary>
    public Vector4 InkOf(int id) => (uint)id < (uint)_sprites.Length ? _prepared.InkOf(id) : new Vector4(0, 0, 1, 1);

    // The inked texels' box grown by a few texels (so filtering and the first mip levels at its rim see what they saw
    // before), as fractions of the sprite's box.
    internal static Vector4 InkBox(SpriteAtlasLayout layout, ReadOnlySpan<byte> page, int id)
    {
        var e = layout.Entries[id];
        var r = layout.SourceRect(id);
        int minX = int.MaxValue, minY = -1, maxX = -1, maxY = -1;
        for (int y = 0; y < e.Height; y++)
        {
            var row = page.Slice(((e.Y + y) * layout.PageWidth + e.X) * 4, e.Width * 4);
            int first = FirstInked(row);
            if (first < 0) continue;
            minX = Math.Min(minX, first);
            maxX = Math.Max(maxX, LastInked(row));
            if (minY < 0) minY = y;
            maxY = y;
        }
        if (maxX < 0) return Vector4.Zero;
        float w = r.Z, h = r.W;
        const int Margin = 4;
        float left = Math.Clamp(minX - Margin, 0, w) / w, right = Math.Clamp(maxX + 1 + Margin, 0, w) / w;
        float top = Math.Clamp(minY - Margin, 0, h) / h, bottom = Math.Clamp(maxY + 1 + Margin, 0, h) / h;
        return new Vector4(left, 1f - bottom, right, 1f - top);
    }

    // The first and last pixel of an RGBA row with any alpha, or -1. Read as 32-bit words, a pixel has ink when it is
    // not within 0 to 0x00FFFFFF (alpha is the top byte on a little-endian machine), which the runtime searches for
    // many pixels at a time, from either end.
    internal static int FirstInked(ReadOnlySpan<byte> row)
    {
        if (BitConverter.IsLittleEndian) return MemoryMarshal.Cast<byte, uint>(row).IndexOfAnyExceptInRange(0u, 0x00FFFFFFu);
        for (int x = 0; x < row.Length / 4; x++)
            if (row[x * 4 + 3] != 0) return x;
        return -1;
    }

    internal static int LastInked(ReadOnlySpan<byte> row)
    {
        if (BitConverter.IsLittleEndian) return MemoryMarshal.Cast<byte, uint>(row).LastIndexOfAnyExceptInRange(0u, 0x00FFFFFFu);
        for (int x = row.Length / 4 - 1; x >= 0; x--)
            if (row[x * 4 + 3] != 0) return x;
        return -1;
    }

    /// <summary>Uploads the first page not yet up; false when all are. Between frames.</summary>
    public bool UploadNext()
    {
        for (int p = 0; p < _uploaded.Length; p++)
        {
            if (_uploaded[p]) continue;
            Page(p);
            return true;
        }
        return false;
    }

    // A drawn sprite's page, uploaded now if it is not up yet (raylib's batch keeps its queued quads meanwhile).
    private uint Page(int page)
    {
        if (!_uploaded[page])
        {
            using (var ready = _prepared.Take(page)) _pages[page] = Upload(ready);
            _uploaded[page] = true;
            _left--;
        }
        return _pages[page].Id;
    }

    private static Texture2D Upload(PreparedPage page)
    {
        Texture2D texture;
        fixed (byte* data = page.Texels)
        {
            var image = new Image
            {
                Data = data, Width = page.Width, Height = page.Height, Mipmaps = page.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Unloads the textures and tells the preparation to stop; dispose <see cref="Preparation"/> after.</summary>
    public void Dispose()
    {
        _prepared.Stop();
        foreach (var page in _pages)
            if (page.Id != 0) Rl.UnloadTexture(page);
    }
}
