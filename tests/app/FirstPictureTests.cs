using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ZizArcade.Tests;

/// <summary>
/// The window opens at one size and takes its own on the monitor before it is shown. On a screen where the two differ much, the first
/// picture must already be laid out for the size the window took: not shifted down under a band of the letterbox's colour and cut at
/// the bottom, as a picture drawn into a buffer of the size before would stand, until the next one.
/// </summary>
public sealed class FirstPictureTests : IDisposable
{
    private const int ScreenWidth = 500, ScreenHeight = 860;
    private const uint Letterbox = 0x0f121f;

    private readonly string _data = Directory.CreateTempSubdirectory("ziz-app").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [WindowFact]
    public void The_first_picture_fills_the_window_that_it_is_shown_in()
    {
        using var screen = SmallScreen.Open();
        using var app = TheApp.Start(["--data-dir", _data], new Dictionary<string, string?> { ["DISPLAY"] = screen.Name });
        var seen = new List<string>();
        var isDrawn = TheApp.Within(seconds: 60, () =>
        {
            var column = screen.Column(ScreenWidth / 2);
            var top = Array.FindIndex(column, static pixel => pixel != 0);
            if (top < 0)
                return false;

            var bottom = Array.FindLastIndex(column, static pixel => pixel != 0);
            var (first, middle) = (column[top + 2], column[(top + bottom) / 2]);
            if (first == Letterbox && middle != Letterbox)
                seen.Add($"a picture under a band of {Array.FindIndex(column, top, pixel => pixel != Letterbox) - top} rows of the letterbox's colour");

            return first != Letterbox;
        }, pollMilliseconds: 5);

        Assert.True(isDrawn, "The picker was never drawn.");
        Assert.Empty(seen.Distinct());
    }

    /// <summary>A virtual screen of its own, smaller than the window's first size, and its pixels.</summary>
    private sealed class SmallScreen : IDisposable
    {
        private readonly Process _server;
        private readonly nint _display;

        private SmallScreen(Process server, string name, nint display) => (_server, Name, _display) = (server, name, display);

        public string Name { get; }

        public static SmallScreen Open()
        {
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var argument in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24" })
                start.ArgumentList.Add(argument);

            var server = Process.Start(start)!;
            _ = server.StandardError.ReadToEndAsync();
            var number = server.StandardOutput.ReadLine();
            var name = $":{number}";
            var display = string.IsNullOrWhiteSpace(number) ? 0 : XOpenDisplay(name);
            if (display == 0)
            {
                server.Kill();
                server.Dispose();
                Assert.Fail("A virtual screen of its own could not be opened.");
            }

            return new SmallScreen(server, name, display);
        }

        /// <summary>The colours, as 0xRRGGBB, of a column of the screen from its top.</summary>
        public uint[] Column(int x)
        {
            var image = XGetImage(_display, XDefaultRootWindow(_display), x, 0, 1, ScreenHeight, ulong.MaxValue, ZPixmap);
            var column = new uint[ScreenHeight];
            for (var y = 0; y < ScreenHeight; y++)
                column[y] = (uint)(XGetPixel(image, 0, y) & 0xffffff);

            _ = XDestroyImage(image);
            return column;
        }

        public void Dispose()
        {
            _ = XCloseDisplay(_display);
            _server.Kill();
            _server.WaitForExit();
            _server.Dispose();
        }

        private const int ZPixmap = 2;

        [DllImport("libX11.so.6")]
        private static extern nint XOpenDisplay(string name);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(nint display);

        [DllImport("libX11.so.6")]
        private static extern nint XDefaultRootWindow(nint display);

        [DllImport("libX11.so.6")]
        private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

        [DllImport("libX11.so.6")]
        private static extern ulong XGetPixel(nint image, int x, int y);

        [DllImport("libX11.so.6")]
        private static extern int XDestroyImage(nint image);
    }
}
