using System.Runtime.InteropServices;

namespace Pommo.Desktop;

/// <summary>The C library's heap, where Skia and the GL driver keep their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 256 << 10;
    private const int SPARE_BYTES = 8 << 20;

    /// <summary>
    /// Has freed pictures go back to the system. Once glibc has seen a large block freed, it would take all later ones from its heap,
    /// which then keeps the size of the most crowded scene change. Other C libraries are left as they are.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(M_MMAP_THRESHOLD, LARGE_BLOCK);
            setOption(M_TRIM_THRESHOLD, SPARE_BYTES);
        }
    }
}
