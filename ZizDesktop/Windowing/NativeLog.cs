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

    /// <summary>Once the window is open, the same codes stand for harmless things, such as a clipboard without text.</summary>
    public static void Silence() => Raylib.SetTraceLogLevel(TraceLogLevel.None);

    // Raylib only warns of these two, then carries on into a native crash; and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (text.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("There is no display to open a window on.");

        if (text.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal) || IsMissingDriver(text, (nint)format, (nint)arguments))
            GiveUp("The graphics driver does not offer OpenGL 3.3.");
    }

    /// <summary>The window library's codes for no OpenGL at all, too old a version, and no pixel format to draw in.</summary>
    private static bool IsMissingDriver(string text, nint format, nint arguments) =>
        text.StartsWith("GLFW: Error: %i", StringComparison.Ordinal) &&
        Logging.GetLogMessage(format, arguments).Split(' ') is [_, _, "65542" or "65543" or "65545", ..];

    private static void GiveUp(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(CannotOpenExitCode);
    }
}
