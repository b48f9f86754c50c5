/*
 * Builds the race scene in code. Compose makes the standard scene first, then the road, cars,
 * camera, themes, names, HUD, car selection and result boards, and joins them by handing the same
 * objects to several components. After Compose returns, this class acts only through the listeners
 * it registered; the added components do the rest. Values that differ by level, such as bends,
 * rival count and hazards, are not set here but written by LaneCruiseCourseSetter, which is why it
 * leads the list given to the scene at the end.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Race a pack down an endless road: draft behind rivals, hit the ramps and shove them off to finish near the front.</summary>
public sealed class LaneCruiseGame : Game
{
    public const string PlayerLayer = "Player";
    public const string RivalLayer = "Rival";

    /// <summary>The paints of the two cars that the selection offers.</summary>
    public static IReadOnlyList<Material> PlayerPaints => [Materials.Glossy(Colors.Blue), Materials.Glossy(Colors.Red)];

    public override string Goal => "Drag to steer. Draft, ram and finish near the front!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first race of each round of ten has a pack slower than the player's car, which passes it without help.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    /// <summary>
    /// The order matters: the helpers below take the scene, the player or the ground as arguments,
    /// and the player's label is looked up by name, so each must exist before it is used.
    /// </summary>
    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Dune, Palettes.Autumn, Palettes.Lagoon, Palettes.Sunset,
            Palettes.Violet, Palettes.Dusk, Palettes.Frost, Palettes.Blossom);
        scene.Levels(LaneCruiseLevels.All());

        // A car stopped by one ahead is put back to where it stands, so its progress may drop a little.
        scene.Root.GetInChildren<ProgressController>()!.CanReduceValue = true;
        // Fog is complete at 260, short of the far clip at 300, so distant scenery has faded out
        // before the camera cuts it off.
        Atmosphere.SetFog(60, 260);
        scene.Camera.FarClip = 300;

        var world = scene.World;
        var templates = new LaneCruiseTemplates(scene, world.Child("Sounds"));
        // Ground, starting road and start line lie at -0.05, -0.02 and 0.02, because surfaces at
        // one height would flicker through each other.
        var ground = world.Child("Ground").At(0, -0.05f, 0).Shows(Shapes.Floor(1600, 1600), scene.Theme.Ground).CastingNoShadow().Get<MeshRenderer>()!;
        var starting = world.Child("Starting Road").At(0, -0.02f, -10).Shows(Shapes.Floor(LaneCruiseTemplates.RoadWidth, 120),
            LaneCruiseTemplates.RoadMaterial(Colors.Asphalt, Color.White));
        // Repeats the road pattern 120 / 9, about 13.3 times, over the 120 units of length, so one
        // repeat covers 9 units. Change it together with the floor's length.
        starting.Get<MeshRenderer>()!.SharedMaterial.MainTextureScale = new(1, 120 / 9f);
        var start = world.Child("Start Line").At(0, 0.02f, 0).Shows(Shapes.Box(LaneCruiseTemplates.RoadWidth, 0.04f, 1.6f),
            Materials.Patterned(Color.White, Patterns.Checker(Color.White, Colors.Ink), across: 8, along: 1)).CastingNoShadow();
        // The start line and the finish line are both composed hidden; the road manager receives
        // their transforms below.
        start.SetActive(false);
        var road = world.Child("Road");
        var finish = road.Child("Finish Line").Shows(Things.FinishLine(LaneCruiseTemplates.RoadWidth + 2, scene.Palette.Trim, height: 5));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        finish.SetActive(false);

        // SegmentLength is also the divisor by which the roadside fillers turn world units into
        // positions along a piece, so changing it changes how many objects fit. The turn angles,
        // the chance of a straight and the places that win are left out here because the course
        // setter overwrites them for each level.
        var roads = road.Add(new LaneCruiseRoadManager
        {
            StartingRoadSegmentEntity = starting,
            MyTransform = road.Transform,
            RoadWidth = LaneCruiseTemplates.RoadWidth,
            RoadSegmentTemplate = templates.Segment,
            InitialSegmentCount = 3,
            InitialSegmentPreLength = -60,
            InitialSegmentStraightLength = 220,
            SegmentLength = 220,
            TangentLength = 70,
            LimitAngle = 70,
            StartObjectTransform = start.Transform,
            EndObjectTransform = finish.Transform,
            FinishLineExtraStraightSegmentCount = 1,
        });

        // The bodies and paintable renderers returned here go to the player looks component
        // further down, so both refer to the car that is actually driven.
        var player = templates.Player(out var bodies, out var paintable);
        player.SceneObject.Transform.SetParent(world.Transform);
        // This one template serves both the pack, which takes it as its car template, and the
        // course setter, which writes the level's speed range and waiting rule onto it. Those
        // values must be written before rivals are made from it.
        var rivalTemplate = templates.Rival();
        var pack = world.Child("Pack").Add(new LaneCruiseCarAIManager
        {
            CarAITemplate = rivalTemplate,
            TrackCount = LaneCruiseTemplates.Lanes,
            OtherCarsSpacing = 18,
            CarScale = LaneCruiseTemplates.CarScale,
        });
        // An object initializer cannot refer to the component it is creating, so the transform is
        // assigned afterwards.
        pack.MyTransform = pack.Transform;
        var strategy = world.Child("Pack Strategy").Add(new LaneCruiseCarAIStrategyPlayerFirst { ExtraMaxSpeedPlayerFirst = 4 });
        world.Child("Looks").Add(new LaneCruiseCarVisualManager { CarVisualDataList = LaneCruiseTemplates.PackLooks() });
        world.Child("Player Looks").Add(new LaneCruisePlayerCarManager
        {
            CarChoiceObjectList = bodies,
            CarMeshRenderer = [new LaneCruiseRendererData { MeshRendererList = [.. paintable] }],
        });

        // The camera sits 11 above and 17 behind, looking 14 ahead. Its field of view of 66 is
        // repeated as DefaultFov below; keep the two equal, so that the view at rest matches the
        // rig.
        var rig = scene.Rig(offset: new(0, 11, -17), lookAt: new(0, 0, 14), fieldOfView: 66);
        var cameras = rig.SceneObject.Add(new LaneCruiseCameraManager { CameraTransformToRotateY = rig, FollowPositionSpeed = 0, RotationSpeed = 4 });
        // One speed source feeds both the engine sound and the widening of the view, so the two
        // stay in step.
        var fovBridge = player.SceneObject.Add(new LaneCruiseCarBaseFovSpeedBridge { CarBase = player });
        player.SceneObject.Add(new EngineHum { Speed = fovBridge });
        var fov = rig.SceneObject.Add(new CameraFovBySpeed { FovCamera = scene.Camera, FovSpeedEntity = fovBridge, DefaultFov = 66, MaxFov = 76 });

        AddThemes(scene, ground);
        scene.PlayerName();
        AddNames(world);
        // LaneList[1] has to be the filler that uses custom track data: the setter replaces that
        // filler's tracks and template group, and a filler reading the theme would ignore both.
        // Reordering the fillers in the segment template means changing this index.
        var courses = world.Child("Courses").Add(new LaneCruiseCourseSetter
        {
            Courses = [.. LaneCruiseLevels.Courses],
            Road = roads,
            Pack = pack,
            RivalTemplate = rivalTemplate.Get<LaneCruiseCarAICurve>()!,
            HazardsTemplate = templates.Segment.LaneList[1],
            Ramps = templates.BarrierGroup,
            Bales = templates.BaleGroup,
            Both = templates.MixedGroup,
            Walls = templates.WallGroup,
            BeatenReason = "UI_lost_beaten",
            TooFarBackReason = "LaneCruise_lost_place",
        });
        // Building the road is an entry of its own, so that it can stand between the course setter
        // and the road manager in the list below.
        var build = world.Child("Build Road").Add<GameplayBehaviourEventEffect>();
        build.OnSetup.Wire(roads, static roads => roads.GenerateEnvSetup());

        AddHud(scene, player);

        // The player's own place label floats over its car only while it races; the HUD says the place too.
        scene.Root.Get<GameplayView>()!.UIObjectsPerStateList.Add(new GameplayView.UIObjectPerStateData
        {
            StateList = [scene.GameplayState, scene.PausedState],
            GoList = [player.VisualsRootEntity.Transform.Find("Label")!.SceneObject],
        });
        AddSelection(scene, world, player);
        AddResults(scene);
        world.Child("Haptics").Add<LaneCruiseVibrationBridge>();

        // The course setter comes first because the road build reads the bends and hazards it
        // writes, and the pack its rival count and speeds. Moving it later would build a level
        // from the previous level's values.
        scene.List(courses, build, roads, player, pack, strategy, cameras, fov);
    }

    /// <summary>
    /// The colour manager registered here is also where roadside fillers look up their lanes;
    /// without a current theme of this game's type they place nothing. Five areas of two levels
    /// each take ten levels to pass through.
    /// </summary>
    private static void AddThemes(StandardScene scene, MeshRenderer ground)
    {
        var themes = scene.Root.Child("Areas");
        var applier = themes.Add(new SceneColorInfoMono_LaneCruise { GroundMeshRenderer = ground });
        themes.Add(new ColorRuntimeManager { ColorDataManager = new ColorDataManager { ColorDataSOList = LaneCruiseAreas.All(scene.Theme) }, SceneColorInfoBaseMono = applier });
        themes.Add(new ColorRuntimeBridgeLevels { ColorDataPerLevelsCount = LaneCruiseAreas.LevelsPerArea });
    }

    /// <summary>
    /// Each entry ties a flag to its own names, so a name is stored with the matching flag. Six
    /// entries of three names give 18 combinations.
    /// </summary>
    private static void AddNames(SceneObject world)
    {
        var names = world.Child("Names");
        names.Add(new CountryNameManager
        {
            CountryNameDataList =
            [
                Country(LaneCruiseTemplates.Flag(Colors.Blue, Color.White, Colors.Red, isVertical: true), "Lucie", "Hugo", "Chloé"),
                Country(LaneCruiseTemplates.Flag(Colors.Green, Color.White, Colors.Red, isVertical: true), "Marco", "Giulia", "Luca"),
                Country(LaneCruiseTemplates.Flag(Colors.Ink, Colors.Red, Colors.Yellow, isVertical: false), "Jonas", "Lena", "Felix"),
                Country(LaneCruiseTemplates.Flag(Color.White, Colors.Blue, Colors.Red, isVertical: false), "Ivan", "Olga", "Pavel"),
                Country(LaneCruiseTemplates.Flag(Colors.Green, Colors.Yellow, Colors.Blue, isVertical: false), "Tiago", "Ana", "Rafa"),
                Country(LaneCruiseTemplates.Flag(Colors.Orange, Color.White, Colors.Green, isVertical: true), "Aoife", "Cian", "Niamh"),
            ],
        });
    }

    private static CountryNameData Country(Sprite flag, params string[] people) => new() { CountrySprite = flag, CountryNames = [.. people] };

    private static void AddHud(StandardScene scene, LaneCruiseCarInputManager player)
    {
        var hud = scene.Hud;
        var place = hud.Text("Place", "", 140, Alignment.TopRight, new(-210, -330), Colors.Yellow, 360);
        place.Text = "";
        var views = scene.Root.Child("Race Views");
        views.Add(new LaneCruisePlayerOrderUI { PlayerOrderText = place });
        // Remembers the last reported place between calls. It starts at 0, the front, so the first
        // report can never count as a gain.
        var lastPlace = new[] { 0 };
        player.OnMyOrderChanged.AddListener(order =>
        {
            // Places count from 0, so a smaller number is better: going from 4 to 3 during the
            // race plays Streak(2), and taking the lead plays Streak(5).
            if (GameplayManager.Instance.IsInGameplay && order < lastPlace[0])
            {
                AudioManager.Instance.PlaySoundEffect(Sounds.Streak(5 - order), 0.6f);
                place.Transform.PunchScale(0.35f, 0.3f);
            }

            // Stored even outside gameplay and when a place is lost, so that the next comparison
            // is with the place just before it.
            lastPlace[0] = order;
        });

        // The width of 560 occurs three times, in the bar, its fill and the crown's RootWidth;
        // change them together or the crown and the fill will disagree.
        var bar = hud.Panel("Progress", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -250), new(560, 40), 20);
        var fill = bar.SceneObject.Panel("Fill", Colors.Green, Alignment.Left, new(0, 0), new(560, 40), 20);
        fill.UIRect.Pivot = new(0, 0.5f);
        fill.FillMethod = FillMethod.FromLeft;
        // Not interactable, so touches cannot move it; it only displays progress.
        var slider = bar.SceneObject.Add(new Slider { FillRect = fill.UIRect, Interactable = false });
        bar.SceneObject.Add(new ProgressView { ProgressSlider = slider, UseSmoothedProgressDisplay = true });
        var crownTrack = bar.SceneObject.Child("Crown Track");
        crownTrack.GetOrAdd<UIRect>().Place(Alignment.Right, Vector2.Zero, new(10, 10));
        var crown = crownTrack.Icon("Crown", Icons.Crown, Colors.Yellow, Alignment.Center, new(0, 40), 70);
        views.Add(new LaneCruiseCarProgressUI { CrownRootTransform = crown.UIRect, RootWidth = 560 });

        // Spoke and hub are children of the ring, so turning the ring's rectangle turns the whole
        // wheel.
        var wheel = hud.Icon("Wheel", Icons.Ring, Color.White with { A = 0.85f }, Alignment.Bottom, new(0, 170), 180);
        wheel.SceneObject.Panel("Spoke", Color.White with { A = 0.85f }, Alignment.Center, Vector2.Zero, new(150, 22), 11);
        wheel.SceneObject.Panel("Hub", Color.White with { A = 0.85f }, Alignment.Center, new(0, -30), new(26, 70), 11);
        views.Add(new LaneCruiseSteeringWheelUI { SteeringWheelTransform = wheel.UIRect });

        // Rivals coming up from behind, out of the camera's sight.
        var rear = new List<Image>();
        // One icon per lane, with the list index as the lane index; only the object names count
        // from 1. All are created at the same spot, so their place across the screen is not
        // decided here.
        for (var lane = 0; lane < LaneCruiseTemplates.Lanes; lane++)
            rear.Add(hud.Icon($"Rear Warning {lane + 1}", Icons.Upgrade, Colors.Red, Alignment.Bottom, new(0, 380), 140));
        views.Add(new LaneCruiseRearWarningUI { Chevrons = rear });
    }

    /// <summary>
    /// The screen component sits on the holder rather than on the root it shows and hides, so it
    /// stays active while the root is switched off. Sort order 15 puts the screen above the menu's
    /// 11.
    /// </summary>
    private static void AddSelection(StandardScene scene, SceneObject world, LaneCruiseCarInputManager player)
    {
        var holder = new SceneObject("Car Selection");
        var root = holder.Child("Screen");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 15 });
        root.Text("Title", "LaneCruise_choose", 96, Alignment.Top, new(0, -360), Colors.Yellow, 980);
        var left = root.Button(ButtonNames.Choice, "LaneCruise_this_one", Colors.Blue, Alignment.Bottom, new(-260, 420), new(440, 170), Icons.Check);
        var right = root.Button("RightCarButton", "LaneCruise_this_one", Colors.Red, Alignment.Bottom, new(260, 420), new(440, 170), Icons.Check);
        left.OnPress.Plays(Sounds.Tap);
        right.OnPress.Plays(Sounds.Tap);
        var show = world.Child("Showroom");
        // Moved under the screen's root, so the two display cars appear and vanish with it.
        show.Transform.SetParent(root.Transform);
        // Index 0 is left and 1 is right, both here and in the materials given to the screen
        // below; swapping only one pair would show a paint other than the one chosen.
        LaneCruiseTemplates.Showcase(show, "Left Car", CarStyle.Sports, LaneCruiseGame.PlayerPaints[0], new(-2.6f, 0, 3));
        LaneCruiseTemplates.Showcase(show, "Right Car", CarStyle.Compact, LaneCruiseGame.PlayerPaints[1], new(2.6f, 0, 3));
        root.SetActive(false);
        var screen = holder.Add(new LaneCruiseCarSelectionScreen
        {
            RootObject = root,
            LeftButton = left,
            RightButton = right,
            LeftMaterial = [PlayerPaints[0]],
            RightMaterial = [PlayerPaints[1]],
        });

        var menuCanvas = scene.Menu.Add(new Canvas { SortOrder = 11 });
        var change = scene.Menu.Button("CarButton", "LaneCruise_car", Colors.Purple, Alignment.Bottom, new(0, 110), new(360, 110));
        change.OnPress.Plays(Sounds.Tap);
        // Hides the menu before the selection opens; the listener on entering the menu, below,
        // turns the canvas back on.
        change.OnClick.Wire(menuCanvas, static canvas => canvas.Enabled = false);
        change.OnClick.Wire(screen, static screen => screen.TurnOnScreen());
        var handler = scene.Menu.Add(new LaneCruiseGameStateMenuHandler { MenuCanvas = menuCanvas, CarSelectionButtonObject = change.SceneObject });
        scene.Play.OnPlay.Wire(handler, static handler => handler.Play());
        // Sets the button's state once for the first showing; later entries to the menu repeat the
        // check.
        handler.CheckEnableCarSelectionButton();
        scene.Gameplay.OnMenuEntered.AddListener(_ =>
        {
            menuCanvas.Enabled = true;
            handler.CheckEnableCarSelectionButton();
        });
    }

    /// <summary>
    /// Builds the same three-row board in the won and the lost panel, each with its own data
    /// provider and manager.
    /// </summary>
    private static void AddResults(StandardScene scene)
    {
        var rows = new List<RaceLeaderboardElementUI>();
        foreach (var panel in (SceneObject[])[scene.WonPanel, scene.LostPanel])
        {
            var board = panel.Panel("Standings", Ui.Ink with { A = 0.55f }, Alignment.Center, new(0, -110), new(620, 330), 40).SceneObject;
            for (var row = 0; row < 3; row++)
            {
                var line = board.Child($"Row {row}");
                // Rows are 90 high and 100 apart, at -55, -155 and -255, which leaves 10 between
                // them.
                line.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -55 - row * 100), new(580, 90));
                var highlight = line.Child("Highlight");
                highlight.GetOrAdd<UIRect>().Stretch();
                // The glow has a canvas of its own, so the player's row can be marked by switching
                // that canvas without touching the texts.
                var canvas = highlight.Add(new Canvas { SortOrder = 12 });
                highlight.Panel("Glow", Colors.Yellow with { A = 0.35f }, Alignment.Center, Vector2.Zero, new(580, 86), 30);
                line.Number("Place", 60, Alignment.Left, new(70, 0), Colors.Yellow, 120).Text = LaneCruiseCarOrderUI.StringOrderList[row];
                var name = line.Number("Name", 60, Alignment.Right, new(-40, 0), Color.White, 380);
                rows.Add(line.Add(new RaceLeaderboardElementUI { NameText = name, PlayerSelectionCanvas = canvas }));
            }

            var results = scene.Root.Child($"Results {panel.Name}");
            var provider = results.Add<LaneCruiseRaceLeaderboardDataProvider>();
            // The spread copies the rows into a new list; handing over the list itself would let
            // the Clear below empty this board and make both panels share rows.
            results.Add(new RaceLeaderboardManagerUI { DataProvider = provider, RaceLeaderboardElementUIList = [.. rows] });
            rows.Clear();
        }

        AddAreaStrip(scene);
    }

    /// <summary>After each race, how far the player has come through this area, and the pictures of this area and the next.</summary>
    private static void AddAreaStrip(StandardScene scene)
    {
        var strip = scene.WonPanel.Panel("Areas", Ui.Ink with { A = 0.45f }, Alignment.Center, new(0, -370), new(620, 120), 40).SceneObject;
        var current = strip.Panel("This Area", Color.White, Alignment.Left, new(90, 0), new(130, 84), 16);
        var next = strip.Panel("Next Area", Color.White, Alignment.Right, new(-90, 0), new(130, 84), 16);
        var steps = new List<Image>();
        // Steps stand at -50 and 50, centred for two levels per area; another count needs a
        // different starting offset.
        for (var step = 0; step < LaneCruiseAreas.LevelsPerArea; step++)
            steps.Add(strip.Panel($"Step {step}", Color.White, Alignment.Center, new(-50 + 100 * step, 0), new(70, 70), Image.Round));
        strip.Icon("Arrow", Icons.Next, Color.White, Alignment.Right, new(-185, 0), 50);
        // Attached outside the won panel, so that hiding the panel does not deactivate it.
        scene.Root.Child("Area Strip").Add(new LaneCruiseAreaProgressUI
        {
            EnvCurrentImage = current,
            EnvNextImage = next,
            ProgressImagesList = steps,
            ProgressPassedColor = Colors.Green,
            ProgressUnpassedColor = Color.White with { A = 0.35f },
        });
    }
}
