/*
 * Feeds FramePacer the seconds between pictures and checks the frames it answers with, where 1/60
 * s is worth one frame.
 */
using ZizDesktop.Windowing;

namespace ZizArcade.Tests;

/// <summary>How many frames the window runs for the time between two pictures.</summary>
public sealed class FramePacerTests
{
    [Fact]
    public void A_stall_is_played_at_the_most_frames_a_picture_and_then_forgotten_rather_than_caught_up()
    {
        var pacer = new FramePacer();
        Assert.Equal(1, pacer.FramesAfter(1 / 60.0));
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesAfter(5));

        // Time kept over from the five seconds would show here as more than one frame.
        var after = Enumerable.Range(0, 10).Select(_ => pacer.FramesAfter(1 / 60.0)).ToList();
        Assert.All(after, static frames => Assert.Equal(1, frames));
    }

    [Fact]
    public void Pictures_a_little_apart_run_the_frames_of_their_time_between_them()
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, 60).Sum(_ => pacer.FramesAfter(1 / 30.0));
        // Sixty pictures 1/30 s apart make 2 s, or 120 frames, with one either way for rounding.
        Assert.InRange(frames, 119, 121);
    }
}
