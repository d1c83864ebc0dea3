using System.Runtime.InteropServices;

namespace Thornwick.Desktop;

/// <summary>
/// A software renderer keeps every texture in the process's own memory. Left to itself, Linux's C library serves large
/// blocks from its heap as soon as one has been freed, and a heap seldom shrinks, so the textures of a scene that was
/// left would go on counting against the game. Served on their own pages instead, they go back to the system when freed.
/// </summary>
static partial class FreedMemory
{
    const int MapThresholdOption = -3;
    const int SmallestBlockOnItsOwnPages = 256 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThresholdOption, SmallestBlockOnItsOwnPages);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
