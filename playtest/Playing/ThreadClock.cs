using System.Runtime.InteropServices;

namespace ZizPlaytest.Playing;

/// <summary>
/// The processor time that the calling thread has used, which other work on a busy machine barely changes, unlike the wall clock:
/// a frame that waits for a core is not counted as slow.
/// </summary>
internal static class ThreadClock
{
    private const int LinuxThreadClock = 3, MacThreadClock = 16, LinuxProcessClock = 2, MacProcessClock = 12;

    /// <summary>In milliseconds, from some moment in the thread's life.</summary>
    public static double Milliseconds()
    {
        if (OperatingSystem.IsWindows())
            return GetThreadTimes(GetCurrentThread(), out _, out _, out var kernel, out var user) ? (kernel + user) / 10_000.0 : double.NaN;

        return Read(OperatingSystem.IsMacOS() ? MacThreadClock : LinuxThreadClock);
    }

    /// <summary>
    /// In milliseconds, the processor time of all the process's threads, from some moment in its life: work that a driver hands
    /// to threads of its own is counted, however many cores are free to run them.
    /// </summary>
    public static double ProcessMilliseconds()
    {
        if (OperatingSystem.IsWindows())
            return GetProcessTimes(GetCurrentProcess(), out _, out _, out var kernel, out var user) ? (kernel + user) / 10_000.0 : double.NaN;

        return Read(OperatingSystem.IsMacOS() ? MacProcessClock : LinuxProcessClock);
    }

    private static double Read(int clock) =>
        clock_gettime(clock, out var now) == 0 ? (now.Seconds * 1000.0) + (now.Nanoseconds / 1_000_000.0) : double.NaN;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [DllImport("kernel32")]
    private static extern nint GetCurrentThread();

    [DllImport("kernel32")]
    private static extern nint GetCurrentProcess();

    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetProcessTimes(nint process, out long created, out long exited, out long kernel, out long user);

    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetThreadTimes(nint thread, out long created, out long exited, out long kernel, out long user);
}
