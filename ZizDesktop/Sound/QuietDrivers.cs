using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZizDesktop.Sound;

/// <summary>
/// On Linux the sound libraries that the device tries in turn write their complaints straight to the terminal: a machine without a
/// sound card would get a screenful at every start. Each is given a handler that says nothing, if it is there at all.
/// </summary>
internal static unsafe class QuietDrivers
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Hand("libasound.so.2", "snd_lib_error_set_handler");
        Hand("libjack.so.0", "jack_set_error_function");
        Hand("libjack.so.0", "jack_set_info_function");
    }

    private static void Hand(string library, string setter)
    {
        if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, setter, out var address))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, void>, void>)address)(&Ignore);
    }

    // The handlers take more arguments than this, some of them variadic; the caller clears them all away.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint first)
    {
    }
}
