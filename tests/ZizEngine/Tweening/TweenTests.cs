/*
 * Checks the timing, order and ending of tweens by running the engine for a while and reading
 * positions. Callbacks write to _heard, so a test can see which ones ran, in which order, and that
 * others stayed silent. Most tweens here are linear, so that a position can be worked out from the
 * time passed; tolerances allow for about a frame.
 */
namespace ZizEngine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void The_start_is_read_when_the_delay_ends_and_the_way_eases_out()
    {
        var box = new SceneObject("Box").Transform;
        box.TweenPositionX(10, 1).Delayed(0.5f);
        Seconds(0.25f);
        // Moved during the delay. Had the start been read when the tween was made, x would end at
        // 7.5 and not 8.
        box.Position = new Vector3(2, 0, 0);

        Seconds(0.75f);

        // Half the time on the default quad-out ease covers three quarters of the way from 2 to 10.
        AssertNear(8, box.Position.X, 0.01f);
    }

    [Fact]
    public void Of_two_tweens_on_one_property_the_newer_writes_and_the_older_still_completes()
    {
        var box = new SceneObject("Box").Transform;
        box.TweenPositionX(10, 1).Eased(Ease.Linear).Then(() => _heard.Add("older done"));
        // Another axis is another property, so the newer tween on x leaves this one to reach 4.
        box.TweenPositionY(4, 1).Eased(Ease.Linear);
        Seconds(0.5f);
        box.TweenPositionX(-10, 1).Eased(Ease.Linear);

        Seconds(0.5f);

        // The newer begins in the next frame, after the older has moved on by a frame, and is then half-way from there.
        var start = 5 + 10 / 60f;
        Assert.Equal(["older done"], _heard);
        // Start is about 5.17, so half-way to -10 is about -2.42.
        AssertNear(new Vector3(start + (-10 - start) / 2, 4, 0), box.Position);
    }

    /// <summary>
    /// At 1.5 s both modes are half-way, at 1.25 s Yoyo is a quarter of the way back. After both
    /// loops Restart rests at its end, 1, and Yoyo at its start, 0.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1.5f, 0.5f)]
    [InlineData(LoopMode.Yoyo, 1.5f, 0.5f)]
    [InlineData(LoopMode.Yoyo, 1.25f, 0.75f)]
    [InlineData(LoopMode.Restart, 2.5f, 1)]
    [InlineData(LoopMode.Yoyo, 2.5f, 0)]
    public void Two_loops_of_a_second(LoopMode mode, float seconds, float x)
    {
        var box = new SceneObject("Box").Transform;
        box.TweenPositionX(1, 1).Eased(Ease.Linear).Looped(2, mode);

        Seconds(seconds);

        AssertNear(x, box.Position.X, 0.02f);
    }

    [Fact]
    public void A_sequence_plays_its_parts_joined_waited_and_nested_in_order()
    {
        // Join starts together with the part before it, so "joined" comes at 0.5 s and "first" at
        // 1. The wait moves the calls to 1.5 s, and the nested sequence adds its own second,
        // giving 2.5.
        var sequence = Tween.Sequence()
            .Append(Tween.After(1, () => _heard.Add("first")))
            .Join(Tween.After(0.5f, () => _heard.Add("joined")))
            .Wait(0.5f)
            .Call(() => _heard.Add("called"))
            .Append(Tween.Sequence().Call(() => _heard.Add("nested")).Wait(1));
        sequence.Then(() => _heard.Add($"done at {Time.Elapsed:0.0}"));

        Seconds(3);

        Assert.Equal(["joined", "first", "called", "nested", "done at 2.5"], _heard);
    }

    [Fact]
    public void Scaled_tweens_halt_at_time_scale_0_and_real_time_ones_go_on()
    {
        var scaled = new SceneObject("Scaled").Transform;
        var real = new SceneObject("Real").Transform;
        scaled.TweenPositionX(1, 1).Eased(Ease.Linear);
        real.TweenPositionX(1, 1).Eased(Ease.Linear).InRealTime();
        // Set after both tweens were made, so the scale has to be looked at as they run.
        Time.Scale = 0;

        Seconds(0.5f);

        Assert.Equal(0, scaled.Position.X);
        AssertNear(0.5f, real.Position.X, 0.02f);
    }

    [Fact]
    public void Controls_run_it_back_to_its_start_or_on_to_its_end()
    {
        var box = new SceneObject("Box").Transform;
        var tween = box.TweenPositionX(1, 1).Eased(Ease.Linear).Kept().WhenRewound(() => _heard.Add("rewound"));
        tween.Then(() => _heard.Add("completed"));
        Seconds(0.5f);
        // Half a second is enough to get back to 0, where the first "rewound" is heard.
        tween.PlayBackwards();
        Seconds(1);
        var afterBackwards = box.Position.X;

        // Jumps to the end without the "completed" callback. The tween is kept, so Rewind can
        // still take it back, and that gives the second "rewound".
        tween.Complete(withCallbacks: false);
        var afterSilentComplete = box.Position.X;
        tween.Rewind();

        Assert.Equal((0, 1, 0), (afterBackwards, afterSilentComplete, box.Position.X));
        Assert.Equal(["rewound", "rewound"], _heard);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target_and_may_kill_itself_from_its_callback()
    {
        var doomed = new SceneObject("Doomed").Transform;
        var doomedTween = doomed.TweenPositionX(1, 1).Then(() => _heard.Add("doomed completed"));
        var selfish = new SceneObject("Selfish").Transform;
        // Declared first because the callback uses the variable, which has its value by the time
        // the callback runs.
        Tween? itself = null;
        itself = selfish.TweenPositionX(1, 1).Eased(Ease.Linear).WhenUpdated(() =>
        {
            if (selfish.Position.X > 0.25f)
                itself!.Kill();
        });

        Frames();
        Entity.Destroy(doomed.SceneObject);
        Seconds(2);

        Assert.Empty(_heard);
        Assert.False(doomedTween.IsAlive);
        // A frame moves it by about 0.017, so killing itself in the first update past 0.25 leaves
        // it well short of 0.3.
        Assert.InRange(selfish.Position.X, 0.25f, 0.3f);
    }

    [Fact]
    public void A_tween_that_throws_is_one_fault_and_the_others_play_on()
    {
        var box = new SceneObject("Box").Transform;
        // The setter throws as soon as the tween writes its value. One fault in a whole second
        // shows that it is not tried again each frame.
        Tween.Value(() => 0f, _ => throw new InvalidOperationException("Broken setter"), 1, 1);
        box.TweenPositionX(1, 1).Eased(Ease.Linear);

        Seconds(1);

        Assert.Equal(1, box.Position.X);
        Assert.Contains("Broken setter", Assert.Single(TakeFaults()));
    }
}
