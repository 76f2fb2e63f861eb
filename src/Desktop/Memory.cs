using System.Runtime.InteropServices;

namespace Gunroom.Desktop;

/// <summary>Pictures come and go in large blocks, which the C library on Linux would otherwise keep from the system for good.</summary>
static unsafe class Memory
{
    const int MmapThreshold = -3, MostArenas = -8;

    public static void ReturnLargeBlocksPromptly()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            mallopt(MmapThreshold, 128 << 10);
            mallopt(MostArenas, 4);
        }
    }
}
