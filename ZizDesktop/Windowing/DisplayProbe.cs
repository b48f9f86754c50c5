using System.Runtime.InteropServices;

namespace ZizDesktop.Windowing;

/// <summary>Asks the X display whether it answers, before the window library is started: once that has failed, it cannot be started again.</summary>
internal static class DisplayProbe
{
    /// <summary>False only where an X display is named and does not answer.</summary>
    public static bool Answers()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return true;

        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return false;

            XCloseDisplay(display);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library finds out for itself.
            return true;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
