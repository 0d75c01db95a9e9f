using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>A sound, kept as the 16-bit samples of its WAV file.</summary>
public sealed class SoundClip
{
    private readonly byte[] file;
    private readonly Range samples;

    public SoundClip(string name, byte[] wav)
    {
        Name = name;
        file = wav;
        samples = FindChunk("data"u8);
        var format = wav.AsSpan(FindChunk("fmt "u8));
        if (format.Length < 16 || format[14] != 16 || format[2] is not (1 or 2))
        {
            throw new InvalidDataException("It is not 16-bit mono or stereo sound.");
        }

        Channels = format[2];
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(samples));

    private Range FindChunk(ReadOnlySpan<byte> id)
    {
        for (int at = 12; at + 8 <= file.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            if (size < 0 || size > file.Length - at - 8)
            {
                break;
            }

            if (file.AsSpan(at, 4).SequenceEqual(id))
            {
                return (at + 8)..(at + 8 + size);
            }

            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException("It is not a whole WAV file.");
    }
}
