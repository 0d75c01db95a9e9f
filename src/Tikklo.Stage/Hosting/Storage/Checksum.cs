using System.Buffers.Binary;

namespace Tikklo.Stage;

/// <summary>A CRC-32C, which finds damage but not tampering. The processor computes it, so no cipher library has to be loaded.</summary>
internal sealed class Checksum
{
    private uint crc = uint.MaxValue;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (byte rest in bytes)
        {
            crc = BitOperations.Crc32C(crc, rest);
        }
    }

    public override string ToString() => $"{~crc:x8}";
}
