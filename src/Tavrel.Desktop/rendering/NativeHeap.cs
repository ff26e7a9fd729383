using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// The C allocator's heap, which the driver, Skia and SDL share. On Linux it keeps what they free for reuse, and a change of
/// scene frees and allocates tens of megabytes in pieces, so without a trim the free space grows for a dozen drills and stays.
/// </summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Gives the free pages back to the system. Costs a few milliseconds, so it is for a change of scene, not a frame of play.</summary>
    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator manages without.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
