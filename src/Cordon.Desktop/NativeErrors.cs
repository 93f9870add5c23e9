using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Stops Linux's system libraries from handling a missing device their own way, so that the game can.</summary>
static unsafe class NativeErrors
{
    /// <summary>Without a sound card, ALSA prints a page of complaints.</summary>
    public static void HushSound() => Ignore("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>Without an OpenGL driver, Xlib ends the process.</summary>
    public static void HushDisplay() => Ignore("libX11.so.6", "XSetErrorHandler");

    static void Ignore(string library, string handlerSetter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, handlerSetter, out nint set))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Handler);

        [UnmanagedCallersOnly]
        static int Handler() => 0;
    }
}
