namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// A stick lies on a floor of tiles and swings round one end, painting the tiles it passes over. A tap pins the other end and swings
/// the other way; if that end hangs over nothing, the stick tumbles off. Paint every tile, right into its corners.
/// </summary>
public sealed class HingeBrushGame : Game
{
    /// <summary>
    /// Half the height of the view in play, in units: wide enough that the gems, which lie within two lengths of the pivot, stay in the
    /// band between the top and the bottom rows of the HUD even while the camera catches up with a swing.
    /// </summary>
    private const float PlayViewSize = 5;

    /// <summary>How far the camera leans back from looking straight down, in degrees below the horizon.</summary>
    private const float ViewPitch = 62;

    public override string Goal => "Tap to swing round the other end and paint every tile!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Lemon, Palettes.Violet, Palettes.Lagoon);
        var levels = new List<LevelDataSO_HingeBrush>(HingeBrushLevels.All());
        scene.Levels(levels);
        var templates = new HingeBrushTemplates();
        var world = scene.World;

        var (cameras, background) = View(scene);
        var floor = LayerMask.Of(HingeBrushTemplates.FloorLayer);
        var brush = templates.Brush(floor);
        var runtime = Runtime(world, templates, brush);
        var fever = Fever(world, templates);
        var main = world.Child("HingeBrush").Add(new HingeBrushMainController { LevelRuntimeManager = runtime, CameraManager = cameras, FeverManager = fever });
        Themes(scene, templates, background);
        HingeBrushHud.Build(scene, fever, runtime, templates.Marker(), templates.Spot(), templates.BareSurface);
        Sounds(world);
        world.Child("Cues").Add(new HingeBrushCues { Main = main });

        var pace = world.Child("Pace").Add(new HingeBrushPace { BrushTemplate = brush, Runtime = runtime, Fever = fever });
        for (var i = 0; i < levels.Count; i++)
        {
            var authored = HingeBrushLevels.Floors[i];
            pace.Entries.Add(new HingeBrushPaceEntry { Level = levels[i], DegreesPerSecond = authored.DegreesPerSecond, HasFever = authored.HasFever, StickLength = authored.StickLength });
        }

        scene.ShowInMenu(HingeBrushShowcase.Build(world, templates));
        scene.List(pace, main);
    }

    /// <summary>
    /// An orthographic camera leaning back a little on a rig that follows the pivot, with a wide band under the floor that carries the
    /// level's backdrop gradient from the top of the screen to the bottom.
    /// </summary>
    private static (HingeBrushCameraManager Cameras, LineRenderer Background) View(StandardScene scene)
    {
        var (sin, cos) = MathF.SinCos(ViewPitch * Maths.DegToRad);
        var rig = scene.Rig(offset: new Vector3(0, sin, -cos) * 30, lookAt: Vector3.Zero);
        var camera = scene.Camera;
        camera.IsOrthographic = true;
        camera.OrthographicSize = PlayViewSize;
        camera.NearClip = 1;
        camera.FarClip = 80;
        var band = rig.SceneObject.Child("Backdrop").At(0, -6, 0);
        var cameras = rig.SceneObject.Add(new HingeBrushCameraManager { Camera = camera, MyTransform = rig, LerpFactor = 4, Backdrop = band.Transform });

        var background = band.Add(new LineRenderer
        {
            UseWorldSpace = false,
            Facing = StripFacing.Up,
            Width = 40,
            Material = Materials.Glowing(Color.White),
            CastsShadows = false,
        });
        background.PositionCount = 2;
        background.SetPosition(0, new Vector3(0, 0, 9));
        background.SetPosition(1, new Vector3(0, 0, -9));
        return (cameras, background);
    }

    /// <summary>The level runtime with its floor, stick, and the mask on which the paint lies: a flat canvas a hundred units to a tile.</summary>
    private static HingeBrushLevelRuntimeManager Runtime(SceneObject world, HingeBrushTemplates templates, HingeBrushPlayerController brush)
    {
        var level = world.Child("Level");
        var spawn = world.Child("Stick Spawn").At(0, HingeBrushTemplates.StickHeight, 0);

        var maskCanvas = world.Child("Paint").Turned(pitch: 90).Scaled(0.01f);
        var canvas = maskCanvas.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        var maskRoot = maskCanvas.Child("Mask Root");
        maskRoot.GetOrAdd<UIRect>().SizeDelta = Vector2.Zero;
        var mask = maskRoot.Child("Mask");
        var surface = mask.Add(new Image { Color = Color.White });
        mask.Add(new UIMask());
        var maskRect = surface.UIRect;
        maskRect.Pivot = Vector2.Zero;
        maskRect.AnchoredPosition = new Vector2(-50, -50);
        var strokes = mask.Child("Strokes").GetOrAdd<UIRect>();
        strokes.Stretch();
        canvas.Enabled = false;

        return level.Add(new HingeBrushLevelRuntimeManager
        {
            LevelSpawnPivot = level.Transform,
            LevelCubeTemplate = templates.Tile(),

            // The ten floors in two stages, so that the stage's nodes and the level in the top row count the same way.
            AreasPerLevel = HingeBrushLevels.Floors.Length / 2,
            TemporaryBrushSpawnPivot = spawn.Transform,
            BrushTemplate = brush,
            LevelMaskCanvas = canvas,
            LevelMaskGraphicsImage = surface,
            LevelMaskRectTransform = maskRect,
            LevelMaskRootTransform = maskRoot.Transform,
            BrushStrokeRoot = strokes,
            BrushStrokeTemplate = templates.Stroke(),
            CameraTestPreZoomDuration = 0.9f,
            CameraTestZoomDuration = 0.9f,
            CameraTestZoomCurve = Curve.EaseInOut(),
            CameraTestDefaultOrthoSize = PlayViewSize,
            FloorBottom = HingeBrushTemplates.TileTop - HingeBrushTemplates.TileDepth,
            FloorTop = HingeBrushTemplates.StickHeight,
        });
    }

    private static HingeBrushFeverManager Fever(SceneObject world, HingeBrushTemplates templates) => world.Child("Fever").Add(new HingeBrushFeverManager
    {
        FeverPickupTemplate = templates.FeverPickup(),
        BrushGrowCurve = Curve.Smooth((0, 0), (0.7f, 1.08f), (1, 1)),
    });

    /// <summary>One colour record a level, through the framework's theming and the game's own manager.</summary>
    private static void Themes(StandardScene scene, HingeBrushTemplates templates, LineRenderer background)
    {
        var themes = scene.Root.Child("Themes");
        var records = new List<ColorDataBaseSO>();
        foreach (var floor in HingeBrushLevels.Floors)
        {
            var c = floor.Colors;
            records.Add(new ColorDataSO_HingeBrush
            {
                Name = floor.Name,
                ColorData = new ColorData_HingeBrush
                {
                    BackgroundGradient = new Gradient { ColorKeys = [(0, c.Top), (1, c.Bottom)] },
                    PlayerBrushColor = c.Stick,
                    BrushStrokeColor = c.Paint,
                    FeverPickupColor = c.Pickup,
                    FloorBoxesColor = c.Tiles,
                    SurfaceColor = c.Surface,
                },
            });
        }

        var applier = themes.Add<SceneColorInfo_HingeBrush>();
        themes.Add(new ColorRuntimeManager { ColorDataManager = new ColorDataManager { ColorDataSOList = records }, SceneColorInfoBaseMono = applier });
        themes.Add(new HingeBrushColorRuntimeManager
        {
            BackgroundLineRenderer = background,
            PlayerBrushMaterial = templates.Stick,
            PlayerEmission = 0.25f,
            FloorBoxesMaterial = templates.Tiles,
            FloorEmission = 0.35f,
            FeverPickupMaterial = templates.Pickup,
            FeverEmission = 0.6f,
            ColorChangeCurve = Curve.EaseInOut(),
            UsedInRuntime = true,
        });
    }

    private static void Sounds(SceneObject world) => world.Child("Sounds").Add(new HingeBrushAudioBridge
    {
        SFXOnProgress = new AudioSFXData { Clip = ZizKit.Audio.Sounds.Tick, OverrideVolume = 0.7f },
        SFXOnSurfacePointCleared = new AudioSFXData { Clip = ZizKit.Audio.Sounds.Pop, OverrideVolume = 0.25f },
        SFXOnFeverEnter = new AudioSFXData { Clip = ZizKit.Audio.Sounds.PowerUp },
        SFXOnFeverPickupCollected = new AudioSFXData { Clip = ZizKit.Audio.Sounds.Coin, OverrideVolume = 0.8f },
    });
}
