namespace ZizGames.Runner.PressGlide;

/// <summary>Iron a board of clothes: hold to press them flat and steer to each one, let go to rise on steam over the rails of pegs.</summary>
public sealed class PressGlideGame : Game
{
    public override string Goal => "Hold to iron the clothes. Let go to steam over the pegs!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>Misses that lose a level: the third cloth left creased.</summary>
    public const int Misses = 3;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Blossom, Palettes.Mint, Palettes.Lemon, Palettes.Violet);
        scene.Levels(PressGlideLevels.All());
        // The floor a step below the board, level with the feet of the shelves.
        Backdrops.City(scene.Theme, height: -1).Clearing(20);

        var world = scene.World;
        var templates = new PressGlideTemplates(scene.Palette);

        var board = world.Child("Board");
        // As wide as set-up makes it, so that the menu shows the board that is played.
        var track = board.Child("Cover").At(0, -0.05f, 0).Scaled(PressGlideLevels.Width, 1, 1);
        // A dark cover, so that the clothes on it stand out.
        track.Child("Cloth").At(0, 0, 5).Shows(Shapes.Box(10, 0.1f, 10), Colors.Asphalt);
        var start = board.Child("Start").At(0, 0, 0).Scaled(PressGlideLevels.Width);
        start.Child("Nose").At(0, -0.06f, -0.6f).Shows(Shapes.Cylinder(5, 0.1f, sides: 24), Colors.Asphalt);
        var peak = board.Child("Peak").At(0, 0, 100);
        peak.Child("Finish").At(0, -0.4f, 0.3f).Shows(Things.FinishLine(1.2f, scene.Palette.Trim, height: 0.5f));
        var finish = peak.Child("Win").At(0, 0, 0);
        finish.Add(new BoxCollider { Size = new(14, 6, 0.5f), Center = new(0, 2, 0.5f), IsTrigger = true });
        finish.Add<PressGlideWinTrigger>();

        var detector = world.Child("Detector").Tagged(PressGlideGameManager.WaypointTag);
        var detectorBody = detector.Add(new Body { IsKinematic = true, UseGravity = false });
        detector.Add(new BoxCollider { Size = new(10, 2, 12), Center = new(0, 1, 4), IsTrigger = true });
        var sweeper = detector.Child("Sweeper").Tagged(PressGlideGameManager.FormationTag);
        sweeper.Add(new BoxCollider { Size = new(10, 2, 0.5f), Center = new(0, 1, -4), IsTrigger = true });

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var follow = world.Child("Camera").Add(new PressGlideCameraFollow
        {
            _cameraLerpSpeed = 10,
            // Low enough that the far end of the board meets the sky below the HUD: whatever comes into sight does so under it, not behind it.
            _cameraDeltaPostion = new(0, 6.5f, -10),
            _cameraRotation = new(22, 0, 0),
        });
        scene.Camera.FieldOfView = 66;
        scene.Camera.CullingMask &= ~LayerMask.Of(PressGlideTemplates.PressingLayer);
        // Where the follower puts it at the start, so that the menu shows the iron on its board.
        scene.Camera.Transform.SetPose(new Vector3(0, 6.5f, -13), Quaternion.Euler(22, 0, 0));

        var decor = world.Child("Shelves").Add(new PressGlideEnviromentGenerator { _cubicles = templates.Shelf, _cubiclesDistance = 8, _beginnningPos = new(0, -1, 4) });

        // Under the level badge: the board's progress, and below it how many more clothes may be left creased.
        var misses = scene.Hud.Child("Misses");
        misses.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -250), new(620, 60));
        misses.Text("Word", "PressGlide_misses", 34, Alignment.Left, new(165, 0), Color.White, 330);
        var icons = misses.Child("Icons");
        icons.GetOrAdd<UIRect>().Place(Alignment.Right, new(-110, 0), new(220, 52));
        icons.Add(new RowLayout { Spacing = 10 });
        var counter = icons.Add(new PressGlideUICounter { _uiTemplate = templates.MissIcon });

        var gaugeRoot = scene.Hud.Panel("Steam", Ui.Ink with { A = 0.45f }, Alignment.BottomLeft, new(110, 170), new(150, 150), Image.Round);
        var fuel = gaugeRoot.SceneObject.Child("Fill").Add(new Image
        {
            Sprite = Icons.Disc,
            Color = Colors.Blue,
            FillMethod = FillMethod.Radial,
            FillAmount = 0,
            PreserveAspect = true,
        });
        fuel.UIRect.SizeDelta = new(130, 130);
        gaugeRoot.SceneObject.Child("Drop").Add(new Image { Sprite = Icons.Drop, Color = Color.White, PreserveAspect = true }).UIRect.SizeDelta = new(70, 70);
        templates.Iron._fuelRadialUIImage = fuel;

        var main = world.Child("PressGlide").Add(new PressGlideGameManager
        {
            _dragManager = input,
            _cameraFollow = follow,
            _initialPlayerPosition = new(0, 0, -3),
            _trackTransform = track.Transform,
            _trackStartTransform = start.Transform,
            _trackPeakTransform = peak.Transform,
            _detectorTrigger = detectorBody,
            _maxClothesMissed = Misses,
            _enviromentGenerator = decor,
            _counter = counter,
            _playerTemplate = templates.Iron,
            _obstacleTemplates = [templates.Rail],
            _clothesTemplates = templates.Clothes,
            _fuelPickupTemplate = templates.Can,
            ObstacleReason = "PressGlide_lost_obstacle",
            MissedReason = "PressGlide_lost_missed",
        });

        var gauge = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -195), new(560, 40));
        scene.Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        scene.Hud.Add(new PressGlideProgress { Manager = main });

        scene.Tune<PressGlidePlayerController>(nameof(PressGlidePlayerController._forwardSpeed), 4f, 14f, PressGlideTemplates.IronSpeed);
        // The iron's look alone: the iron itself runs on down the board as soon as it is there, and the menu would show it gone.
        scene.ShowInMenu(world.Child("Menu Iron").At(0, 0, -3).Scaled(1.3f).Shows(PressGlideTemplates.IronLook()));
        scene.List(input, main);
    }
}
