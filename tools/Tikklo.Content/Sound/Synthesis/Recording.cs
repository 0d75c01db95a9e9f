/*
 * Wraps finished samples in a WAV file built in memory: a 44-byte header, then the samples as they
 * lie, so they must already be interleaved frame by frame.
 */
using System.Runtime.InteropServices;

namespace Tikklo.Content;

/// <summary>A finished sound as interleaved 16-bit samples.</summary>
internal sealed record Recording(int Channels, short[] Samples)
{
    /// <summary>
    /// Counts 4 bytes for "WAVE", 24 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;

    public byte[] ToWav()
    {
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}
