using System.Diagnostics;

namespace ZizDesktop.Graphics;

/// <summary>
/// What each pass of a picture cost. A pass is waited out before the next begins, which takes from the driver the overlap that
/// it would otherwise find between them, so that the passes add up to a little more than the same picture drawn unwatched.
/// </summary>
/// <param name="processorMilliseconds">The processor time of all the process's threads, in milliseconds from any moment.</param>
public sealed unsafe class PassTimes(Func<double> processorMilliseconds)
{
    private static readonly int Count = Enum.GetValues<PicturePass>().Length;

    private readonly double[] _processor = new double[Count];
    private readonly double[] _wall = new double[Count];
    private double _lastProcessor;
    private long _lastWall;

    /// <summary>Processor milliseconds of each pass of the last picture, by <see cref="PicturePass"/>; what a pass did for several cameras adds up.</summary>
    public ReadOnlySpan<double> Processor => _processor;

    /// <summary>Wall milliseconds of each pass of the last picture, by <see cref="PicturePass"/>.</summary>
    public ReadOnlySpan<double> Wall => _wall;

    internal void Begin()
    {
        Array.Clear(_processor);
        Array.Clear(_wall);
        Gl.Finish();
        (_lastProcessor, _lastWall) = (processorMilliseconds(), Stopwatch.GetTimestamp());
    }

    /// <summary>Ends <paramref name="pass"/> once the driver has done all that it was given, and starts the next.</summary>
    internal void End(PicturePass pass)
    {
        Gl.Finish();
        var (processor, wall) = (processorMilliseconds(), Stopwatch.GetTimestamp());
        _processor[(int)pass] += processor - _lastProcessor;
        _wall[(int)pass] += Stopwatch.GetElapsedTime(_lastWall, wall).TotalMilliseconds;
        (_lastProcessor, _lastWall) = (processor, wall);
    }
}
