/*
 * Plays a level with a spawned runner that is moved by dragging and carries a camera root. Setup
 * spawns the runner and mounts the camera on it, Stop lets the camera go when the level ends, and
 * Unsetup parks the camera and destroys the runner. The tests reach these steps through Gameplay
 * calls and read the results from the controller's fields.
 */
namespace ZizFramework.Tests;

/// <summary>A runner spawned for each level, steered by the pointer while the level plays, with a camera root riding on it.</summary>
public sealed class SideSteeredRunnerTests : LevelCycleTest
{
    private static readonly Vector2 Thumb = new(300, 600);

    private Controller _controller = null!;

    [Fact]
    public void A_drag_moves_the_runner_by_its_share_of_the_screen_width_and_only_while_the_level_plays()
    {
        Play(onCarrier: true);
        Drag(270);
        // 270 pixels give a quarter, so the test screen is 1080 wide. The value is summed over
        // several moves, hence the rounding to 4 places.
        Assert.Equal(0.25f, _controller.PlayerInstance!.Moved, 4);

        Gameplay.GameWon();
        Drag(540);
        Assert.Equal(0.25f, _controller.PlayerInstance!.Moved, 4);
    }

    /// <summary>
    /// On the carrier the root sits at the runner's own origin. Off it, the root keeps its place at
    /// the world origin, which seen from a runner at (2, 0, 5) is (-2, 0, -5).
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, -2, -5)]
    public void The_camera_rides_on_the_runner_stays_where_the_level_ended_and_goes_home_at_tear_down(bool onCarrier, float x, float z)
    {
        Play(onCarrier);
        var runner = _controller.PlayerInstance!;
        AssertNear(new Vector3(x, 0, z), _controller.CameraRoot.LocalPosition);

        runner.Transform.Position += new Vector3(0, 0, 10);
        var riding = _controller.CameraRoot.Position;
        Gameplay.GameWon();
        runner.Transform.Position += new Vector3(0, 0, 10);
        AssertNear(riding, _controller.CameraRoot.Position);

        Gameplay.GoToMenu();
        Frames(2);
        // The destroyed runner compares equal to null here, while the next check needs the
        // property itself to have been cleared.
        Assert.True(runner == null);
        Assert.Null(_controller.PlayerInstance);
        Assert.Null(_controller.CameraRoot.Parent);
        Assert.Equal(Vector3.Zero, _controller.CameraRoot.Position);
    }

    private void Play(bool onCarrier) => PlayGame(_ =>
    {
        var input = Listed(new GameplayBehaviourInputManagerDraggable());
        _controller = Listed(new Controller
        {
            Input = input,
            OnCarrier = onCarrier,
            Template = Template.Of("Runner", static runner => runner.Add<Runner>()),
            CameraRoot = new SceneObject("Camera root").Transform,
        });
    });

    private void Drag(float pixels)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 3);
        Release();
        Frames();
    }

    private sealed class Runner : Component, ISideSteeredRunner
    {
        public float Moved;

        public void MoveDeltaXLocal(float xDelta) => Moved += xDelta;
    }

    private sealed class Controller : SideSteeredRunnerController<Runner>
    {
        public GameplayBehaviourInputManagerDraggable Input = null!;
        public Runner Template = null!;
        public Transform CameraRoot = null!;
        public bool OnCarrier;
        public Runner? PlayerInstance;

        protected override GameplayBehaviourInputManagerDraggable SteeringInput => Input;

        protected override Runner? Runner { get => PlayerInstance; set => PlayerInstance = value; }

        public override void Setup() => MountCamera(CameraRoot, SpawnRunner(Template, new Vector3(2, 0, 5)).Transform, OnCarrier);

        public override void Stop() => ReleaseCamera(CameraRoot);

        public override void Unsetup(bool isQuittingGameplay)
        {
            // Parking comes first, so a root still riding on the runner is not destroyed with it.
            ParkCamera(CameraRoot);
            DestroyRunner();
        }
    }
}
