/*
 * Checks components that move, scale or turn their object over time. Positions, scales and angles
 * are sampled after set numbers of frames or seconds, with tolerances where a frame may miss the
 * exact peak or midpoint. Calls that end a motion early are checked for the final state they
 * leave.
 */
namespace ZizFramework.Tests.Presentation;

public sealed class MotionTests : LevelCycleTest
{
    [Fact]
    public void A_bobbing_object_swings_between_its_rest_and_five_above_it_once_a_second()
    {
        Load(() => { });
        var bob = new SceneObject("Bob").At(0, 1, 0).Add<SineUpDown>();
        var heights = new List<float>();
        // Sixty frames cover one full swing. Sampling may step just past a turning point, hence
        // the tolerance of 0.05 on both extremes.
        for (var i = 0; i < 60; i++)
        {
            Frames();
            heights.Add(bob.Transform.Position.Y);
        }

        AssertNear(1, heights.Min(), 0.05f);
        AssertNear(6, heights.Max(), 0.05f);
        bob.ResetAndDisable();
        AssertNear(1, bob.Transform.Position.Y);
        Assert.False(bob.Enabled);
    }

    [Fact]
    public void A_pop_on_a_hidden_label_settles_at_its_scale_without_complaint_and_pops_once_shown()
    {
        Load(() => { });
        var label = new SceneObject("Label");
        var pop = label.Add(new RestartableScaleTween { BaseScale = new(2, 2, 2), Curve = Curve.Smooth((0, 1), (0.5f, 1.5f), (1, 1)) });
        label.SetActive(false);

        // On an inactive object the call must set the base scale directly and log no error, as no
        // animation can be seen there.
        pop.StartScale();
        Assert.Empty(Logged(LogLevel.Error));
        AssertNear(new Vector3(2, 2, 2), label.Transform.LocalScale);

        label.SetActive(true);
        pop.StartScale();
        Seconds(pop.Duration / 2);
        // The curve peaks at 1.5 halfway, so the scale there is about 2 * 1.5 = 3; 2.5 leaves room
        // for frame timing.
        Assert.True(label.Transform.LocalScale.X > 2.5f);
    }

    [Fact]
    public void A_scale_eases_to_its_target_at_its_speed_and_stays()
    {
        Load(() => { });
        var grower = new SceneObject("Grower").Add(new TargetScaleAnimation { TargetScale = new(2, 2, 2) });

        Seconds(1.7f);
        Assert.True(grower.Transform.LocalScale.X < 2);
        Seconds(0.1f);
        AssertNear(new Vector3(2, 2, 2), grower.Transform.LocalScale);
    }

    [Fact]
    public void A_wheel_turns_a_quarter_for_each_unit_it_rolls_and_back_when_it_rolls_back()
    {
        Load(() => { });
        var wheel = new SceneObject("Wheel").Add<RotateByDistance>();
        // A frame at rest gives the wheel a starting position to measure the roll from.
        Frames();

        wheel.Transform.Position = new(0, 0, 1);
        Frames();
        AssertNear(90, wheel.Transform.EulerAngles.X, 0.01f);

        wheel.Transform.Position = Vector3.Zero;
        Frames();
        // The angle between rotations is compared because an Euler angle near zero may also read
        // as almost 360.
        AssertNear(0, Quaternion.Angle(Quaternion.Identity, wheel.Transform.Rotation), 0.01f);
    }

    [Fact]
    public void A_positioning_move_reports_its_progress_and_can_be_finished_early()
    {
        var ends = 0;
        Load(() =>
        {
            var mover = new SceneObject("Mover").Add(new GenericPositioningController
            {
                IsScreenSpace = false,
                EndPosition = new(10, 0, 0),
                PositionLerpCurve = Curve.Linear(),
            });
            mover.OnCompleted.AddListener(() => ends++);
        });
        var mover = Scene.Find<GenericPositioningController>()!;

        Seconds(0.5f);
        AssertNear(5, mover.Transform.Position.X, 0.2f);
        // Finishing at half way jumps to the end and raises the event once; the 60 frames
        // afterwards would reveal a second raise.
        mover.Complete();

        Assert.Equal(1, ends);
        AssertNear(10, mover.Transform.Position.X);
        Frames(60);
        Assert.Equal(1, ends);
    }
}
