using System.Runtime.InteropServices;

namespace Brickvolley.Desktop;

/// <summary>The memory of the native libraries.</summary>
static class NativeHeap
{
    /// <summary>
    /// Makes glibc give large blocks back to the system when they are freed. Left alone, it would hold on to the
    /// 30 MB that decoding and uploading the atlas needs for a moment.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var tune = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        tune(MapThreshold, 2 << 20);

        // What software OpenGL takes and frees in every frame is better kept.
        tune(TrimThreshold, 16 << 20);
    }
}
