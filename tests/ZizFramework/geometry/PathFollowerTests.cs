/*
 * Checks the components that carry an object along a path: a rider on a Bezier ribbon and a walker
 * on a polyline. A test builds the path, hands the mover a Marker to control and calls Setup;
 * frames then advance it, and the Marker holds the last position and rotation it was given.
 * Expected places come from speed times time, with 60 frames to the second. Segments and ribbons
 * are built by the helpers of RibbonTests.
 */
using static ZizFramework.Geometry.CurveAlignedMovementController;
using static ZizFramework.Tests.RibbonTests;

namespace ZizFramework.Tests;

public sealed class PathFollowerTests : EngineTest
{
    private static CurveAlignedMovementController Rider(UpdateModeType mode, params BezierSegment[] segments)
    {
        var rider = Spawn(new CurveAlignedMovementController { MeshGenerator = Ribbon(segments), Controllable = Spawn(new Marker()), UpdateMode = mode });
        rider.Setup();
        return rider;
    }

    /// <summary>
    /// Builds new scene objects at every read, so tests do not share a path.
    /// </summary>
    private static BezierSegment[] Straight100 => [Straight(Vector3.Zero, new Vector3(0, 0, 100))];

    [Fact]
    public void A_rider_keeps_its_speed_and_stops_at_the_end()
    {
        var rider = Rider(UpdateModeType.PresampledDistance, Straight100);
        Frames(6);

        // Six frames are 0.1 seconds, and at 10 units a second that is 1 unit, or 0.01 of the 100
        // unit path.
        AssertNear(1, rider.DistanceCurrent);
        AssertNear(0.01f, rider.TCurrent);
        AssertNear(new Vector3(0, 0, 1), ((Marker)rider.Controllable).Position, 0.01f);
        PlayUntil(() => !rider.CanUpdate, seconds: 11);
        AssertNear(10, Time.SinceLoad, 0.05f);
        AssertNear(new Vector3(0, 0, 100), ((Marker)rider.Controllable).Position);
    }

    [Theory]
    [InlineData(UpdateModeType.TDistance)]
    [InlineData(UpdateModeType.PresampledDistance)]
    public void Over_segments_of_unequal_length_the_world_speed_holds(UpdateModeType mode)
    {
        // The lengths are 30 and 10. If both segments took the same time, the rider would be
        // faster on the first; at a steady 10 units a second it is at 10 after one second and at
        // 40 after four.
        var rider = Rider(mode, Straight(Vector3.Zero, new Vector3(0, 0, 30)), Straight(new Vector3(0, 0, 30), new Vector3(0, 0, 40)));
        var marker = (Marker)rider.Controllable;
        Frames(60);
        AssertNear(10, marker.Position.Z, 0.05f);
        Frames(180);
        AssertNear(40, marker.Position.Z, 0.05f);
        AssertNear(1, rider.TCurrent);
        Frames(2);
        Assert.False(rider.CanUpdate);
    }

    [Fact]
    public void Steering_is_clamped_and_shows_to_the_right_of_the_path()
    {
        var rider = Rider(UpdateModeType.TSpeed, Straight100);
        // The push overshoots and is cut to 2.5, half the width of the ribbon. With the speed
        // factor at 0 the rider stays at the start, so its position shows the steering alone.
        rider.MoveDeltaXLocal(2);
        rider.SetTSpeedFactor(0);
        Frames();

        Assert.Equal(2.5f, rider.XCurrent);
        Assert.Equal(0, rider.TCurrent);
        AssertNear(new Vector3(2.5f, 0, 0), ((Marker)rider.Controllable).Position);
    }

    [Fact]
    public void The_rider_turns_about_the_vertical_only()
    {
        var rider = Rider(UpdateModeType.TSpeed, Straight(Vector3.Zero, new Vector3(10, 10, 0)));
        Frames();

        // The path climbs at 45 degrees, but the climb is dropped from the facing, which leaves
        // plain right.
        AssertNear(Vector3.Right, ((Marker)rider.Controllable).Rotation * Vector3.Forward);
        Assert.Equal(1, rider.GetTForDistance(1e6f));
    }

    [Theory]
    [InlineData(15, 5, 0, 10, 1, 0, 0)]
    [InlineData(10, 0, 0, 10, 0, 0, 1)]
    [InlineData(25, 10, 0, 10, 1, 0, 0)]
    [InlineData(-3, 0, 0, 0, 0, 0, 1)]
    public void The_polyline_is_measured_and_a_joint_belongs_to_the_earlier_segment(float length, float x, float y, float z, float fx, float fy, float fz)
    {
        var sampler = Spawn(new LinearPathSampler
        {
            TransformList = [new SceneObject("A").Transform, new SceneObject("B").At(0, 0, 10).Transform, new SceneObject("C").At(10, 0, 10).Transform],
        });
        // The length has to be calculated before sampling by it.
        sampler.CalculateLength();
        sampler.GetPositionForwardFromLength(length, out var position, out var forward);

        Assert.Equal(20, sampler.TotalLength);
        AssertNear(new Vector3(x, y, z), position);
        AssertNear(new Vector3(fx, fy, fz), forward);
    }

    [Fact]
    public void A_walker_goes_along_the_polyline_and_stops()
    {
        var sampler = Spawn(new LinearPathSampler { TransformList = [new SceneObject("A").Transform, new SceneObject("B").At(10, 0, 0).Transform] });
        var walker = Spawn(new LinearPathController { LinearPathSampler = sampler, Controllable = Spawn(new Marker()) });
        walker.Setup();
        Seconds(1);

        AssertNear(new Vector3(5, 0, 0), ((Marker)walker.Controllable).Position, 0.01f);
        AssertNear(Vector3.Right, ((Marker)walker.Controllable).Rotation * Vector3.Forward);
        // At 5 units a second the 10 units take 2 seconds, so 2.1 seconds in all pass the end.
        Seconds(1.1f);
        Assert.False(walker.CanUpdate);
        AssertNear(new Vector3(10, 0, 0), ((Marker)walker.Controllable).Position);
    }

    [Fact]
    public void A_path_of_no_length_holds_the_rider_still_without_nan()
    {
        // Both points sit at the origin. A speed worked out by dividing by the length would not be
        // finite, so it has to come out as 0.
        var sampler = Spawn(new LinearPathSampler { TransformList = [new SceneObject("A").Transform, new SceneObject("B").Transform] });
        var walker = Spawn(new LinearPathController { LinearPathSampler = sampler, Controllable = Spawn(new Marker()) });
        walker.Setup();
        Frames(3);

        Assert.Equal(0, walker.TSpeed);
        Assert.Equal(Vector3.Zero, ((Marker)walker.Controllable).Position);
    }

    [Fact]
    public void Random_profiles_keep_their_keys_in_the_bands_and_near_even_times()
    {
        var parameters = new CurveGenerationParameters();
        // The profiles are random, so several are drawn to meet both sides and both bands.
        for (int i = 0; i < 20; i++)
        {
            var keys = parameters.GenerateCurve().Keys;
            Assert.Equal(3, keys.Count);
            Assert.Equal((0, 1), (keys[0].Time, keys[2].Time));
            // The middle key lies 3/16 to one side of the centre, at 0.3125 or 0.6875.
            AssertNear(3f / 16, MathF.Abs(keys[1].Time - 0.5f));
            Assert.All(keys, key => Assert.True(key.Value is >= 0.2f and <= 0.4f or >= 0.8f and <= 0.9f));
        }

        Assert.Equal(2, parameters.GenerateCurve(0, 0).Keys.Count);
    }

    /// <summary>
    /// Stands in for a moved object and keeps only the latest pose, so a test can read it without a
    /// scene transform.
    /// </summary>
    private sealed class Marker : AbstractMovementControllable
    {
        public Vector3 Position;
        public Quaternion Rotation;

        public override void SetPosition(Vector3 position) => Position = position;

        public override void SetRotation(Quaternion rotation) => Rotation = rotation;
    }
}
