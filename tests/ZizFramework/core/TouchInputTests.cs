/*
 * Drives the input components with simulated touches and compares what they report. PlayWithDrags
 * and LoadWithDrags supply a drag input and a button in the middle of the screen; the first
 * returns in a running level, the second before one is started. The joystick, swipe, press and
 * steering tests build their own scenes. Many events are gathered in _heard, so an assertion on it
 * checks order and count together. Where a move and a lift must share a frame, the test feeds the
 * pointer directly instead of calling MoveTo.
 */
using static ZizFramework.Core.SwipeGestureRecognizer;

namespace ZizFramework.Tests;

public sealed class TouchInputTests : LevelCycleTest
{
    /// <summary>
    /// Clear of the buttons that the tests put at Screen.Center.
    /// </summary>
    private static readonly Vector2 OnField = new(200, 300);

    private readonly List<string> _heard = [];

    [Fact]
    public void A_drag_is_measured_from_the_press_and_from_the_last_move()
    {
        var drag = PlayWithDrags();
        var steps = new List<float>();
        drag.OnDragChangedDeltaFromLastMove.AddListener(step => steps.Add(step.X));
        Press(OnField);
        MoveTo(OnField + new Vector2(100, 0), frames: 2);
        Frames();
        Release();

        // 100 pixels over 2 frames give two steps of 50, and the frame in which the finger rests
        // adds a 0; the lift adds none.
        Assert.Equal([50, 50, 0], steps);
        Assert.Equal(new Vector3(100, 0, 0), drag.DraggedVector);
        Assert.Equal(["pressed", "released"], _heard);
    }

    /// <summary>At a few pictures a second a quick flick's last stretch comes in the frame that lifts the finger.</summary>
    [Fact]
    public void A_flick_lifted_in_the_frame_of_its_last_move_is_measured_to_its_end()
    {
        var drag = PlayWithDrags();
        var steps = new List<float>();
        drag.OnDragChangedDeltaFromLastMove.AddListener(step => steps.Add(step.X));
        Press(OnField);
        MoveTo(OnField + new Vector2(100, 0));
        // Fed without running a frame, so this move and the lift arrive together; MoveTo would
        // have used up a frame of its own.
        Engine.Feed.MovePointer(OnField + new Vector2(300, 0));
        Release();

        Assert.Equal([100, 200], steps);
        Assert.Equal(new Vector3(300, 0, 0), drag.DraggedVector);
        Assert.Equal(["pressed", "released"], _heard);
    }

    [Theory]
    [InlineData("over UI")]
    [InlineData("focus lost")]
    [InlineData("while paused")]
    public void A_touch_that_began_ends_once_however_it_is_lifted(string how)
    {
        // Each way of losing the touch must yield one release: lifted over the button, lifted
        // while the application is paused, or lifted while the game is paused.
        PlayWithDrags();
        Press(OnField);
        if (how == "over UI")
            MoveTo(Screen.Center);
        else if (how == "focus lost")
            Engine.SetApplicationPaused(true);
        else
            Pause();

        Release();
        if (Gameplay.IsPaused)
            Resume();

        Frames(2);
        Assert.Equal(["pressed", "released"], _heard);
    }

    [Fact]
    public void A_tap_on_the_UI_is_not_the_games()
    {
        PlayWithDrags();
        Tap(Screen.Center);

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    public void The_press_that_starts_the_level_is_ignored_and_the_next_is_not(int framesHeld)
    {
        // The level is not yet started here, so the press below comes before GoToSetup and belongs
        // to the menu.
        var drag = LoadWithDrags();
        var moves = 0;
        drag.OnDragChangedNewPosition.AddListener(_ => moves++);
        Press(OnField);
        Gameplay.GoToSetup();
        // With 0 the finger is lifted before another frame runs; the touch must be ignored all the
        // same, and only the tap after it is heard.
        Frames(framesHeld);
        Release();
        Tap(OnField);

        Assert.Equal(["pressed", "released"], _heard);
        Assert.Equal(0, moves);
    }

    /// <summary>A retry sets the level up at once, so a finger already down is not the one that started it from the menu.</summary>
    [Fact]
    public void A_finger_held_into_the_next_try_begins_there_and_drags_from_where_it_is()
    {
        var drag = PlayWithDrags();
        Gameplay.GameOver();
        Frames();
        Press(OnField);
        Frames();
        var steps = new List<float>();
        drag.OnDragChangedDeltaFromLastMove.AddListener(step => steps.Add(step.X));
        // Anything heard during the lost level is dropped, so the press counted below is the one
        // the new try reports.
        _heard.Clear();
        Machine.ChangeState<GameStatePostOver>();
        Frames(2);
        Assert.True(Gameplay.IsInGameplay);

        MoveTo(OnField + new Vector2(40, 0), frames: 2);
        Release();

        Assert.Equal(["pressed", "released"], _heard);
        Assert.Equal(40, steps.Sum());
        Assert.Equal(new Vector3(OnField, 0), drag.PressPosition);
    }

    [Fact]
    public void The_joystick_appears_under_the_finger_and_counts_left_as_positive()
    {
        GameplayBehaviourInputManagerJoystick stick = null!;
        PlayGame(_ =>
        {
            var root = new SceneObject("Canvas").With(new Canvas()).Child("Base");
            stick = Listed(new GameplayBehaviourInputManagerJoystick
            {
                JoystickRoot = root,
                JoystickBaseTransform = root.Add<UIRect>(),
                Joystick = root.Child("Handle").Add<JoystickController>(),
            });
        });
        var deflections = new List<Vector2>();
        stick.OnJoystickDeltaChanged.AddListener(deflections.Add);

        Press(OnField);
        MoveTo(OnField + new Vector2(250, 0));
        // The handle stops 100 pixels from the press although the finger is 250 away.
        AssertNear(OnField + new Vector2(100, 0), stick.Joystick.Transform.Position.XY);
        MoveTo(OnField + new Vector2(0.9f, 50));
        Release();

        // Full deflection to the right is -1, as left counts positive; 50 of 100 pixels up is 0.5,
        // with the 0.9 sideways reported as exactly 0. The lift sends a final zero.
        Assert.Equal([new(-1, 0), new(0, 0.5f), Vector2.Zero], deflections);
        Assert.False(stick.JoystickRoot.IsActive);
    }

    /// <summary>
    /// On an exact diagonal only up-right is read as horizontal; the other three are vertical. A
    /// mode limited to one axis still answers when only the other axis moved: LeftRight then says
    /// Left, and UpDown says Up. 150 pixels is too short for a swipe and is a tap only if quick,
    /// while 400 pixels within a single frame is too brief to be a swipe.
    /// </summary>
    [Theory]
    [InlineData(SwipeTrackingType.FourDirections, 320, 320, 8, "Right")]
    [InlineData(SwipeTrackingType.FourDirections, -320, 320, 8, "Up")]
    [InlineData(SwipeTrackingType.FourDirections, -320, -320, 8, "Down")]
    [InlineData(SwipeTrackingType.FourDirections, 320, -320, 8, "Down")]
    [InlineData(SwipeTrackingType.FourDirections, -320, 80, 8, "Left")]
    [InlineData(SwipeTrackingType.LeftRight, 0, 320, 8, "Left")]
    [InlineData(SwipeTrackingType.UpDown, -320, 0, 8, "Up")]
    [InlineData(SwipeTrackingType.FourDirections, 150, 0, 8, "tap ended")]
    [InlineData(SwipeTrackingType.FourDirections, 150, 0, 20, "ended")]
    [InlineData(SwipeTrackingType.FourDirections, 400, 0, 1, "tap ended")]
    public void A_touch_is_one_swipe_or_a_tap(SwipeTrackingType tracking, float x, float y, int frames, string heard)
    {
        var swipes = new SceneObject("Swipes").Add(new SwipeGestureRecognizer { TrackingType = tracking });
        swipes.OnSwipeCompleted.AddListener(direction => _heard.Add($"{direction}"));
        swipes.OnTapCompleted.AddListener(() => _heard.Add("tap"));
        swipes.OnSwipeEnded.AddListener(() => _heard.Add("ended"));
        Drag(Screen.Center, Screen.Center + new Vector2(x, y), frames);

        // The joined text also fixes the order, and shows that a completed swipe raises no ended
        // event.
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    /// <summary>At a few pictures a second a quick swipe's last stretch comes in the frame that lifts the finger.</summary>
    [Theory]
    [InlineData(320, "Right")]
    [InlineData(-320, "Left")]
    [InlineData(20, "tap ended")]
    public void A_swipe_lifted_in_the_frame_of_its_last_move_is_a_swipe(float x, string heard)
    {
        var swipes = new SceneObject("Swipes").Add(new SwipeGestureRecognizer { TrackingType = SwipeTrackingType.LeftRight });
        swipes.OnSwipeCompleted.AddListener(direction => _heard.Add($"{direction}"));
        swipes.OnTapCompleted.AddListener(() => _heard.Add("tap"));
        swipes.OnSwipeEnded.AddListener(() => _heard.Add("ended"));
        Press(Screen.Center);
        // The finger is held a while first, because a touch of a single frame counts as a tap
        // however far it goes.
        Frames(6);
        Engine.Feed.MovePointer(Screen.Center + new Vector2(x, 0));
        Release();

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData("a tap on the start button", 0)]
    [InlineData("a swipe from the start button", 300)]
    public void A_touch_that_begins_on_a_button_is_no_gesture_even_when_the_button_switches_the_recognizer_on(string touch, float swipe)
    {
        LoadGame(_ =>
        {
            // Off until the level is set up, and the button's press is what sets it up, so the
            // recognizer wakes with this finger already down.
            var swipes = new SceneObject("Swipes").Add(new SwipeGestureRecognizer { CanUpdate = false });
            swipes.OnSwipeCompleted.AddListener(direction => _heard.Add($"{direction}"));
            swipes.OnTapCompleted.AddListener(() => _heard.Add("tap"));
            Listed(new SwipesOnInPlay { Swipes = swipes });
            var start = new SceneObject("Canvas").With(new Canvas()).Child("Start").With(new Image { IsHitTarget = true }).Add<PointerDownHandler>();
            start.OnPointerDown.Wire(start, static _ => GameplayManager.Instance.GoToSetup());
        });

        Drag(Screen.Center, Screen.Center + new Vector2(swipe, 0), frames: 6);
        Assert.True(Gameplay.IsInGameplay, touch);
        Assert.Empty(_heard);

        Tap(OnField);
        Drag(OnField, OnField + new Vector2(300, 0), frames: 6);
        Assert.Equal(["tap", "Right"], _heard);
    }

    [Fact]
    public void Presses_are_reported_where_they_began_and_a_press_on_a_button_is_the_buttons()
    {
        var presses = new List<Vector3>();
        PointerDownHandler button = null!;
        PlayGame(_ =>
        {
            Listed(new InputManagerPressDown()).OnTouch.AddListener(presses.Add);
            button = new SceneObject("Canvas").With(new Canvas()).Child("Button").With(new Image { IsHitTarget = true }).Add<PointerDownHandler>();
        });
        button.OnPointerDown.Wire(_heard, static heard => heard.Add("button"));

        Drag(OnField, OnField + new Vector2(300, 0));
        Tap(Screen.Center);

        // The drag is reported once, at its start, and the tap on the button not at all.
        Assert.Equal([new Vector3(OnField, 0)], presses);
        Assert.Equal(["button"], _heard);
    }

    /// <summary>
    /// 350 and 20 make 370, which loses one turn and becomes 10; -340 and -20 make -360, which
    /// gains one and becomes 0. The last row stays above 360 because only a single turn is taken
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(0, 0, 0)]
    [InlineData(350, 20, 10)]
    [InlineData(-340, -20, 0)]
    [InlineData(300, 800, 640)]
    public void A_horizontal_drag_turns_the_value_and_wraps_it_once_past_a_turn(float start, float pixels, float expected)
    {
        var input = new SceneObject("Steering").Add(new HorizontalPositionInput { CurrentValue = start });
        Press(OnField);
        Frames(3);
        MoveTo(OnField + new Vector2(pixels, 0));
        Release();

        AssertNear(expected, input.CurrentValue);
    }

    private GameplayBehaviourInputManagerDraggable PlayWithDrags()
    {
        var drag = LoadWithDrags();
        Gameplay.GoToSetup();
        Frames(2);
        return drag;
    }

    private GameplayBehaviourInputManagerDraggable LoadWithDrags()
    {
        var drag = new GameplayBehaviourInputManagerDraggable();
        drag.OnDragPressed.AddListener(_ => _heard.Add("pressed"));
        drag.OnDragReleased.AddListener(() => _heard.Add("released"));
        LoadGame(_ =>
        {
            Listed(drag);
            new SceneObject("Canvas").With(new Canvas()).Child("Button in the middle").Add(new Image { IsHitTarget = true });
        });
        return drag;
    }

    /// <summary>Switches the recognizer on as a level starts, as a game's input does.</summary>
    private sealed class SwipesOnInPlay : GameplayBehaviourBase
    {
        public SwipeGestureRecognizer Swipes = null!;

        public override void Setup() => Swipes.CanUpdate = true;

        public override void Unsetup(bool isQuittingGameplay) => Swipes.CanUpdate = false;
    }
}
