using System.Runtime.InteropServices;

namespace Ferrovane.Desktop;

/// <summary>The C allocator beneath the GL driver, the font and picture codecs and the window.</summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// Hands the free pages of the C heap back to the system. On Linux the allocator keeps what a scene's buffers
    /// and pictures freed, and the process would grow by some 30 MB over the first scene changes; elsewhere the
    /// allocator gives memory back by itself.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keptAtTop);
}
