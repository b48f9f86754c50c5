using System.Runtime.InteropServices;

namespace ZizDesktop.Windowing;

/// <summary>
/// Hears the left mouse button go down and up one change at a time, as the X server reports them, and whether the pointer moved
/// before each. The window library keeps only the button's latest state and the pointer's latest place, so a click that begins and
/// ends between two polls (a quick click, a touchpad's tap, any click while a slow picture is drawn) leaves no trace there, and a
/// press that a quick drag followed before the poll seems to have happened where the drag had got to. Where there is no X server
/// with its input extension version 2, it hears nothing.
/// </summary>
internal sealed unsafe partial class ButtonChanges : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int RawMotion = 17;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    /// <summary>An X event is 24 longs.</summary>
    private const int EventBytes = 192;

    private readonly nint _display;
    private readonly int _extension;
    private readonly nint _event = Marshal.AllocHGlobal(EventBytes);

    private ButtonChanges(nint display, int extension)
    {
        _display = display;
        _extension = extension;
    }

    /// <summary>Listens on the display that the window is on; none where that cannot be done.</summary>
    public static ButtonChanges? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;

            // From version 2.1 on, raw events come during a grab too, such as the one that every press makes on the window below it.
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var extension, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }

            // Raw events come to whoever asks for them on the root window, beside the window library's own.
            var bits = stackalloc byte[4];
            foreach (var kind in (ReadOnlySpan<int>)[RawButtonPress, RawButtonRelease, RawMotion])
                bits[kind / 8] |= (byte)(1 << (kind % 8));
            var mask = new EventMask { Device = AllMasterDevices, Length = 4, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            XFlush(display);
            return new ButtonChanges(display, extension);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the left button's changes since the last call, in order.</summary>
    /// <returns>Whether the pointer moved after the last of them, or since the last call where there were none.</returns>
    public bool Drain(List<ButtonChange> changes)
    {
        var hasMoved = false;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            if (Marshal.ReadInt32(_event, 0) != GenericEvent || Marshal.ReadInt32(_event, 32) != _extension || !XGetEventData(_display, _event))
                continue;

            // The cookie's kind of event, and the raw event's button, where the X headers put them on a 64-bit machine.
            var kind = Marshal.ReadInt32(_event, 36);
            var button = Marshal.ReadInt32(Marshal.ReadIntPtr(_event, 48), 56);
            if (kind == RawMotion)
            {
                hasMoved = true;
            }
            else if (button == LeftButton && kind is RawButtonPress or RawButtonRelease)
            {
                changes.Add(new(kind == RawButtonPress, hasMoved));
                hasMoved = false;
            }

            XFreeEventData(_display, _event);
        }

        return hasMoved;
    }

    public void Dispose()
    {
        XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, nint xEvent);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, nint cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, nint cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, ref EventMask masks, int count);
}
