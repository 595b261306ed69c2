using System.Runtime.InteropServices;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// Bytes outside the managed heap, given back to the system on <see cref="Dispose"/>: for page-sized buffers that
/// live a moment, which in the managed heap would stay resident until a full collection.
/// </summary>
public sealed unsafe partial class NativeBuffer : IDisposable
{
    private const int MmapThreshold = -3; // glibc's M_MMAP_THRESHOLD

    private byte* _bytes;

    /// <summary>
    /// Makes the C allocator give every block of a megabyte or more its own mapping, returned to the system when
    /// freed. Left to itself, glibc raises that threshold after the first page-sized block is freed, and later
    /// pages (ours, and the renderer's textures) then land in its heap, where freed memory stays resident.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(MmapThreshold, 1 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _bytes = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
    }

    public int Length { get; }

    public Span<byte> Span => _bytes == null ? throw new ObjectDisposedException(nameof(NativeBuffer)) : new(_bytes, Length);

    public void Dispose()
    {
        if (_bytes == null) return;
        NativeMemory.Free(_bytes);
        _bytes = null;
        GC.SuppressFinalize(this);
    }

    ~NativeBuffer() => Dispose();
}
