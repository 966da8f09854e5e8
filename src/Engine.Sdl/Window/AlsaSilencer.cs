using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Sdl;

/// <summary>Keeps Linux's sound library from printing a page of errors on a machine that has no sound card.</summary>
internal static unsafe class AlsaSilencer
{
    public static void Install()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
