using System.Runtime.InteropServices;

namespace Gunroom.Desktop;

/// <summary>Pictures come and go in large blocks, which the C library on Linux would otherwise keep from the system for good.</summary>
static unsafe class Memory
{
    const int MmapThreshold = -3, MostArenas = -8;

    public static void ReturnLargeBlocksPromptly()
    {
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)InLinuxCLibrary("mallopt");
        if (mallopt is not null)
        {
            mallopt(MmapThreshold, 128 << 10);
            mallopt(MostArenas, 4);
        }
    }

    /// <summary>Hands back what a scene has left behind. It holds the game up for about a frame.</summary>
    public static void ReturnUnused() => Task.Run(static () =>
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)InLinuxCLibrary("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    });

    static nint InLinuxCLibrary(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var export) ? export : 0;
}
