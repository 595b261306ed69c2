using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Content;

/// <summary>
/// Synthesised sounds kept on disk, so a start reads samples instead of making them again. A file is keyed by the
/// sound's path and the build of the code that makes it (the synthesiser's assembly version id), so any change to
/// the code makes it anew; a missing, stale or damaged file is simply made again and rewritten.
/// </summary>
public static class PcmCache
{
    private const int FormatVersion = 1;
    private static ReadOnlySpan<byte> Magic => "PBPCM\0\0\u0001"u8;
    private const int HeaderSize = 8 + 16 + 4 * 4;

    public static PcmClip LoadOrMake(string folder, string path, Func<PcmClip> make)
    {
        var key = KeyOf(path, make);
        string stem = CacheFile.SafeName(path);
        string file = Path.Combine(folder, "sounds", $"{stem}-{CacheFile.Hex(key)}.pcm");
        var cached = TryRead(file, key);
        if (cached != null) return cached;
        var made = make();
        Write(file, made, key);
        CacheFile.RemoveOthers(Path.Combine(folder, "sounds"), stem, Path.GetFileName(file));
        return made;
    }

    internal static byte[] KeyOf(string path, Func<PcmClip> make) =>
        CacheFile.Key("pcm", FormatVersion.ToString(), path, make.Method.Module.ModuleVersionId.ToString());

    /// <summary>The cached clip, or null when the file is missing or not exactly what it should be.</summary>
    public static PcmClip? TryRead(string file, ReadOnlySpan<byte> key)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(file)) return null;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var s = bytes.AsSpan();
        if (s.Length < HeaderSize + 8 || !s[..8].SequenceEqual(Magic) || !s.Slice(8, 16).SequenceEqual(key)) return null;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(s[24..]);
        int channels = BinaryPrimitives.ReadInt32LittleEndian(s[28..]);
        int count = BinaryPrimitives.ReadInt32LittleEndian(s[32..]);
        int nameBytes = BinaryPrimitives.ReadInt32LittleEndian(s[36..]);
        if (rate <= 0 || channels is < 1 or > 8 || count < 0 || nameBytes is < 0 or > 4096
            || (long)HeaderSize + nameBytes + 2L * count + 8 != s.Length) return null;
        var body = s.Slice(HeaderSize, nameBytes + 2 * count);
        if (BinaryPrimitives.ReadUInt64LittleEndian(s[^8..]) != CacheFile.Checksum(body)) return null;
        string name;
        try
        {
            name = new System.Text.UTF8Encoding(false, true).GetString(body[..nameBytes]);
        }
        catch (ArgumentException)
        {
            return null;
        }
        var samples = new short[count];
        body[nameBytes..].CopyTo(MemoryMarshal.AsBytes(samples.AsSpan()));
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReverseEndianness(samples[i]);
        return new PcmClip(name, rate, channels, samples);
    }

    public static void Write(string file, PcmClip clip, ReadOnlySpan<byte> key)
    {
        var name = System.Text.Encoding.UTF8.GetBytes(clip.Name);
        var bytes = new byte[HeaderSize + name.Length + 2 * clip.Samples.Length + 8];
        var s = bytes.AsSpan();
        Magic.CopyTo(s);
        key.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[32..], clip.Samples.Length);
        BinaryPrimitives.WriteInt32LittleEndian(s[36..], name.Length);
        var body = s.Slice(HeaderSize, name.Length + 2 * clip.Samples.Length);
        name.CopyTo(body);
        var samples = body[name.Length..];
        for (int i = 0; i < clip.Samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(samples[(2 * i)..], clip.Samples[i]);
        BinaryPrimitives.WriteUInt64LittleEndian(s[^8..], CacheFile.Checksum(body));
        CacheFile.WriteAtomically(file, stream => stream.Write(bytes));
    }
}
