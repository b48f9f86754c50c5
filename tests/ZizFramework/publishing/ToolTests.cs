/*
 * Tests the framework's helper components: the frame-rate display, keyboard triggers, developer
 * shortcuts, the free-fly camera, and tools for spacing, canvases, particles, textures, fonts and
 * reflection. Components that need a running scene are spawned inside Load and captured in a
 * local, because the object exists only once the load callback has run. Input is then fed through
 * Engine.Feed and time moved on with Frames or Seconds before the result is read. Tests of the
 * developer tools connect a kit with IsDeveloper set before they load their scene.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class ToolTests : EngineTest
{
    /// <summary>
    /// Both thresholds are exclusive: exactly 59 is still yellow and exactly 30 is still red, so a
    /// rate must exceed the bound to earn the better colour.
    /// </summary>
    [Theory]
    [InlineData(59, "yellow")]
    [InlineData(59.01f, "green")]
    [InlineData(30, "red")]
    [InlineData(30.5f, "yellow")]
    public void The_frame_rate_is_green_yellow_or_red_above_each_threshold(float rate, string colour)
    {
        var display = new FPSDisplayUI();
        var expected = colour switch { "green" => display.GreenColor, "yellow" => display.YellowColor, _ => display.RedColor };
        Assert.Equal(expected, display.ColorFor(rate));
    }

    /// <summary>
    /// At scale 1 the counter reads 60. At scale 0 frames still run but no game time passes, and
    /// the counter must read 0 instead of dividing by nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0, 0)]
    public void The_counter_measures_frames_of_game_time(float scale, float rate)
    {
        FPSCounter counter = null!;
        Load(() => counter = Spawn(new FPSCounter()));
        Time.Scale = scale;
        Seconds(1.1f);
        AssertNear(rate, counter.FPS, 0.01f);
    }

    [Fact]
    public void A_keyboard_trigger_fires_once_per_press_while_its_keys_are_held()
    {
        KeyboardEventTrigger trigger = null!;
        Load(() => trigger = Spawn(new KeyboardEventTrigger { _keyCodePressed = Key.K, _keyCodeDownList = [Key.LeftShift] }));
        var fired = 0;
        trigger.OnTriggered.AddListener(() => fired++);

        // K alone must not fire, since LeftShift is not held. The second press, with LeftShift
        // already down, fires once although both keys stay down for five frames, which gives the
        // total of 1.
        Engine.Feed.Press(Key.K);
        Frames(5);
        Engine.Feed.Release(Key.K);
        Frames();
        Engine.Feed.Press(Key.LeftShift);
        Engine.Feed.Press(Key.K);
        Frames(5);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void The_keyboard_bridges_act_only_with_the_developer_flag_and_the_combo_key()
    {
        // Has to come before the scene is built, because DeveloperTools.AddTo adds nothing without
        // the developer flag.
        Publisher.Connect(new PublishingKits { IsDeveloper = true });
        LevelCycleScene();
        var bridge = Scene.Find<GameplayManagerEditorTestBridge>()!;
        GameplayManager.Instance.GoToSetup();
        Frames();

        Engine.Feed.Press(Key.W);
        Frames();
        Assert.IsType<GameStateGameplay>(GameLogic.Instance.CurrentState);

        // W is still down from the first press, so it is released for a frame and pressed again.
        // That makes a new press with LeftShift already held, and only this one wins the level.
        Engine.Feed.Press(Key.LeftShift);
        Engine.Feed.Release(Key.W);
        Frames();
        Engine.Feed.Press(Key.W);
        Frames();
        Assert.IsType<GameStateLevelWon>(GameLogic.Instance.CurrentState);
        Assert.True(bridge.IsComboKeyValid);
    }

    [Fact]
    public void Without_the_developer_flag_no_tools_are_added()
    {
        Load(() => Assert.Null(DeveloperTools.AddTo(new SceneObject("Game"))));
        Assert.Null(Scene.Find<GameplayManagerEditorTestBridge>());
    }

    /// <summary>
    /// Builds a game by hand with two levels and the states of the level cycle. The list order
    /// matters in one place: states[0], the menu, is the initial state. The developer tools go on
    /// last, when the game object already holds its managers.
    /// </summary>
    private void LevelCycleScene() => Load(() =>
    {
        var game = new SceneObject("Game");
        game.Add(new LevelManager { LevelDataManager = new LevelDataManager { LevelData = [new LevelDataTemplateSO(), new LevelDataTemplateSO()] } });
        List<State> states = [game.Add<GameStateMenu>(), game.Add<GameStateSetup>(), game.Add<GameStateGameplay>(), game.Add<GameStatePaused>(), game.Add<GameStateLevelWon>(),
            game.Add<GameStateGameOver>(), game.Add<GameStatePostOver>()];
        game.Add(new GameLogic { States = states, InitialState = states[0] });
        game.Add<GameplayManager>();
        DeveloperTools.AddTo(game);
    });

    [Fact]
    public void Shift_speeds_the_free_fly_camera_up_within_its_bound_and_the_boost_decays_after()
    {
        Publisher.Connect(new PublishingKits { IsDeveloper = true });
        PCMovementRotationController fly = null!;
        Load(() => fly = new SceneObject("Camera").Turned(pitch: 30).Add(new PCMovementRotationController()));
        fly.Reset();

        Engine.Feed.Press(Key.W);
        Engine.Feed.Press(Key.Space);
        Engine.Feed.Press(Key.LeftShift);
        Seconds(1);
        // Position after a full second of boosting; the next frame's move is measured from here,
        // so the bound is checked on a single frame and not on the whole flight.
        var boostedFrame = fly.Transform.Position;
        Frames();
        Assert.True(Vector3.Distance(boostedFrame, fly.Transform.Position) <= fly.MaxShift * Engine.FrameSeconds + 0.001f);
        // Space is held and the camera is pitched 30 degrees, yet flying forward must leave the
        // height at 0.
        Assert.Equal(0, fly.Transform.Position.Y);
        AssertNear(2, fly._totalShiftTime, 0.05f);

        Engine.Feed.Release(Key.LeftShift);
        Frames();
        // The boost is not dropped at once: one frame after the release the value has gone from
        // about 2 to about 1.
        AssertNear(1, fly._totalShiftTime, 0.05f);
    }

    /// <summary>
    /// The lowest child stays put and the others move away from it by the factor: with factor 2,
    /// children at 1 and 4 end at 1 and 1 + (4 - 1) * 2 = 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, 1)]
    [InlineData(2.5f, 0, 1, 0, 2.5f)]
    [InlineData(2, 1, 4, 1, 7)]
    public void Spacing_spreads_children_from_their_lowest_corner(float factor, float x1, float x2, float expected1, float expected2)
    {
        ChangeObjectSpacing spacing = null!;
        Load(() =>
        {
            var parent = new SceneObject("Row");
            parent.Child("A").At(x1, 0, 0);
            parent.Child("B").At(x2, 0, 0);
            spacing = Spawn(new ChangeObjectSpacing { Parent = parent.Transform, SpacingFactor = factor });
        });
        spacing.ExecuteSpacing();
        Assert.Equal([expected1, expected2], spacing.Parent.Children.Select(static child => child.Position.X));
    }

    /// <summary>
    /// The position is divided by the step, rounded and multiplied back. 2.5 goes down to 2 and 3.5
    /// up to 4, as halves go to the even neighbour; 0.26 with step 0.1 is 2.6 steps, so 3 steps or
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f, 2)]
    [InlineData(1, 3.5f, 4)]
    [InlineData(0.1f, 0.26f, 0.3f)]
    public void Snapping_rounds_halves_to_the_even_step(float factor, float x, float expected)
    {
        ChangeObjectSpacing spacing = null!;
        Load(() =>
        {
            var parent = new SceneObject("Row");
            parent.Child("A").At(x, 0, 0).Turned(yaw: 37);
            spacing = Spawn(new ChangeObjectSpacing { Parent = parent.Transform, SnapPositionFactor = factor });
        });
        spacing.ExecuteSnapPosition();
        // No rotation step is set, so the default one applies and takes the yaw of 37 to 30.
        spacing.ExecuteSnapRotation();
        var child = spacing.Parent.Children[0];
        AssertNear(expected, child.Position.X, 0.0001f);
        AssertNear(30, child.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Overlay_canvases_render_through_a_camera_and_come_back_as_they_were()
    {
        Canvas overlay = null!, world = null!;
        Camera camera = null!;
        Load(() =>
        {
            overlay = new SceneObject("Hud").Add(new Canvas { PlaneDistance = 7 });
            world = new SceneObject("Sign").Add(new Canvas { Mode = CanvasMode.World });
            // A canvas under an inactive parent, so that the checks for remaining overlays run
            // with a hidden one in the scene.
            new SceneObject("Hidden").Inactive().Child("Nested").Add(new Canvas());
            camera = new SceneObject("Camera").Add(new Camera { NearClip = 0.5f });
        });
        Assert.True(CanvasesAdjuster.AnyOverlayCameras());

        CanvasesAdjuster.ForceCameraRenderMode(camera);
        // The plane distance changes from 7 to 0.55, just beyond the camera's near clip of 0.5,
        // where the canvas is still drawn but little can come in front of it.
        Assert.Equal((CanvasMode.Camera, 0.55f, camera), (overlay.Mode, overlay.PlaneDistance, overlay.Camera));
        Assert.False(CanvasesAdjuster.AnyOverlayCameras());

        CanvasesAdjuster.RestoreOriginalRenderModes();
        // Mode, distance and camera must all return, including the camera that was null. The world
        // canvas keeps its mode throughout.
        Assert.Equal((CanvasMode.Overlay, 7f, (Camera?)null), (overlay.Mode, overlay.PlaneDistance, overlay.Camera));
        Assert.Equal(CanvasMode.World, world.Mode);
        Assert.Equal([1, 2], CanvasesAdjuster.CombineWith([1], [2]));
    }

    /// <summary>
    /// An effect that loops never stops, so there is nothing to replay. One that does not loop ends
    /// and is started again three times within the ten seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_preview_replays_an_effect_that_does_not_loop(bool loops, int replays)
    {
        ParticleSystemPreviewController preview = null!;
        Load(() =>
        {
            var root = new SceneObject("Preview");
            root.Child("Sparks").Add(new ParticleSystem { Loops = loops, StartLifetime = 2 });
            preview = root.Add(new ParticleSystemPreviewController());
            preview.Reset();
        });
        var plays = 0;
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            // Sampled on both sides of the frame, so only a change from stopped to playing counts.
            // The first play, begun before the loop's first sample, is not taken for a replay.
            var wasPlaying = preview.ParticleSystem!.IsPlaying;
            Frames();
            if (!wasPlaying && preview.ParticleSystem.IsPlaying)
                plays++;
        }

        Assert.Equal(replays, plays);
    }

    [Fact]
    public void A_one_pixel_wide_gradient_texture_takes_the_first_colour()
    {
        var gradient = new Gradient(Color.Red, Color.Blue);
        var texture = new TextureCreationSettings().GenerateTextureFromGradient(gradient);
        Assert.Equal((1, 512), (texture.Width, texture.Height));
        // Row 300 of 512 would be a blend if the gradient ran up the height. It is red because the
        // gradient runs across the width, and a single column has only its start.
        Assert.True(Vector4.Distance(Color.Red.AsVector, texture.GetPixel(0, 300).AsVector) < 0.01f);
    }

    [Fact]
    public void Test_components_cycle_fonts_and_set_fields_by_reflection()
    {
        TestChangeRichTextUIFont fonts = null!;
        TestReflection reflection = null!;
        TestReflectionTarget target = null!;
        Load(() =>
        {
            fonts = Spawn(new TestChangeRichTextUIFont { FontAssetList = [new Font(), new Font(), new Font()], Text = Spawn(new Label()) });
            target = Spawn(new TestReflectionTarget());
            reflection = Spawn(new TestReflection { ComponentName = nameof(TestReflectionTarget), FieldName = nameof(TestReflectionTarget.IntVariableName) });
        });

        // Three fonts, starting from index 0: going back wraps round to 2, and going forward from
        // there wraps to 0.
        fonts.PrevFont();
        Assert.Equal(2, fonts.CurrentFontIndex);
        fonts.NextFont();
        Assert.Equal(0, fonts.CurrentFontIndex);

        var changes = new List<string>();
        target.OnIntVariableNameChanged.AddListener(changes.Add);
        // A frame follows each call so that the target can report each new value on its own; the
        // listener receives the numbers as strings.
        for (var i = 0; i < 3; i++)
        {
            reflection.SetIntField();
            Frames();
        }

        Assert.Equal(["1", "2", "3"], changes);
    }
}
