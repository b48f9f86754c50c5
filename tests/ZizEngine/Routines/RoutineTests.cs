/*
 * Checks when routines resume and what ends them. The constructor puts a Host component into the
 * scene for each test, routines run on it, and Done notes the frame count in _doneAt, so a test
 * can compare the frames at which waits ended. Time runs at 60 frames a second, and a routine that
 * does not wait is done at frame 0.
 */
namespace ZizEngine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Host _host;
    private readonly List<int> _doneAt = [];

    public RoutineTests() => _host = new SceneObject("Host").Add<Host>();

    /// <summary>
    /// Half a second is 30 frames, or 60 at half speed, while real seconds pass even at scale 0.
    /// Seconds of zero or less still costs a frame, but SecondsLeft of zero or less costs none. A
    /// step comes in frame 2, where the first fixed step falls.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("no time", 1, 1)]
    [InlineData("negative seconds", 1, 1)]
    [InlineData("seconds left", 1, 30)]
    [InlineData("none left", 1, 0)]
    [InlineData("less than none left", 1, 0)]
    [InlineData("less than no real time left", 0, 0)]
    [InlineData("seconds", 1, 30)]
    [InlineData("seconds", 0.5f, 60)]
    [InlineData("real seconds", 0, 30)]
    [InlineData("step", 1, 2)]
    [InlineData("condition", 1, 7)]
    [InlineData("routine", 1, 30)]
    public void Waits_end_in_the_frame_they_should(string kind, float scale, int frame)
    {
        Time.Scale = scale;
        _host.StartRoutine(WaitCRT(kind switch
        {
            "frame" => Wait.Frame,
            "no time" => Wait.Seconds(0),
            "negative seconds" => Wait.Seconds(-1),
            "seconds left" => Wait.SecondsLeft(0.5f),
            "none left" => Wait.SecondsLeft(0),
            "less than none left" => Wait.SecondsLeft(-2),
            "less than no real time left" => Wait.RealSecondsLeft(-1),
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "step" => Wait.Step,
            "condition" => Wait.Until(() => Time.FrameCount >= 7),
            _ => _host.StartRoutine(WaitCRT(Wait.Seconds(0.5f))),
        }));

        Seconds(2);

        // In the "routine" case the inner routine notes its frame as well, so the last entry is
        // the outer one's.
        Assert.Equal(frame, _doneAt[^1]);
    }

    [Theory]
    [InlineData("disable", 2)]
    [InlineData("stop another name", 2)]
    [InlineData("stop by name", 0)]
    [InlineData("deactivate and activate", 0)]
    [InlineData("destroy", 0)]
    public void Routines_end_with_their_object_or_by_name(string deed, int finishing)
    {
        _host.StartRoutine(WaitCRT(Wait.Frame));
        _host.StartRoutine(WaitCRT(Wait.Frame));

        // Each statement does nothing unless its deed is the one under test; DestroyNow is given
        // null for the others. Disabling the component lets both routines finish, but deactivating
        // the object ends them even though it is active again at once.
        _host.Enabled = deed != "disable";
        _host.StopRoutine(deed == "stop by name" ? nameof(WaitCRT) : "OtherCRT");
        _host.SceneObject.IsActive = deed != "deactivate and activate";
        _host.SceneObject.IsActive = true;
        Entity.DestroyNow(deed == "destroy" ? _host : null);
        Frames(3);

        Assert.Equal(finishing, _doneAt.Count);
    }

    [Fact]
    public void One_that_stops_itself_finishes_its_step_and_its_child_goes_on()
    {
        _host.StartRoutine(ParentCRT());
        Seconds(1);

        Assert.Equal([0, 30], _doneAt);

        IEnumerator<Wait> ParentCRT()
        {
            var child = _host.StartRoutine(WaitCRT(Wait.Seconds(0.5f)));
            // The routine stops itself during its first step, at frame 0. It still runs on to the
            // yield, but is never resumed, so the 30 comes from the child alone.
            _host.StopRoutine(nameof(ParentCRT));
            Done();
            yield return child;
            Done();
        }
    }

    [Fact]
    public void Delayed_calls_stack_and_can_be_cancelled()
    {
        _host.CallAfter(0.1f, Done);
        _host.CallAfter(0.2f, Done);
        _host.CallAfter(0.9f, Done);
        Seconds(0.5f);

        // Cancelling goes by method name. The calls for 0.1 and 0.2 s have been made by then, at
        // frames 6 and 12, and the one for 0.9 s is dropped.
        _host.CancelCalls(nameof(Done));
        Seconds(1);

        Assert.Equal([6, 12], _doneAt);
    }

    private IEnumerator<Wait> WaitCRT(Wait wait)
    {
        yield return wait;
        Done();
    }

    private void Done() => _doneAt.Add(Time.FrameCount);

    private sealed class Host : Component;
}
