/*
 * Checks how raw pointer and key events become the input that a frame, a physics step or a
 * component sees. Events go in through Engine.Feed and show in Input only once a frame has run.
 * PressCounter reads input from physics steps, whose rate differs from that of the frames, and
 * notes the pause notice.
 */
namespace ZizEngine.Tests.Controls;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_within_one_frame_is_spread_over_two_and_seen_where_it_happened()
    {
        // Four events arrive before any frame runs. Were they merged, the press and release would
        // cancel out, so the release waits for the second frame, which also carries the move of 5.
        Engine.Feed.MovePointer(new(10, 20));
        Engine.Feed.Press();
        Engine.Feed.MovePointer(new(15, 20));
        Engine.Feed.Release();

        Frames();
        Assert.Equal(new Touch(new(10, 20), Vector2.Zero, TouchPhase.Began), Input.GetTouch());
        Frames();
        Assert.Equal(new Touch(new(15, 20), new(5, 0), TouchPhase.Ended), Input.GetTouch());
        Frames();
        Assert.Equal(0, Input.TouchCount);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.005f)]
    public void Steps_see_each_press_exactly_once(float step)
    {
        // At 60 frames a second, a step of 0.02 s leaves some frames without one, which could miss
        // a press. A step of 0.005 s puts several in a frame, which could count it repeatedly.
        Time.FixedDelta = step;
        var counter = new SceneObject("Counter").Add<PressCounter>();

        for (var tap = 0; tap < 12; tap++)
        {
            Tap(Screen.Center);
            Frames(3);
        }

        Assert.Equal(12, counter.Presses);
    }

    [Fact]
    public void Losing_the_focus_releases_everything_and_pauses_the_application()
    {
        var counter = new SceneObject("Counter").Add<PressCounter>();
        // The key is fed without running a frame; the frame inside Press reads both.
        Engine.Feed.Press(Key.A);
        Press(Screen.Center);
        Assert.Equal(-1, Input.Axis("Horizontal"));

        Engine.SetApplicationPaused(true);
        Frames();

        // The touch ends as Canceled, not Ended, so it can be told from a finger that was lifted.
        Assert.Equal((TouchPhase.Canceled, 0f, true), (Input.GetTouch().Phase, Input.Axis("Horizontal"), counter.IsPaused));
    }

    private sealed class PressCounter : Component
    {
        public int Presses;
        public bool IsPaused;

        protected override void FixedUpdate() => Presses += Input.WasPressed() ? 1 : 0;

        protected override void WhenApplicationPauses(bool isPaused) => IsPaused = isPaused;
    }
}
