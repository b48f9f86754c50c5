namespace ZizDesktop.Windowing;

/// <summary>Turns the time between pictures into a number of 1/60 s frames to run.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that cannot keep up plays more slowly rather than falling ever further behind.</summary>
    public const int MostFramesPerPicture = 6;

    private const double FramesPerSecond = 60;

    /// <summary>A picture this close to one frame long counts as exactly one, or a 60 Hz screen's jitter would give 0 and 2 by turns.</summary>
    private const double Jitter = 0.12;

    private double _owed;

    public int FramesAfter(double seconds)
    {
        _owed += seconds * FramesPerSecond;
        var frames = (int)(_owed + Jitter);
        if (frames > MostFramesPerPicture)
        {
            // What lies beyond the most is let go: kept, it was run off at the most frames a picture once the machine caught up, and
            // after a stall of a few seconds the game ran on at six times its pace until it had played them all.
            _owed = 0;
            return MostFramesPerPicture;
        }

        _owed -= frames;
        if (Math.Abs(_owed) < Jitter && frames > 0)
            _owed *= 0.9;

        return frames;
    }
}
