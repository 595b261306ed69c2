using System.Runtime.InteropServices;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// Bytes outside the managed heap, given back to the system on <see cref="Dispose"/>: for page-sized buffers that
/// live a moment, which in the managed heap would stay resident until a full collection.
/// </summary>
public sealed unsafe class NativeBuffer : IDisposable
{
    private byte* _bytes;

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
