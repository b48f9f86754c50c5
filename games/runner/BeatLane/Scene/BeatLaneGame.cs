using System.Globalization;

namespace ZizGames.Runner.BeatLane;

/// <summary>Run a lane of cubes to the music: walls jump up on the kick and holes drop on the snare; drag across the lanes past them, to the doors at the end.</summary>
public sealed class BeatLaneGame : Game
{
    public const string ColumnTag = "Column";
    public const string SpeakerTag = "Speaker";

    private const int Doors = 5;

    private const float Start = BeatLaneLevels.StartZ;
    private const float DoorSpacing = 4;
    private const float FirstDoor = 3;

    /// <summary>How far beside the track's centre the scenery stands: clear of the widest track of five lanes.</summary>
    private const float SceneryX = 4.6f;

    /// <summary>Scenery runs this far along: past the longest track and its stage.</summary>
    private const float SceneryLength = 200;

    public override string Goal => "Drag across the lanes. Dodge the walls and holes that move on the beat!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Dusk, Palettes.Violet, Palettes.Candy);
        var palettes = new BeatLanePalettes();
        scene.Levels(BeatLaneLevels.All(palettes));
        scene.Countdown();

        var world = scene.World;
        var templates = new BeatLaneTemplates(scene.Palette, world.Child("Sounds"));
        var first = palettes.For(0);

        var fog = world.Child("Fog").At(0, -7, 60).Shows(Shapes.Box(120, 0.2f, 400), first.FogMaterial).Get<MeshRenderer>()!;
        var start = world.Child("Start").At(0, -2, -6);
        var startLook = start.Child("Look").At(0, 0, 2.75f).Shows(Shapes.RoundedBox(5.2f, 1, 5.5f, 0.1f), first.StartPlatformMaterial);
        start.Add(new BoxCollider { Size = new(5.2f, 1, 5.5f), Center = new(0, 0, 2.75f) });
        Scenery(world, first);

        // Half a unit below the track's top and above a dropped hole's: a runner whose feet sink that far is down a hole or a gap, and
        // one that sank less and is met by the hole's cube coming back is lifted out at the cube's own slow pace.
        var death = world.Child("Death Zone").At(0, -2f, -0.5f);
        death.Add(new BoxCollider { Size = Vector3.One, Center = new(0, -0.5f, 0.5f), IsTrigger = true });
        var deathZone = death.Add(new BeatLaneDeathZoneTrigger { _deathZoneDepth = 3 });

        var finish = world.Child("Finish Line").At(0, -1.49f, 0);
        finish.Add<HiddenInMenu>();
        finish.Child("Look").Shows(Shapes.Box(1, 0.02f, 0.6f), Materials.Patterned(Color.White, Patterns.Checker(Color.White, Colors.Ink), 1, 1)).CastingNoShadow();
        finish.Add(new BoxCollider { Size = new(1, 3, 0.4f), Center = new(0, 1.5f, 0), IsTrigger = true });
        var bursts = new List<Transform>();
        foreach (var side in (float[])[-0.5f, 0.5f])
            bursts.Add(finish.AddEffect(Effects.Confetti, new Vector3(side, 0.5f, 0), plays: false).Transform);
        var finishLine = finish.Add(new BeatLaneFinishLineTrigger { _particleTransforms = bursts });
        finishLine.OnCrossed.Plays(Sounds.Sparkle);

        // Put back by the start between levels: out of the menu's sight, which looks down a clear lane.
        var stageRoot = world.Child("Stage").At(0, -2, 0);
        stageRoot.Add<HiddenInMenu>();
        var platform = stageRoot.Child("Platform").At(0, 0, -1.5f);
        var platformLook = platform.Child("Look").At(0, 0, 0.5f).Shows(Shapes.Box(1, 1, 1), first.MultiplierPlatformMaterial);
        platform.Add(new BoxCollider { Size = Vector3.One, Center = new(0, 0, 0.5f) });
        var stage = stageRoot.Add(new BeatLaneMultiplierStage
        {
            _wallTemplate = templates.Door,
            _numOfMulWalls = Doors,
            _distanceBetweenWalls = DoorSpacing,
            _multiplierPlatform = platform.Transform,
            _startingDistance = FirstDoor,
            _wallHeightPosition = 1.7f,
            _gateMaterials = [Materials.Glass(Colors.Pink with { A = 0.85f }), Materials.Glass(Colors.Teal with { A = 0.85f }), Materials.Glass(Colors.Lime with { A = 0.85f })],
            _startingMultiplier = 1.2f,
            _multiplierIncrement = 0.2f,
        });

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var follow = scene.FollowRig(offset: new(0, 4.6f, -5.6f), lookAt: new(0, -1.6f, 7.5f), fieldOfView: 64, lerpSpeed: 9);
        // Where the follower puts it at the start, so that the menu shows the runner where it sets off.
        follow.CameraTransform.Position = new Vector3(0, 0, Start);
        var rig = follow.CameraTransform.SceneObject;

        var backdrop = rig.Child("Backdrop").At(0, 0, 90).Add(new LineRenderer { UseWorldSpace = false, StartWidth = 70, EndWidth = 70, ColorGradient = first.BackdropGradient, CastsShadows = false });
        backdrop.AddPosition(new Vector3(-120, 18, 0));
        backdrop.AddPosition(new Vector3(120, 18, 0));
        var equalizerRoot = rig.Child("Equalizer").At(0, -4, 40).Scaled(1.7f);
        var equalizer = equalizerRoot.Add(new BeatLaneEqualizerController
        {
            _columnTemplate = templates.Column,
            _equalizerSideLength = 2,
            _maxHeight = 7,
            _numOfColumns = 13,
        });

        var swapper = world.Child("Palette").Add(new BeatLanePalleteSwapperBridge
        {
            _columnsTag = ColumnTag,
            _speakersTag = SpeakerTag,
            _equalizer = equalizer,
            _fog = fog,
            _cameraBackdrop = backdrop,
            _startingPlatform = startLook.Get<MeshRenderer>()!,
            _multiplierPlatform = platformLook.Get<MeshRenderer>()!,
        });

        var runner = world.Child("Runner").Add(new BeatLanePlayerController
        {
            _playerTemplate = templates.Runner,
            _triggerTemplates = [templates.Waypoint, templates.Formation],
            _startingPosition = new(0, -1.5f, Start),
            _dragManager = input,
            _cameraFollow = follow,
            _forwardSpeed = BeatLaneLevels.RunSpeed,
            _sideSpeedFactor = BeatLaneTemplates.DragFactor,
            _rotationSlowDown = 1.25f,
            _xChangeTolerance = 0.05f,
            _rotationLimit = 30,
            _rotationDeltaFactor = 30,
        });

        var manager = world.Child("BeatLane").Add(new BeatLaneGameManager
        {
            _cubeTemplate = templates.Cube,
            _playerController = runner,
            _slowdownDuration = 1,
            _slowTimeScale = 0.3f,
            _countdownSounds = [Sounds.Beep, Sounds.Beep, Sounds.PowerUp],
            _gameOverSound = Sounds.Lose,
            _currencyMeshList = BeatLaneTemplates.CoinShapes,
            _palleteSwapper = swapper,
            FellReason = "BeatLane_lost_fell",
            WallReason = "BeatLane_lost_wall",
        });

        // The doors' worth, said over the runner and counted into the won panel's sum as it is paid.
        manager.OnMultiplied.Wire(scene.WinCoins, static (coins, bonus) =>
        {
            coins.PaidByGame(bonus);
            var multiplier = BeatLaneGameManager.Instance.Multiplier.ToString("0.0", CultureInfo.InvariantCulture);
            FloatingWords.SayOnScreen($"x{multiplier}  +{bonus}", new Vector2(0, 0.3f), Colors.Yellow);
        });
        manager.OnMultiplied.Plays(Sounds.Coin);
        scene.ProgressBar(Colors.Yellow);
        scene.Hud.Add(new BeatLaneProgress { Runner = runner, StageLength = FirstDoor + DoorSpacing * (Doors - 1) });
        scene.CoinFlights();
        // A little way down the lane, where the menu's level badge leaves it in view.
        scene.ShowInMenu(world.Child(templates.Showcase).At(0, -1.5f, Start + 3.5f).Scaled(1.2f));
        scene.List(input, manager, runner, deathZone, finishLine, stage, equalizer, follow);
    }

    /// <summary>Pillars and speakers down both sides of the track, recoloured with each level's palette.</summary>
    private static void Scenery(SceneObject world, BeatLaneColorPalleteSO palette)
    {
        var sides = world.Child("Scenery");
        for (var z = -8f; z < SceneryLength; z += 6)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var column = sides.Child("Column").At(side * SceneryX, -6, z).Tagged(ColumnTag);
                column.Child("Look").At(0, 3, 0).Shows(Shapes.RoundedBox(0.7f, 6, 0.7f, 0.2f), palette.ColumnMaterial);
            }
        }

        for (var z = -2f; z < SceneryLength; z += 12)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var speaker = sides.Child("Speaker").At(side * (SceneryX + 1.4f), -1.2f, z).Turned(0, side * -20, 0).Tagged(SpeakerTag);
                speaker.Child("Cabinet").Shows(Shapes.RoundedBox(1.4f, 2.2f, 1, 0.12f), palette.SpeakerMaterials[0]);
                speaker.Child("Cone").At(0, 0.2f, -0.52f).Turned(90, 0, 0).Shows(Shapes.Cylinder(0.45f, 0.08f, sides: 18), palette.SpeakerMaterials[1]);
            }
        }
    }
}
