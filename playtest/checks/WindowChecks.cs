/*
 * Tests the game window from outside, as a player or desktop would handle it, and reports through
 * the probe's Expect. A check typically shows a small scene, acts on the window, lets it run some
 * pictures with Play, then compares what came of it. The pointer, size and click checks drive the
 * real window through the xdotool command, whose window id TryFindWindow supplies first; without
 * that tool they return early. Minimising instead writes a window property through libX11, and the
 * start-up check runs this same program again as a child process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>The window as the player handles it: its size on the monitor, letterboxing, where the pointer lands, and rest while minimised.</summary>
internal static class WindowChecks
{
    /// <summary>
    /// Handed to xdotool as the name to search for, so it has to match the title of the window
    /// under test.
    /// </summary>
    private const string Title = "Checks";

    /// <summary>
    /// Order matters where checks share one window: PointerLandsOnTheLetterboxedPicture leaves it
    /// at 1000 x 600, a shape that WindowFitsTheMonitor would reject if it came later.
    /// </summary>
    public static IEnumerable<Action<Probe>> All => [PictureAtAnySize, StartsWithoutWhatItNeedsSaySo, LetterboxKeepsTheScreensShape, WindowFitsTheMonitor, PointerLandsOnTheLetterboxedPicture, QuickClickBetweenTwoPollsCounts, MinimisedWindowRests];

    /// <summary>A square two units wide is 284 pixels wide at the scale of an 800 x 400 picture, which shows the middle of one 1422 high.</summary>
    private static void PictureAtAnySize(Probe probe)
    {
        probe.Show(() =>
        {
            Props.FlatCamera();
            Props.Card(Color.Red).Scaled(2);
        });
        var picture = probe.Window.Capture(800, 400);
        probe.Expect(picture.Width == 800 && picture.Height == 400, $"the picture is {picture.Width} x {picture.Height}");
        // The square spans 258 to 542 across and 58 to 342 down, so the points lie 12 pixels
        // inside or 13 outside its right and lower edges. A picture stretched in one direction
        // would fail one of them.
        foreach (var (x, y, inside) in (ReadOnlySpan<(int, int, bool)>)[(530, 200, true), (400, 330, true), (555, 200, false), (400, 355, false)])
            probe.Expect(picture.GetPixel(x, y) == (inside ? Color.Red : Color.Black), $"the square is not square at {x}, {y}");
    }

    /// <summary>Run again as another process: without a display, and with a driver that offers too old an OpenGL.</summary>
    private static void StartsWithoutWhatItNeedsSaySo(Probe probe)
    {
        foreach (var (change, sentence) in (ReadOnlySpan<(string, string)>)
        [
            ("DISPLAY", "There is no display to open a window on."),
            ("MESA_GL_VERSION_OVERRIDE=3.1", "The graphics driver does not offer OpenGL 3.3."),
        ])
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
            // Started through the dotnet host, the process path names the host and not this
            // program, so the assembly has to come first among the arguments.
            if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
                start.ArgumentList.Add(typeof(WindowChecks).Assembly.Location);
            foreach (var argument in (string[])["picture", "look", Path.Combine(Path.GetTempPath(), "never.png")])
                start.ArgumentList.Add(argument);
            // An entry with an equals sign sets a variable, one without removes it: "DISPLAY"
            // splits into a single part, fails the pattern and is taken out of the child's
            // environment.
            if (change.Split('=') is [var name, var value])
                start.Environment[name] = value;
            else
                start.Environment.Remove(change);

            using var run = Process.Start(start)!;
            // The output is read before waiting for the exit, since a child blocked on a full pipe
            // would never end. Standard output comes first in the joined text, so anything printed
            // there ahead of the sentence fails the check.
            var said = (run.StandardOutput.ReadToEnd() + run.StandardError.ReadToEnd()).Trim();
            run.WaitForExit();
            probe.Expect(said.StartsWith(sentence, StringComparison.Ordinal) && run.ExitCode != 0, $"without {change} it said \"{said}\" and ended with {run.ExitCode}");
        }
    }

    private static void LetterboxKeepsTheScreensShape(Probe probe)
    {
        // At 1000 x 960 the picture keeps its 540 and the spare 460 is halved into bars of 230; at
        // 540 x 1200 the spare 240 becomes 120 above and below. Doubling both sides doubles the
        // picture and leaves no bars.
        foreach (var (width, height, expected) in (ReadOnlySpan<(int, int, PixelArea)>)
        [
            (540, 960, new(0, 0, 540, 960)),
            (1000, 960, new(230, 0, 540, 960)),
            (540, 1200, new(0, 120, 540, 960)),
            (2160, 3840, new(0, 0, 2160, 3840)),
        ])
        {
            var area = Letterbox.Fit(width, height);
            probe.Expect(area == expected, $"a {width} x {height} window shows the picture at {area} instead of {expected}");

            // Window points count from the top left, the screen's from the bottom left.
            var corner = Letterbox.ToScreen(new(expected.X, expected.Y), width, height);
            // The bars are equal on both sides, so the window's middle is the picture's middle at
            // any size.
            var middle = Letterbox.ToScreen(new(width / 2f, height / 2f), width, height);
            probe.Expect(Vector2.Distance(corner, new(0, Screen.Height)) < 1, $"the picture's top left corner in a {width} x {height} window is {corner}");
            probe.Expect(Vector2.Distance(middle, Screen.Center) < 1, $"the middle of a {width} x {height} window is {middle}");
        }
    }

    private static void WindowFitsTheMonitor(Probe probe)
    {
        if (!TryFindWindow(probe, out var id))
            return;

        var (x, y, width, height) = Geometry(id);
        // The cast keeps the division from being a whole-number one, which would give 0 for a
        // window taller than wide.
        probe.Expect(MathF.Abs((float)width / height - Screen.Aspect) < 0.01f, $"the window is {width} x {height}, not of the screen's shape");
        probe.Expect(height is > 800 and <= 1100 && y >= 0 && x >= 0 && x + width <= 1280, $"the window at {x}, {y}, {width} x {height} does not fit a 1280 x 1100 monitor well");
    }

    private static void PointerLandsOnTheLetterboxedPicture(Probe probe)
    {
        if (!TryFindWindow(probe, out var id))
            return;

        probe.Show(() => Props.FlatCamera());
        Run("windowsize", id, "1000", "600");
        // The window needs some pictures to take in its new size before pointer positions are
        // converted with it.
        Play(probe, 10);

        // The picture is 338 wide in the middle of 1000, so a quarter of the way across it is 416 from the window's left.
        foreach (var (x, y, expected) in (ReadOnlySpan<(int, int, Vector2)>)[(500, 300, Screen.Center), (416, 150, new(Screen.Width / 4f, Screen.Height * 0.75f))])
        {
            // With --window the coordinates count from the window's own corner, so its place on
            // the monitor does not matter. A y of 150 in 600 is a quarter down, hence three
            // quarters up the screen.
            Run("mousemove", "--window", id, x.ToString(), y.ToString());
            Play(probe, 5);
            probe.Expect(Vector2.Distance(Input.PointerPosition, expected) < 12, $"the pointer at {x}, {y} of the window is at {Input.PointerPosition} of the screen, not {expected}");
        }
    }

    /// <summary>While xdotool runs, the window is not polled, so the whole click falls between two polls, as during a slow picture.</summary>
    private static void QuickClickBetweenTwoPollsCounts(Probe probe)
    {
        if (!TryFindWindow(probe, out var id))
            return;

        var clicks = 0;
        probe.Show(() =>
        {
            Props.FlatCamera();
            var canvas = new SceneObject("Canvas").Add(new Canvas());
            canvas.UIRect.Stretch();
            // The hit target is stretched over the whole canvas, so a click in the middle lands on
            // it whatever the window's shape.
            var face = canvas.SceneObject.Child("Button").Add(new Image { Color = Color.White, IsHitTarget = true });
            face.UIRect.Stretch();
            face.SceneObject.Add(new Button()).OnClick.AddListener(() => clicks++);
        });
        // Asked afresh, as an earlier check may have resized the window.
        var (_, _, width, height) = Geometry(id);
        Run("mousemove", "--window", id, (width / 2).ToString(), (height / 2).ToString());
        // Lets the window see the pointer in its new place before the button goes down.
        Play(probe, 5);
        Run("click", "1");
        Play(probe, 5);
        // Exactly one: 0 means the click was lost, 2 that it was counted twice.
        probe.Expect(clicks == 1, $"a click between two polls of the window clicked {clicks} times");
    }

    private static void MinimisedWindowRests(Probe probe)
    {
        if (!TryFindWindow(probe, out var id))
            return;

        probe.Show(() => Props.FlatCamera());
        SetMinimised(id, true);
        // Gives the window a few turns to notice its new state, so that they stay out of the
        // measurement.
        Play(probe, 3);
        var process = Process.GetCurrentProcess();
        var (cpu, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        // Nothing here sleeps, so a Play that returned at once would spin this loop and show up as
        // a busy core.
        while (clock.Elapsed.TotalSeconds < 1)
            probe.Window.Play(probe.Engine);

        // Process keeps the figures it has read; without Refresh the difference could come out as
        // zero.
        process.Refresh();
        // Processor time over elapsed time: 0.05 seconds of work in 1 second is 5 % of a core. All
        // threads count, so it may exceed 1.
        var busy = (process.TotalProcessorTime - cpu).TotalSeconds / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"       minimised, the process keeps {busy:P0} of a core busy");
        probe.Expect(busy < 0.2, "a minimised window keeps a core busy");
        // Undone so that a later check meets a window in its normal state.
        SetMinimised(id, false);
    }

    /// <summary>Without a window manager nothing minimises a window, so its state is set the way that one would set it.</summary>
    private static void SetMinimised(string id, bool isMinimised)
    {
        // The first two are the WM_STATE values of the X conventions, the third is Xlib's mode for
        // replacing a property.
        const int Iconic = 3, Normal = 1, Replace = 0;
        var display = OpenDisplay(null);
        // The atom may not exist yet where no window manager has run, so it is created if need be.
        var state = InternAtom(display, "WM_STATE", onlyIfExists: false);
        // Xlib takes data of format 32 as C longs, hence nint elements, 8 bytes wide on 64-bit
        // Linux. The second value names an icon window, here none.
        ChangeProperty(display, nint.Parse(id), state, state, 32, Replace, [isMinimised ? Iconic : Normal, 0], 2);
        // Closing also sends the requests still buffered, so the change reaches the server without
        // a separate flush.
        CloseDisplay(display);
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string? name);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    private static extern nint InternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XChangeProperty")]
    private static extern int ChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    private static void Play(Probe probe, int pictures)
    {
        for (var i = 0; i < pictures; i++)
            probe.Window.Play(probe.Engine);
    }

    /// <summary>
    /// Returns false in two cases: a missing xdotool prints a note and fails nothing, while an
    /// empty search result fails the check.
    /// </summary>
    private static bool TryFindWindow(Probe probe, out string id)
    {
        id = "";
        try
        {
            // Several matches come one id to a line, and the first is taken.
            id = Run("search", "--sync", "--name", Title).Split('\n')[0];
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.WriteLine("       without xdotool the window is not checked");
            return false;
        }

        probe.Expect(id.Length > 0, "no window is open");
        return id.Length > 0;
    }

    private static (int X, int Y, int Width, int Height) Geometry(string id)
    {
        // The tool prints lines such as WIDTH=540, which become entries looked up by name.
        var values = Run("getwindowgeometry", "--shell", id).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(static line => line.Split('=')).ToDictionary(static pair => pair[0], static pair => pair[1]);
        return (int.Parse(values["X"]), int.Parse(values["Y"]), int.Parse(values["WIDTH"]), int.Parse(values["HEIGHT"]));
    }

    /// <summary>
    /// Blocks until the tool has ended, so its command has been issued when this returns. The exit
    /// code is not examined; callers go by the trimmed output.
    /// </summary>
    private static string Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
