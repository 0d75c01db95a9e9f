/*
 * Copies structs to byte arrays and back by way of unmanaged memory. Every conversion first runs
 * PrepareBlock, which checks the arguments, makes the block large enough and zeroes the part in
 * use. The block only grows, and stays allocated until FreeCachedHGlobal is called. It is one
 * static block without a lock, so conversions must not overlap.
 */
using System.Runtime.InteropServices;

namespace Tikklo.Foundation;

/// <summary>Byte images of plain records, made through one native block that is reused.</summary>
public static class ToolMarshal
{
    private const int BlockSize = 4096;

    private static nint s_CachedHGlobalPtr;

    public static int CachedHGlobalSize { get; private set; }

    public static void EnsureCachedHGlobalSize(int size)
    {
        VellixException.ThrowIf(size < 0, "Ensure size is invalid.");
        if (s_CachedHGlobalPtr == 0 || CachedHGlobalSize < size)
        {
            // The old contents are lost here, which is harmless because each conversion fills the
            // block afresh.
            FreeCachedHGlobal();
            // Rounds up to whole blocks: 1 and 4096 give 4096, 4097 gives 8192.
            int rounded = (size + BlockSize - 1) / BlockSize * BlockSize;
            s_CachedHGlobalPtr = Marshal.AllocHGlobal(rounded);
            CachedHGlobalSize = rounded;
        }
    }

    public static void FreeCachedHGlobal()
    {
        Marshal.FreeHGlobal(s_CachedHGlobalPtr);
        // A zero pointer makes the next conversion allocate again and turns a second free into a
        // no-op.
        s_CachedHGlobalPtr = 0;
        CachedHGlobalSize = 0;
    }

    public static byte[] StructureToBytes<T>(T record)
        where T : struct => StructureToBytes(record, Marshal.SizeOf<T>());

    /// <summary>
    /// The size may differ from the struct's own: a smaller one cuts the image short, a larger one
    /// pads it with zeros.
    /// </summary>
    public static byte[] StructureToBytes<T>(T record, int size)
        where T : struct
    {
        // Checked before PrepareBlock does so, because the array allocation would otherwise fail
        // first with a different exception.
        VellixException.ThrowIf(size < 0, "Structure size is invalid.");
        byte[] result = new byte[size];
        StructureToBytes(record, size, result);
        return result;
    }

    public static void StructureToBytes<T>(T record, byte[] result, int startIndex = 0)
        where T : struct => StructureToBytes(record, Marshal.SizeOf<T>(), result, startIndex);

    public static void StructureToBytes<T>(T record, int size, byte[] result, int startIndex = 0)
        where T : struct
    {
        PrepareBlock<T>(size, result, startIndex, "Result");
        // The block was just zeroed and holds no earlier record whose native data would need
        // freeing.
        Marshal.StructureToPtr(record, s_CachedHGlobalPtr, fDeleteOld: false);
        Marshal.Copy(s_CachedHGlobalPtr, result, startIndex, size);
        // Frees the native memory that marshalling allocated for fields such as strings; without
        // it each such call would leak.
        Marshal.DestroyStructure<T>(s_CachedHGlobalPtr);
    }

    public static T BytesToStructure<T>(byte[] buffer, int startIndex = 0)
        where T : struct => BytesToStructure<T>(Marshal.SizeOf<T>(), buffer, startIndex);

    public static T BytesToStructure<T>(int size, byte[] buffer, int startIndex = 0)
        where T : struct
    {
        PrepareBlock<T>(size, buffer, startIndex, "Buffer");
        // When fewer bytes are given than the struct has, the fields beyond them read as zero.
        Marshal.Copy(buffer, startIndex, s_CachedHGlobalPtr, size);
        return Marshal.PtrToStructure<T>(s_CachedHGlobalPtr);
    }

    private static void PrepareBlock<T>(int size, byte[]? bytes, int startIndex, string role)
    {
        VellixException.ThrowIf(size < 0, "Structure size is invalid.");
        VellixException.ThrowIf(bytes is null, $"{role} is invalid.");
        VellixException.ThrowIf(startIndex < 0, "Start index is invalid.");
        // Subtracting cannot overflow here, as adding a large start index and size could.
        VellixException.ThrowIf(bytes.Length - startIndex < size, $"{role} length is not enough.");

        // The whole record passes through the block even when fewer bytes are asked for, and more must not show what it held before.
        int used = Math.Max(size, Marshal.SizeOf<T>());
        EnsureCachedHGlobalSize(used);
        for (int i = 0; i < used; i++)
        {
            Marshal.WriteByte(s_CachedHGlobalPtr, i, 0);
        }
    }
}
