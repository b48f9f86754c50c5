using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace ZizArcade.Tests;

/// <summary>The built app in a process of its own, with a data folder of its own; driven with xdotool where it has a window.</summary>
public sealed class TheApp : IDisposable
{
    public const int SIGHUP = 1, SIGKILL = 9, SIGTERM = 15;

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string? _data;
    private (int X, int Y, int Width, int Height)? _window;

    private TheApp(Process process, string? data)
    {
        (_process, _data) = (process, data);
        _errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public static string Assembly => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "ZizArcade", Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')), "ZizArcade.dll"));

    public static TheApp Start(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Assembly);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        var data = start.ArgumentList.SkipWhile(argument => argument != "--data-dir").Skip(1).FirstOrDefault();
        return new TheApp(Process.Start(start)!, data);
    }

    /// <summary>Runs it to its end, for what stops before a window opens.</summary>
    public static (int Code, string Errors) Run(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null)
    {
        using var app = Start(arguments, environment);
        return (app.WaitForExit(), app.Errors);
    }

    /// <summary>What it has written to standard error, once it has ended.</summary>
    public string Errors => _errors.Result;

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for its window and its first picture, then a little more for the first scene to settle.</summary>
    public void WaitForWindow()
    {
        var id = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{_process.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        var shape = Xdotool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        _window = (shape["X"], shape["Y"], shape["WIDTH"], shape["HEIGHT"]);
        // Where there is no log to tell, a few seconds are enough.
        var log = Path.Combine(_data ?? "", Saves.LogName);
        var isTold = _data != null && Directory.Exists(_data);
        for (var waited = 0; waited < (isTold ? 30_000 : 3000) && !(File.Exists(log) && File.ReadAllText(log).Contains("First picture")); waited += 100)
            Thread.Sleep(100);

        Thread.Sleep(1000);
    }

    /// <summary>Tries <paramref name="isDone"/> until it holds, for as long as a loaded machine may need; whether it came to hold.</summary>
    public static bool Within(int seconds, Func<bool> isDone, int pollMilliseconds = 250)
    {
        var start = Stopwatch.GetTimestamp();
        while (!isDone())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
                return false;

            Thread.Sleep(pollMilliseconds);
        }

        return true;
    }

    /// <summary>Taps a point of the 1080 x 1920 screen, counted from its bottom left, in the letterboxed window.</summary>
    public void Tap(float x, float y)
    {
        var (left, top, width, height) = _window ?? throw new InvalidOperationException("No window yet.");
        var scale = Math.Min(width / 1080f, height / 1920f);
        var (atX, atY) = ((int)(left + (width - 1080 * scale) / 2 + x * scale), (int)(top + (height - 1920 * scale) / 2 + (1920 - y) * scale));
        Xdotool("mousemove", $"{atX}", $"{atY}");
        Thread.Sleep(200);
        Xdotool("mousedown", "1");
        Thread.Sleep(250);
        Xdotool("mouseup", "1");
        Thread.Sleep(1500);
    }

    /// <summary>Holds the keys of a chord such as "shift+w" for a few frames, so that a frame sees them down together.</summary>
    public void Keys(string chord)
    {
        var keys = chord.Split('+');
        foreach (var key in keys)
            Xdotool("keydown", key);

        Thread.Sleep(250);
        foreach (var key in keys.Reverse())
            Xdotool("keyup", key);

        Thread.Sleep(500);
    }

    public void Signal(int signal)
    {
        if (Kill(_process.Id, signal) != 0)
            throw new InvalidOperationException($"Could not signal {_process.Id}.");
    }

    /// <summary>The exit code; fails the test when it takes too long.</summary>
    public int WaitForExit(int seconds = 30)
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            _process.Kill();
            Assert.Fail($"The app was still running after {seconds} s.");
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();

        _process.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            xdotool.Kill();
            Assert.Fail($"xdotool {string.Join(' ', arguments)} did not finish.");
        }

        return output.Result;
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);
}
