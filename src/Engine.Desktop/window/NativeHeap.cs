using System.Runtime.InteropServices;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// The C allocator of the process, which on a software renderer holds every texture, buffer, render target and compiled
/// shader. Left to itself it gives each thread that allocates a heap of its own, and once a large block has been freed it
/// keeps blocks of that size inside the heap, where what is freed afterwards stays with the process.
/// </summary>
internal static partial class NativeHeap
{
    // The allocator's own option numbers.
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, ArenaLimitOption = -8;

    // The renderer draws on one thread and its helpers hardly allocate, so two heaps are enough for everyone.
    private const int ArenaLimit = 2;

    // Blocks of this size and more are mapped on their own and go back to the system when freed: pictures, meshes,
    // targets. Smaller ones come and go with every frame, and stay in the heap.
    private const int MapThreshold = 256 << 10;

    // Free memory at the top of a heap beyond this goes back at once.
    private const int TrimThreshold = 4 << 20;

    // Less than this lying free is not worth the walk through the heaps.
    private const long WorthGivingBack = 4 << 20;

    private static bool isConfigured, isMissing;

    /// <summary>
    /// Sets the allocator up for the window, once and before the renderer starts its threads. On a system whose C library
    /// has no such options it does nothing.
    /// </summary>
    public static void Configure()
    {
        if (isConfigured || !OperatingSystem.IsLinux())
            return;
        isConfigured = true;
        try
        {
            SetOption(ArenaLimitOption, ArenaLimit);
            SetOption(MapThresholdOption, MapThreshold);
            SetOption(TrimThresholdOption, TrimThreshold);
            // Binding a call allocates, so the ones that frames make are bound here.
            Statistics();
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>
    /// Gives the free pages inside the heaps back to the system, when there are enough of them. The renderer builds its
    /// shader code in bursts of small blocks, and what they leave stays with the process until then. Allocates nothing.
    /// </summary>
    public static void GiveBack()
    {
        if (isConfigured && !isMissing && (long)Statistics().FreeBytes >= WorthGivingBack)
            Trim(0);
    }

    /// <summary>What the C allocator's blocks in use and lying free add up to, mapped blocks included; none without it.</summary>
    public static (long Used, long Free) Measure()
    {
        if (!isConfigured || isMissing)
            return (0, 0);
        HeapStatistics heap = Statistics();
        return ((long)(heap.UsedBytes + heap.MappedBytes), (long)heap.FreeBytes);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapStatistics
    {
        public readonly nuint Arena, Chunks, FastChunks, MappedChunks, MappedBytes, Unused, FastFreeBytes, UsedBytes,
            FreeBytes, TopFreeBytes;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapStatistics Statistics();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
