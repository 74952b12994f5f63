using System.Runtime.InteropServices;

namespace Underneath.Desktop;

/// <summary>The C library's allocator, from which Skia and the graphics driver take their memory.</summary>
internal static unsafe class NativeHeap
{
    private const int MostArenasOption = -8;

    /// <summary>On Linux each thread would get an arena of its own, and what one has freed would be of no use to the others.</summary>
    public static void ShareAmongThreads()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MostArenasOption, 1);
    }
}
