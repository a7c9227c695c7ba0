using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The C library's heap, in which the image decoder and the graphics driver work.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;
    private const int SpareBytes = 16 << 20;

    /// <summary>Left to itself, glibc keeps freed blocks as large as a planet's map: some 150 MB after a tour of the planets.</summary>
    public static void ReturnLargeBlocksToTheSystem()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThresholdOption, LargeBlockBytes);

        // Without some to spare, a software driver's heap shrinks and grows in every frame, which costs a third of the frame rate.
        mallopt(TrimThresholdOption, SpareBytes);
    }
}
