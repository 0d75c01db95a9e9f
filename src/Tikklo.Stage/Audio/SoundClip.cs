/*
 * Maps a WAV file into memory and serves its 16-bit samples straight from the mapping. The
 * constructor walks the chunks to find the sound and its format, and throws when either is missing
 * or unsupported. Afterwards only the byte range of the sound is kept; Samples slices the mapping
 * by it on each access, and FrameCount and Length follow from that slice.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Tikklo.Stage;

/// <summary>A sound: the 16-bit samples of a WAV file, mapped rather than read, so that minutes of music cost the heap nothing.</summary>
public sealed class SoundClip
{
    private const int RiffHeaderLength = 12;
    private const int ChunkHeaderLength = 8;

    private readonly MemoryMappedViewAccessor view;
    private readonly int fileLength;
    private readonly Range samples;

    /// <exception cref="InvalidDataException">The file is not 16-bit mono or stereo sound.</exception>
    public SoundClip(string wavFile)
    {
        Name = Path.GetFileNameWithoutExtension(wavFile);
        using var file = File.OpenRead(wavFile);
        fileLength = file.Length is > RiffHeaderLength and <= int.MaxValue ? (int)file.Length : throw NotWhole();
        using var map = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        // The view keeps the mapping alive by itself, so the map and the file can be closed when
        // the constructor ends.
        view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        samples = FindChunk("data"u8);
        var format = Bytes[FindChunk("fmt "u8)];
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

    /// <summary>Valid only for as long as the clip is held on to.</summary>
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes[samples]);

    private unsafe ReadOnlySpan<byte> Bytes => new((byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle(), fileLength);

    private static InvalidDataException NotWhole() => new("It is not a whole WAV file.");

    private Range FindChunk(ReadOnlySpan<byte> id)
    {
        for (int at = RiffHeaderLength; at + ChunkHeaderLength <= fileLength;)
        {
            int start = at + ChunkHeaderLength;
            int size = BinaryPrimitives.ReadInt32LittleEndian(Bytes[(at + id.Length)..]);
            // Compares with the bytes that are left, because start + size could overflow an int.
            if (size < 0 || size > fileLength - start)
            {
                break;
            }

            if (Bytes[at..].StartsWith(id))
            {
                return start..(start + size);
            }

            // Chunks are padded to an even length: 5 bytes of content from 20 put the next header
            // at 26, not 25.
            at = start + size + (size & 1);
        }

        throw NotWhole();
    }
}
