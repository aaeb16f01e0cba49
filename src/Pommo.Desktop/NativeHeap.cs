namespace Pommo.Desktop;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their pixels. Only glibc is tuned; other C libraries are left alone.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int M_ARENA_MAX = -8;
    private const int LARGE_BLOCK = 256 << 10;
    private const int SPARE_BYTES = 8 << 20;

    /// <summary>
    /// Left alone, glibc gives each of the driver's many threads a heap of its own, each with spare room of its own. A few heaps serve
    /// as well, for the threads seldom allocate at the same moment.
    /// </summary>
    private const int HEAPS = 4;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)CLibrary.Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> TrimHeaps = (delegate* unmanaged<nuint, int>)CLibrary.Find("malloc_trim");

    /// <summary>
    /// Has freed pictures go back to the system. Once glibc has seen a large block freed, it would take all later ones from its heap,
    /// which then keeps the size of the most crowded scene change. Must come before the driver starts its threads.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (SetOption is not null)
        {
            SetOption(M_MMAP_THRESHOLD, LARGE_BLOCK);
            SetOption(M_TRIM_THRESHOLD, SPARE_BYTES);
            SetOption(M_ARENA_MAX, HEAPS);
        }
    }

    /// <summary>
    /// Gives back the free pages inside the heaps, not only those at their ends. Blocks freed among blocks still in use, as a scene change
    /// leaves the old scene's among the new one's, would otherwise keep their pages resident.
    /// </summary>
    public static void Trim()
    {
        if (TrimHeaps is not null)
        {
            TrimHeaps(0);
        }
    }
}
