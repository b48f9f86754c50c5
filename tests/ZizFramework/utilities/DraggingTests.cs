/*
 * Tests objects moved by pointer input, along with the spawning of points outside the view and the
 * track shown during a slowdown. The tests of draggable objects use PlayWith, which puts a box
 * with a collider in a running game and writes its drag events to _heard. Drag and Tap then feed
 * the pointer, and the tests compare positions and the order of events. The other tests build
 * their own scene and listen to the component directly.
 */
namespace ZizFramework.Tests;

public sealed class DraggingTests : LevelCycleTest
{
    /// <summary>
    /// Filled by the listeners in order of arrival. The test runner makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_two_axis_object_follows_the_finger_within_its_limits()
    {
        var box = PlayWith(new DraggableObjectPosition2AxisController { Axis1PositionLimits = new(-1, 1) });
        // The end point is worked out from a world position, so the expected result does not
        // depend on screen size or camera framing.
        Drag(Screen.Center, Camera.Main.WorldToScreenPoint(new Vector3(3, 2, 0)).XY);
        Steps(2);

        // The finger ends at (3, 2): the first axis is cut to its limit of 1, the second has no
        // limit set here and reaches 2.
        AssertNear(new Vector3(1, 2, 0), box.Transform.Position, 0.01f);
        Assert.Equal(["start", "stop"], _heard);
    }

    [Fact]
    public void A_clickable_reacts_to_its_first_press_only()
    {
        PlayWith(new ClickableInteractiveObjectController()).OnInteracted.AddListener(() => _heard.Add("clicked"));
        Tap(Screen.Center);
        Tap(Screen.Center);

        // Two taps leave one set of events: the second tap adds neither a drag nor a click, and no
        // warning is logged.
        Assert.Equal(["start", "stop", "clicked"], _heard);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_dragged_body_moves_by_screen_widths_and_reports_what_the_box_allowed()
    {
        var dragger = new DragObjectController { DragSpeed = 4 };
        var moved = Vector3.Zero;
        dragger.OnPositionChanged.AddListener(move => moved += move);
        PlayGame(game =>
        {
            dragger.InputDraggable = Listed(new GameplayBehaviourInputManagerDraggable());
            dragger.InitialPositionTransform = game.Transform;
            dragger.RigidbodyToMove = new SceneObject("Paddle").Add(new Body { IsKinematic = true });
            Listed(dragger);
        });
        Drag(new Vector2(100, 100), new Vector2(100 + Screen.Width / 2, 100 + Screen.Width / 8));

        // Half a screen width at speed 4 asks for 2 across, of which 1 is allowed; an eighth asks
        // for 0.5 up and gets it all. The sum holds the moves made, not those asked for.
        AssertNear(new Vector3(1, 0.5f, 0), moved);
    }

    [Fact]
    public void Spawn_points_lie_on_the_ground_just_outside_the_view()
    {
        LoadGame(_ => new SceneObject("Ground").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(200, 1, 200) }));
        // The camera looks straight down from a height of 20 at a ground whose top lies at 0.
        Camera.Main.Transform.SetPose(new Vector3(0, 20, 0), Quaternion.Euler(90, 0, 0));
        var spawner = new SceneObject("Spawner").Add(new SpawnOutOfScreenController { SpawnCheckEdgeDistance = 1 });
        var points = new List<Vector3>();
        spawner.OnSpawnPositionReady.AddListener(points.Add);
        spawner.StartSpawning();
        Seconds(5.2f);

        Assert.Equal(10, points.Count);
        // The view spans 0 to 1 on both viewport axes, so being outside on one of them is enough.
        Assert.All(points.Select(Camera.Main.WorldToViewportPoint), seen => Assert.True(seen.X is < 0 or > 1 || seen.Y is < 0 or > 1));
    }

    [Fact]
    public void A_track_shows_only_during_the_games_slowdown_and_stops_listening_when_it_goes()
    {
        var timeline = new SceneObject("Timeline").Add<Timeline>();
        var track = new SceneObject("Box").With(new Body { IsKinematic = true }).With(new DraggableObjectPosition2AxisController()).Child("Track");
        var line = track.Child("Line").Add<LineRenderer>();
        var view = track.Add<DraggableObjectPosition2AxisView>();
        var shown = new List<bool> { line.Enabled };

        timeline.OnSlowdownStarted.Raise();
        shown.Add(line.Enabled);
        timeline.OnSlowdownFinished.Raise();
        shown.Add(line.Enabled);
        Entity.DestroyNow(view);
        timeline.OnSlowdownStarted.Raise();

        // The last value is read after the view was destroyed and a second slowdown started; a
        // listener left behind would have made it true.
        Assert.Equal([false, true, false, false], [.. shown, line.Enabled]);
    }

    private T PlayWith<T>(T draggable) where T : DraggableObjectBase
    {
        // Attached before the game loads, so that no drag can go unheard.
        draggable.OnDragStart.AddListener(() => _heard.Add("start"));
        draggable.OnDragStop.AddListener(() => _heard.Add("stop"));
        PlayGame(_ =>
        {
            Listed(new DraggableObjectController { InputManager = Listed(new GameplayBehaviourInputManagerDraggable()) });
            new SceneObject("Box").With(new BoxCollider()).With(new Body { IsKinematic = true }).Add(draggable);
        });
        return draggable;
    }

    private sealed class Timeline : Component, ISlowdownTimeline
    {
        public WiredEvent OnSlowdownStarted { get; } = new();

        public WiredEvent OnSlowdownFinished { get; } = new();
    }
}
