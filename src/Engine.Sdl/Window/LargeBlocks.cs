using System.Runtime.InteropServices;

namespace Engine.Sdl;

/// <summary>
/// Gives every large block of native memory a mapping of its own, so that freeing it gives it back to the system. Pictures and textures
/// come and go by the megabyte; Linux's C library would otherwise raise its threshold for that after the first was freed, and keep the
/// rest in heaps that it can seldom shrink: a window's memory then grew with every room.
/// </summary>
internal static unsafe class LargeBlocks
{
    private const int MmapThreshold = -3;
    private const int Threshold = 1 << 20;

    public static void Install()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MmapThreshold, Threshold);
        }
    }
}
