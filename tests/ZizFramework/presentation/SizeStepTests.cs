/*
 * Checks how a size target is stepped and how the size then eases towards it. SizeSteps.Next is
 * tested as plain arithmetic, while SizeSteps.Ease runs as a routine on a component and hands each
 * size to a list.
 */
namespace ZizFramework.Tests.Presentation;

/// <summary>A size stepped towards a target within limits and eased there along a curve.</summary>
public sealed class SizeStepTests : LevelCycleTest
{
    /// <summary>An ease that overshoots by a fifth halfway.</summary>
    private static readonly Curve Overshooting = Curve.Smooth((0, 0), (0.5f, 1.2f), (1, 1));

    /// <summary>
    /// 4.8 + 0.5 would be 5.3 and is held at 5; 0.5 - 0.5 would be 0 and is held at 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1.5f)]
    [InlineData(4.8f, 0.5f, 5)]
    [InlineData(0.5f, -0.5f, 0.25f)]
    public void A_step_moves_the_target_by_its_amount_within_the_limits(float target, float delta, float next) =>
        AssertNear(next, SizeSteps.Next(target, delta, new(0.25f, 5)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_size_eases_to_its_target_in_the_step_s_time_overshooting_only_where_the_curve_is_read_unclamped(bool clamps)
    {
        Load(() => { });
        var host = new SceneObject("Host").Add<Spin>();
        var sizes = new List<float>();
        host.StartRoutine(SizeSteps.Ease(1, 2, 0.5f, Overshooting, clamps, sizes.Add));

        Seconds(0.45f);
        var partway = sizes.Count;
        Seconds(0.2f);

        // About 0.05 of the 0.5 seconds remain, some three frames. A routine that failed to stop
        // would add about twelve in the 0.2 seconds.
        Assert.InRange(sizes.Count - partway, 3, 5);
        Assert.Equal(2, sizes[^1]);
        // Read unclamped, the curve's 1.2 takes the size to 1 + 1.2 = 2.2; clamped, it may not
        // pass 2.
        Assert.Equal(clamps, sizes.Max() <= 2);
        Assert.True(sizes.Max() > 1.99f);
    }

    /// <summary>
    /// An empty component that serves as the host for the routine.
    /// </summary>
    private sealed class Spin : Component;
}
