using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>How the C library's allocator, which Skia and the runtime draw on, hands memory back, and what Skia keeps in it.</summary>
public static partial class NativeHeap
{
    /// <summary>The size from which a block has pages of its own, which go back to the system as soon as it is freed.</summary>
    /// <remarks>
    /// By default the allocator raises this size to that of the largest block freed so far, up to 32 MB, so after the first
    /// picture of the whole screen is freed, every later one is cut from the shared heap, which keeps the freed pages. A
    /// fixed size keeps them out of it.
    /// </remarks>
    private const int OwnPagesFrom = 128 << 10;

    private const int MmapThreshold = -3;

    /// <summary>
    /// What Skia may keep of glyphs, and of blurred masks and smaller copies of pictures. By default 2 MB and 32 MB, which it
    /// fills and keeps; but text and shadows are painted into the raster cache once, and a frame draws little from Skia's own.
    /// </summary>
    private const long SkiaGlyphBytes = 1 << 20;
    private const long SkiaResourceBytes = 1 << 20;

    private static bool isForeign = !OperatingSystem.IsLinux();

    /// <summary>Sets Skia's caches and the allocator up; called first thing, before anything large is allocated. Only the GNU C library has the allocator's settings.</summary>
    public static void Settle()
    {
        SKGraphics.SetFontCacheLimit(SkiaGlyphBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaResourceBytes);
        if (isForeign)
        {
            return;
        }

        try
        {
            mallopt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps to its own ways, which is no fault.
            isForeign = true;
        }
    }

    /// <summary>Hands the pages that freed blocks leave empty back to the system, which the allocator would keep for later.</summary>
    public static void GiveBack()
    {
        if (isForeign)
        {
            return;
        }

        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            isForeign = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
