/*
 * Moves a bare target by hand and compares the camera's position, focus point and orbit angles
 * with values worked out from geometry. The constructor gives each test a fresh target and camera
 * and runs one frame, so a test begins with a camera that has already updated once. Prepare places
 * the camera at once, while Frames lets it follow over time. The gate tests use no camera: they
 * check the number read from an object's name and the points gathered from its children.
 */
using ZizGames.Vehicle.SkidCircuit;

namespace ZizGames.Tests.Vehicle;

/// <summary>The orbit camera, which other games drive too, and the gates' numbers.</summary>
public sealed class SkidCircuitCameraTests : EngineTest
{
    private readonly Transform _target;
    private readonly SkidCircuitCameraMovement _camera;

    public SkidCircuitCameraTests()
    {
        _target = new SceneObject("Target").At(0, 1, 0).Transform;
        _camera = new SceneObject("Camera").Add(new SkidCircuitCameraMovement { ObjectToFollow = _target, HeightModifier = 0.5f });
        Frames();
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void Headings_read_clockwise_from_forward(float x, float z, float degrees) =>
        AssertNear(degrees, SkidCircuitCameraMovement.GetAngle(new Vector2(x, z)), 0.01f);

    [Fact]
    public void Prepare_puts_the_camera_behind_its_target_along_the_target_s_forward_axis()
    {
        _target.Rotation = Quaternion.Euler(0, 90, 0);
        _camera.Prepare();

        // A yaw of 90 turns forward to +X, so five units behind (0, 1, 0) is (-5, 1, 0).
        // HeightModifier plays no part in this placement, unlike the one a frame works out.
        AssertNear(new Vector3(-5, 1, 0), _camera.Transform.Position);
        AssertNear(_target.Position, _camera.FocusPoint);
    }

    [Fact]
    public void A_target_that_stands_still_or_only_rises_leaves_the_view_turned_as_it_was()
    {
        Frames(3);
        var turn = _camera.Transform.Rotation;
        // The heading comes from X and Z alone, so a climb of 2 gives the camera no direction to
        // turn to.
        _target.Position += new Vector3(0, 2, 0);
        Frames(10);

        Assert.True(Quaternion.Angle(turn, _camera.Transform.Rotation) < 0.01f);
        AssertNear(0, _camera.OrbitAngles.Y);
    }

    [Fact]
    public void A_jump_drags_the_focus_onto_its_radius_then_centring_pulls_it_in_and_the_camera_swings_behind()
    {
        Frames(3);
        _target.Position += new Vector3(-2, 0, 0);
        Frames();

        // The jump of 2 is first cut to a focus distance of 1, then one frame of centring keeps
        // 0.5^(1/60), about 0.9885, of that.
        var behind = MathF.Pow(0.5f, 1 / 60f);
        AssertNear(_target.Position + new Vector3(behind, 0, 0), _camera.FocusPoint);
        AssertNear(270, _camera.OrbitAngles.Y, 0.01f);
        AssertNear(45, _camera.OrbitAngles.X, 0.01f);
        var look = Quaternion.Euler(45, 270, 0);
        AssertNear(_camera.FocusPoint + new Vector3(0, 0.5f, 0) - look * Vector3.Forward * 5, _camera.Transform.Position);
    }

    [Fact]
    public void With_a_turn_speed_a_sudden_quarter_turn_of_the_target_is_followed_not_whipped_round()
    {
        _camera.TurnSpeed = 110;
        for (var frame = 0; frame < 30; frame++)
        {
            _target.Position += new Vector3(0, 0, 0.3f);
            Frames();
        }

        // These 72 frames last 1.2 seconds, room for 132 degrees at 110 a second, so the quarter
        // turn must be complete. At frame 12 only 0.2 seconds have passed, which allows 22 degrees
        // plus 0.5 of slack.
        for (var frame = 1; frame <= 72; frame++)
        {
            _target.Position += new Vector3(0.3f, 0, 0);
            Frames();
            if (frame == 12)
                Assert.InRange(_camera.OrbitAngles.Y, 10, 110 * 0.2f + 0.5f);
        }

        AssertNear(90, _camera.OrbitAngles.Y, 0.01f);
    }

    [Fact]
    public void Without_a_target_the_camera_stays_where_it_is()
    {
        _camera.ObjectToFollow = null;
        _camera.Transform.Position = new(7, 7, 7);
        _camera.Prepare();
        Frames(3);

        AssertNear(new Vector3(7, 7, 7), _camera.Transform.Position);
    }

    /// <summary>
    /// The digits are joined in the order they stand, in brackets or not, so "Gate2 (3)" gives 23.
    /// </summary>
    [Theory]
    [InlineData("WP 0", 0)]
    [InlineData("WP 1", 1)]
    [InlineData("Waypoint (12)", 12)]
    [InlineData("Gate2 (3)", 23)]
    [InlineData("Gate 1 (1)", 11)]
    public void A_gate_takes_the_digits_of_its_name_as_its_number(string name, int index) =>
        Assert.Equal(index, new SceneObject(name).Add(new SkidCircuitWaypoint()).WaypointIndex);

    [Fact]
    public void A_gate_without_digits_says_so_and_takes_no_place_in_the_order()
    {
        Assert.Equal(-1, SkidCircuitWaypoint.IndexParser("Gate"));
        Assert.Contains(Logged(LogLevel.Error), message => message.Contains("Gate", StringComparison.Ordinal));
    }

    [Fact]
    public void A_gate_offers_its_active_children_as_points_after_any_it_had()
    {
        var gate = Template.Of("Waypoint (4)", static gate =>
        {
            gate.Child("Left").At(-3, 0, 0);
            gate.Child("Right").At(3, 0, 0).Child("Tip").At(1, 0, 0);
            gate.Child("Off").At(0, 9, 0).Inactive();
        }).Add(new SkidCircuitWaypoint { PathPoints = [new(0, 5, 0)] });

        // Points are in world space: a gate at X 10 puts Left at 7, Right at 13 and the nested Tip
        // at 14. The preset point is not shifted.
        var placed = Entity.Instantiate(gate, new Vector3(10, 0, 0), Quaternion.Identity);

        Assert.Equal([new(0, 5, 0), new(7, 0, 0), new(13, 0, 0), new(14, 0, 0)], placed.PathPoints);
        Assert.Equal(4, placed.WaypointIndex);
    }
}
