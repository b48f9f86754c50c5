using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZizDesktop.Windowing;

/// <summary>Keeps Raylib's chatter off the terminal, and ends the process in good order when it cannot have a window.</summary>
internal static unsafe class NativeLog
{
    public const string NoDisplay = "There is no display to open a window on.";

    private const int CannotOpenExitCode = 3;

    /// <summary>What the window library last said was wrong, in its own words.</summary>
    private static string? _libraryReason;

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
        var isLibraryError = text.StartsWith("GLFW: Error: %i", StringComparison.Ordinal);

        // The arguments can be read only once.
        var message = isLibraryError ? Logging.GetLogMessage((nint)format, (nint)arguments) : text;
        if (isLibraryError)
            _libraryReason = message.Split("Description: ", 2) is [_, var reason] ? reason : message;

        if (text.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp(NoDisplay);

        if (text.StartsWith("GLFW: Failed to initialize Window", StringComparison.Ordinal) || (isLibraryError && IsMissingDriver(message)))
            GiveUp("The graphics driver does not offer OpenGL 3.3.");
    }

    /// <summary>The window library's codes for no OpenGL at all, too old a version, and no pixel format to draw in.</summary>
    private static bool IsMissingDriver(string message) => message.Split(' ') is [_, _, "65542" or "65543" or "65545", ..];

    private static void GiveUp(string sentence)
    {
        Console.Error.WriteLine(_libraryReason is null ? sentence : $"{sentence} The window library said: {_libraryReason}");
        Environment.Exit(CannotOpenExitCode);
    }
}
