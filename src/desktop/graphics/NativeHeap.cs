using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>The C library's heap, from which a software rasteriser takes megabytes each frame, only to free them again.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 8 * 1024 * 1024;

    /// <summary>Has freed memory kept for the next frame, rather than handed back to the system and paged in anew.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint export))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            setOption(TrimThreshold, 2 * KeptBytes);
            setOption(MapThreshold, KeptBytes);
        }
    }
}
