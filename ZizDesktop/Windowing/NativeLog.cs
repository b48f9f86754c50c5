using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZizDesktop.Windowing;

/// <summary>Keeps Raylib's chatter off the terminal, and ends the process in good order when it cannot have a window.</summary>
internal static unsafe class NativeLog
{
    private const int CannotOpenExitCode = 3;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Listen);
    }

    // Raylib only warns of these two, then carries on into a native crash; and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (text.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("There is no display to open a window on.");

        if (text.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal))
            GiveUp("The graphics driver does not offer OpenGL 3.3.");
    }

    private static void GiveUp(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(CannotOpenExitCode);
    }
}
