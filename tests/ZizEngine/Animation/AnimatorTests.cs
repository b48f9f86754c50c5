/*
 * Drives an Animator through whole engine frames and reads back the bones' local positions, the
 * current state and the log. Each test builds its own controller, hands it to Figure for an object
 * with an arm and a leg, plays time with Frames or Seconds and then compares. Nothing moves
 * between those calls, so a change to the animator shows only after the next frame. Clip shifts
 * add to the rest pose, and the arm rests at a height of 1, so a shift of 3 reads as 4. The shared
 * clips Low and High are static and serve several tests.
 */
namespace ZizEngine.Tests.Animation;

/// <summary>States, fades, layers, parameters, events and root motion on a small figure.</summary>
public sealed class AnimatorTests : EngineTest
{
    // Each state lifts the arm to its own height over one second and holds it there.
    private static readonly AnimationClip Low = AnimationClip.Once(1).Shifts("Arm", t => new Vector3(0, t, 0));
    /// <summary>
    /// The shift ignores t, so the arm stands at 1 + 3 = 4 from the first frame. That lets a test
    /// tell this state from Low after a single frame.
    /// </summary>
    private static readonly AnimationClip High = AnimationClip.Once(1).Shifts("Arm", t => new Vector3(0, 3, 0));

    [Fact]
    public void A_state_plays_at_its_speed_and_reads_back_its_name_and_time()
    {
        // A FadeTime of 0 keeps the pose of the old state from mixing into the new one, so that
        // exact heights can be checked right after a change.
        var (animator, arm, _) = Figure(new AnimatorController { FadeTime = 0 }.State("Low", Low).State("High", High));
        Seconds(0.5f);

        Assert.True(animator.CurrentState().Is("Low"));
        AssertNear(0.5f, animator.CurrentState().NormalizedTime, 0.02f);
        AssertNear(1.5f, arm.LocalPosition.Y, 0.02f);

        animator.Play("High");
        Frames();
        Assert.True(animator.CurrentState().Is("High"));
        AssertNear(4, arm.LocalPosition.Y);

        // Starting at a quarter of the clip gives 1 + 0.25 = 1.25. With the speed at 0 that height
        // must still stand after half a second, hence the tight tolerance.
        animator.Play("Low", normalizedTime: 0.25f);
        animator.Speed = 0;
        Seconds(0.5f);
        AssertNear(1.25f, arm.LocalPosition.Y, 0.001f);

        // A negative speed plays backwards: a quarter of a second takes the clip from 0.25 to 0,
        // and the arm back to its rest height of 1.
        animator.Speed = -1;
        Seconds(0.25f);
        AssertNear(1, arm.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void A_cross_fade_eases_from_the_pose_shown_to_the_new_state()
    {
        var (animator, arm, _) = Figure(new AnimatorController { FadeTime = 0 }.State("Low", Low).State("High", High));
        Frames();
        // One frame of Low has already raised the arm a little above 1, so the bounds below are
        // measured from this height.
        var before = arm.LocalPosition.Y;

        animator.CrossFade("High", 0.5f);
        Frames();
        Assert.True(animator.CurrentState().Is("High"), "The state changes at once.");
        // The fade has run for one frame of its half second, so the arm may have left its old
        // height by only a small part of the way to 4. A jump would break the upper bound.
        Assert.InRange(arm.LocalPosition.Y, before, before + 0.3f);

        Seconds(0.2f);
        Assert.InRange(arm.LocalPosition.Y, before + 0.5f, 3.5f);

        // Together with the frames before, this passes the 0.5 s of the fade, so nothing of Low is
        // left in the pose.
        Seconds(0.4f);
        AssertNear(4, arm.LocalPosition.Y);
    }

    [Fact]
    public void Parameters_open_transitions_and_a_trigger_is_used_up()
    {
        // Switch works both ways: Low goes to High while "Up" holds, and back once it no longer
        // does. "Hit" needs no transition of its own, as its trigger opens it and "then" names the
        // state that follows.
        var controller = new AnimatorController { FadeTime = 0 }
            .State("Low", Low)
            .State("High", High)
            .State("Hit", AnimationClip.Once(0.5f), trigger: "Hit", then: "Low")
            .Switch("Low", "High", When.True("Up"))
            .Transition("High", "Low", When.Below("Height", -1));
        var (animator, _, _) = Figure(controller);
        Frames();

        animator.SetBool("Up", true);
        Frames();
        Assert.True(animator.CurrentState().Is("High"));
        // "Up" stays true for this whole second. If it opened the state anew each frame, the
        // normalized time would stay near 0 instead of reaching 1.
        Seconds(1);
        Assert.True(animator.CurrentState().Is("High"), "A condition that goes on holding does not restart the state.");
        AssertNear(1, animator.CurrentState().NormalizedTime, 0.05f);

        animator.SetBool("Up", false);
        Frames();
        Assert.True(animator.CurrentState().Is("Low"));

        animator.SetTrigger("Hit");
        Frames();
        Assert.True(animator.CurrentState().Is("Hit"));
        // Entering the state uses up the trigger, so one SetTrigger cannot start it a second time.
        Assert.False(animator.GetBool("Hit"));
        Seconds(0.6f);
        Assert.True(animator.CurrentState().Is("Low"), "It goes on once it has played through.");

        animator.Play("High");
        // A NaN must not stay in a parameter, since it compares as false with any threshold. The
        // parameter reads 0 afterwards.
        animator.SetFloat("Height", float.NaN);
        Frames();
        Assert.Equal(0, animator.GetFloat("Height"));
        animator.SetFloat("Height", -2);
        Frames();
        Assert.True(animator.CurrentState().Is("Low"));
    }

    [Fact]
    public void A_layer_overrides_by_its_weight_just_the_bones_that_it_drives()
    {
        var walk = AnimationClip.Looping(1).Shifts("Arm", _ => new Vector3(0, 1, 0)).Shifts("Leg", _ => new Vector3(0, 0, 1));
        var wave = AnimationClip.Looping(1).Shifts("Arm", _ => new Vector3(0, 3, 0));
        // States belong to the layer opened last, so "Walk" is on layer 0 and "Wave" on layer 1,
        // which begins at a weight of 0.5.
        var controller = new AnimatorController().State("Walk", walk).Layer(0.5f).State("Wave", wave);
        var (animator, arm, leg) = Figure(controller);

        Frames();

        Assert.Equal(2, animator.LayerCount);
        // Walk puts the arm at 1 + 1 = 2 and Wave at 1 + 3 = 4; half of each gives 3. Wave has no
        // track for the leg, so the leg keeps the whole of Walk's shift.
        AssertNear(3, arm.LocalPosition.Y);
        AssertNear(new Vector3(0, 0, 1), leg.LocalPosition);
        animator.SetLayerWeight(1, 1);
        Frames();
        AssertNear(4, arm.LocalPosition.Y);
        animator.SetLayerWeight(1, 0);
        Frames();
        AssertNear(2, arm.LocalPosition.Y);
    }

    [Fact]
    public void Events_fire_once_per_pass_and_state_entries_are_told()
    {
        var entered = new List<string>();
        // The event is given the Counter on the animator's own object, which is added below before
        // the first frame plays.
        var step = AnimationClip.Looping(0.5f).At<Counter>(0.5f, counter => counter.Count++);
        var controller = new AnimatorController().State("Walk", step).State("Stand", Low).OnEnter("Stand", animator => entered.Add("Stand"));
        var (animator, _, _) = Figure(controller);
        var counter = animator.SceneObject.Add<Counter>();

        Seconds(2);
        // Two seconds hold four passes of the half-second loop. A lower count means a pass was
        // skipped, a higher one that an event fired twice in a pass.
        Assert.Equal(4, counter.Count);

        animator.Play("Stand");
        Frames(3);
        Assert.Equal(["Stand"], entered);
    }

    [Fact]
    public void Root_motion_carries_the_object_along_its_own_axes()
    {
        // The clip travels 2 units along the object's own Z in each one-second pass.
        var controller = new AnimatorController().State("Walk", AnimationClip.Looping(1).Travels(new Vector3(0, 0, 2)));
        var (animator, _, _) = Figure(controller);
        animator.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        Seconds(1);
        // With root motion off, the second just played leaves the object where it was.
        AssertNear(Vector3.Zero, animator.Transform.Position);

        animator.ApplyRootMotion = true;
        Seconds(1.5f);

        // A yaw of 90 degrees turns the object's Z onto the world's X, and 1.5 s at 2 units a
        // second makes 3. The second played before root motion was switched on is not made up for,
        // or this would be 5.
        AssertNear(new Vector3(3, 0, 0), animator.Transform.Position, 0.05f);
    }

    [Fact]
    public void It_leaves_alone_bones_that_no_clip_drives_and_every_bone_while_disabled()
    {
        var (animator, arm, leg) = Figure(new AnimatorController().State("Low", AnimationClip.Looping(1).Shifts("Arm", t => new Vector3(0, t, 0))));
        // The hand hangs from a bone that is animated, yet its own local rotation has to survive,
        // because no clip has a track for it.
        var hand = arm.SceneObject.Child("Hand").At(0.1f, 0, 0).Transform;
        leg.LocalPosition = new Vector3(5, 5, 5);
        hand.LocalRotation = Quaternion.Euler(0, 0, 30);
        Seconds(0.5f);
        AssertNear(new Vector3(5, 5, 5), leg.LocalPosition);
        AssertNear(30, hand.LocalEulerAngles.Z, 0.01f);

        animator.Enabled = false;
        // With the animator disabled, a pose written from outside must stay. Were it still
        // running, the next frame would overwrite the 9.
        arm.LocalPosition = new Vector3(0, 9, 0);
        Seconds(0.5f);
        AssertNear(9, arm.LocalPosition.Y);
    }

    [Fact]
    public void An_unknown_state_costs_one_warning_and_nothing_else()
    {
        var (animator, _, _) = Figure(new AnimatorController().State("Low", Low));
        animator.Play("Nowhere");
        animator.CrossFade("Nowhere", 0.2f);
        animator.Play("Low", layer: 7);
        Frames(3);

        // Two calls named the missing state, but exactly one warning may mention it. None of the
        // three calls may take the animator out of "Low".
        Assert.Single(Logged(LogLevel.Warning), warning => warning.Contains("Nowhere"));
        Assert.True(animator.CurrentState().Is("Low"));
        Assert.False(animator.HasState("Nowhere"));
        // An animator without a controller must still answer CurrentState instead of throwing.
        Assert.Equal("", new SceneObject("Bare").Add<Animator>().CurrentState().Name);
    }

    private static (Animator Animator, Transform Arm, Transform Leg) Figure(AnimatorController controller)
    {
        // The bones are made before the Animator is added, and clips find them by these names. The
        // arm's rest height of 1 is part of the heights expected throughout the tests.
        var figure = new SceneObject("Figure");
        var arm = figure.Child("Arm").At(0, 1, 0).Transform;
        var leg = figure.Child("Leg").Transform;
        return (figure.Add(new Animator { Controller = controller }), arm, leg);
    }

    private sealed class Counter : Component
    {
        public int Count;
    }
}
