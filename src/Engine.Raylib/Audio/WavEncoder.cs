/*
 * Builds the whole WAV image in one array: a 44-byte header written at fixed offsets, then the
 * samples, with every number little-endian whatever the machine.
 */
using System.Buffers.Binary;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Engine.Raylib.Audio;

/// <summary>Wraps 16-bit PCM in a RIFF/WAVE file image, the form raylib's memory loaders read.</summary>
public static class WavEncoder
{
    public const int HeaderSize = 44;

    public static byte[] Encode(PcmClip clip)
    {
        // Channels are not multiplied in, so Samples must already count the values of all
        // channels.
        int dataBytes = clip.Samples.Length * 2;
        var wav = new byte[HeaderSize + dataBytes];
        var s = wav.AsSpan();
        "RIFF"u8.CopyTo(s);
        // Total length less the 8 bytes of tag and size: 4 samples make a 52-byte array and 44
        // here.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        // Bytes per second, sample rate times the block size below: 44100 Hz stereo gives 176400
        // and 4.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        var samples = s[HeaderSize..];
        for (int i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(samples[(i * 2)..], clip.Samples[i]);
        return wav;
    }
}
