/*
 * Checks how the loop fits fixed steps into frames, and what the clocks say in each. The tests run
 * 60 frames a second against a default step of 0.02, so steps and frames do not line up and some
 * frames have no step at all. Small components at the bottom move, follow, or record the time from
 * FixedUpdate, Update and LateUpdate, and the tests read their fields afterwards. Routines are
 * covered too, with one that throws beside one that keeps counting.
 */
namespace ZizEngine.Tests.Loop;

public sealed class LoopTests : EngineTest
{
    /// <summary>
    /// The step count is the scaled second divided by the step: 0.1 / 0.002 = 50, 2 / 0.02 = 100,
    /// and none at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.1f, 0.002f, 50)]
    [InlineData(2, 0.02f, 100)]
    [InlineData(0, 0.02f, 0)]
    public void A_second_has_as_many_steps_as_fit_its_scaled_time(float scale, float step, int steps)
    {
        (Time.Scale, Time.FixedDelta) = (scale, step);
        // Easing is off so that the position read is that of the last step, and not a point
        // between two steps.
        var mover = new SceneObject("Mover").Add(new Mover { Eases = false });

        Seconds(1);

        Assert.Equal(steps, Time.StepCount);
        AssertNear(scale * Mover.Speed, mover.Transform.Position.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steady_motion_and_its_follower_advance_evenly_from_frame_to_frame(bool followsInSteps)
    {
        var mover = new SceneObject("Mover").Add<Mover>().Transform;
        var camera = new SceneObject("Camera").Add(new Follower { Target = mover, InSteps = followsInSteps }).Transform;
        // Lets the easing get under way before anything is measured.
        Frames(6);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = mover.Position.Z;
            // Sets x between steps and writes z back as it was read. That must not hold up or
            // hurry the motion in z.
            mover.Position = mover.Position.WithX(frame);
            Frames();
            // A step moves 0.24 and a frame should show 0.2. Without easing the object would move
            // by 0.24 in some frames and not at all in others.
            AssertNear(Mover.Speed / 60, mover.Position.Z - before);
            AssertNear(mover.Position.Z, camera.Position.Z);
        }
    }

    [Fact]
    public void A_teleport_between_steps_holds_exactly()
    {
        var mover = new SceneObject("Mover").Add<Mover>();
        // Nine frames are 0.15 seconds, or 7.5 steps, so the teleport comes when the shown
        // position is halfway between two steps.
        Frames(9);

        mover.Transform.Position = new(0, 0, 1);
        // With the mover off, any later drift could come only from easing that still heads for the
        // old position.
        mover.Enabled = false;
        Frames(3);

        Assert.Equal(new(0, 0, 1), mover.Transform.Position);
    }

    [Fact]
    public void Clocks_read_the_step_inside_steps_and_the_scaled_frame_outside()
    {
        var clocks = new SceneObject("Clocks").Add<Clocks>();
        Time.Scale = 0.5f;
        Seconds(1);
        // Read before the load, which sets this clock back to 0 but lets the frame count run on.
        var sinceLoad = Time.SinceLoad;
        Load(() => { });

        // At half speed a frame of 1/60 second reads as 1/120, while a step keeps its full 0.02.
        Assert.Equal((0.02f, 1 / 120f), (clocks.InStep, clocks.InUpdate));
        AssertNear(0.5f, sinceLoad);
        Assert.Equal((0f, 60), (Time.SinceLoad, Time.FrameCount));
    }

    /// <summary>A slow motion eased in from physics steps by their real time takes its time in real seconds, however long a step is.</summary>
    [Theory]
    [InlineData(0.02f, 0.5f, 0.25f)]
    [InlineData(0.02f, 0.1f, 1)]
    [InlineData(0.005f, 0.5f, 0.5f)]
    [InlineData(0.05f, 0.2f, 1)]
    public void Real_time_read_in_steps_adds_up_to_the_real_time_played(float step, float slowest, float easeSeconds)
    {
        Time.FixedDelta = step;
        var warp = new SceneObject("Warp").Add(new Warp { Slowest = slowest, Seconds = easeSeconds });

        PlayUntil(() => warp.Share >= 1, seconds: 3 * easeSeconds);

        // The ease ends at the first step after its time, which is at most one slowed step later.
        var late = Time.UnscaledElapsed - easeSeconds;
        // With a step of 0.02 at a speed of 0.1, the next step can be 0.2 real seconds away, plus
        // a frame until the test notices.
        Assert.InRange(late, -0.001f, step / slowest + 1 / 60f);
        AssertNear(slowest, Time.Scale);

        // No step runs during this second. The next two seconds must still count as 2 and not 3,
        // so paused time may not be handed to the first step after the pause.
        Time.Scale = 0;
        Seconds(1);
        Time.Scale = slowest;
        var counted = warp.Counted;
        Seconds(2);
        AssertNear(2, warp.Counted - counted, step / slowest + 0.001f);
    }

    [Fact]
    public void A_routine_that_throws_is_one_fault_and_ends_while_its_neighbours_go_on()
    {
        // Any component can run routines; what Clocks records is not used here.
        var host = new SceneObject("Host").Add<Clocks>();
        var ticks = 0;
        host.StartRoutine(ThrowingCRT());
        host.StartRoutine(TickingCRT());

        Frames(10);

        Assert.Equal(10, ticks);
        // Ten frames and a single fault show that the broken routine is dropped after it throws,
        // and not resumed.
        Assert.Contains("Broken routine", Assert.Single(TakeFaults()));

        static IEnumerator<Wait> ThrowingCRT()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("Broken routine");
        }

        IEnumerator<Wait> TickingCRT()
        {
            while (true)
            {
                yield return Wait.Frame;
                ticks++;
            }
        }
    }

    private sealed class Clocks : Component
    {
        public float InStep;
        public float InUpdate;

        protected override void FixedUpdate() => InStep = Time.Delta;

        protected override void Update() => InUpdate = Time.Delta;
    }

    private sealed class Warp : Component
    {
        public float Slowest;
        public float Seconds;
        public float Share;
        public float Counted;

        protected override void FixedUpdate()
        {
            // Counts before the early return, so the count goes on after the ease is over.
            Counted += Time.UnscaledDelta;
            if (Share >= 1)
                return;

            Share = Maths.MoveTowards(Share, 1, Time.UnscaledDelta / Seconds);
            // Slows the very clock that decides when the next step comes. Share moves by unscaled
            // time, so the ease should take as long as Seconds says. Halfway to 0.5 the scale is
            // 0.75.
            Time.Scale = Maths.Lerp(1, Slowest, Share);
        }
    }

    private sealed class Mover : Component
    {
        public const float Speed = 12;

        public bool Eases = true;

        /// <summary>
        /// Passed on in Start, after an object initializer has had its chance to set Eases.
        /// </summary>
        protected override void Start() => Transform.EasesSteps = Eases;

        protected override void FixedUpdate() => Transform.Position += Vector3.Forward * Speed * Time.Delta;
    }

    private sealed class Follower : Component
    {
        public Transform Target = null!;
        public bool InSteps;

        /// <summary>
        /// Exactly one of the two callbacks moves the follower, as InSteps decides: in each step,
        /// or once a frame after the updates.
        /// </summary>
        protected override void FixedUpdate() => FollowIf(InSteps);

        protected override void LateUpdate() => FollowIf(!InSteps);

        private void FollowIf(bool isDue)
        {
            if (isDue)
                Transform.Position = Target.Position;
        }
    }
}
