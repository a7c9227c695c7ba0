using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The C library's heap, in which the image decoder and the graphics driver work.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left to itself, glibc keeps freed blocks as large as a planet's map: some 150 MB after a tour of the planets.</summary>
    public static void ReturnLargeBlocksToTheSystem()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, LargeBlockBytes);
    }
}
