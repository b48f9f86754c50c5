namespace ZizGames.Runner.BeatLane;

/// <summary>The runner and the volumes that run with it, the cubes of the track and their coins, the doors of the multiplier stage, a bar of the equalizer.</summary>
public sealed class BeatLaneTemplates : SceneTemplates
{
    /// <summary>Sideways units per screen width of drag: a lane is a unit, so a fifth of the screen changes lanes.</summary>
    public const float DragFactor = 5;

    /// <summary>How far ahead of the runner, in cells, hurdles hear the beats and move.</summary>
    public const float WakeAhead = 9;

    /// <summary>How far ahead of the runner hurdles show their colours: about two and a half seconds of running.</summary>
    public const float ShowAhead = 13;

    /// <summary>Seconds a wall takes to sink back after it jumps, and a hole to rise back: walls and holes that take turns leave the same time to cross.</summary>
    public const float MoveSeconds = 0.55f;

    /// <summary>
    /// The runner's half width, slimmer than its look: a runner that stands within three tenths of a lane's centre, as one that has
    /// plainly taken the lane does, is clear of a wall that jumps up in the next lane.
    /// </summary>
    public const float RunnerRadius = 0.2f;

    public BeatLaneTemplates(Palette palette, SceneObject speaker)
        : base(palette, speaker)
    {
        Coin = MakeCoin();
        Cube = MakeCube();
        Runner = MakeRunner();
        Waypoint = MakeVolume(BeatLanePlayerController.WaypointTag, WakeAhead);
        Formation = MakeVolume(BeatLanePlayerController.FormationTag, ShowAhead);
        Door = MakeDoor();
        Column = MakeColumn();
    }

    public BeatLaneCollectableController Coin { get; }

    public SceneObject Cube { get; }

    public SceneObject Runner { get; }

    public SceneObject Waypoint { get; }

    public SceneObject Formation { get; }

    public BeatLaneMultiplierDoorController Door { get; }

    public BeatLaneEqualizerColumnController Column { get; }

    /// <summary>A coin is a disc or a star-like gem, picked at random for each.</summary>
    public static List<Mesh> CoinShapes => [Shapes.Cylinder(0.3f, 0.08f, bevel: 0.03f, sides: 18), Shapes.Sphere(0.24f, 6)];

    private BeatLaneCollectableController MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        coin.Child("Look").Turned(Quaternion.Euler(90, 0, 0)).Shows(CoinShapes[0], Materials.Glossy(Colors.Yellow)).Spinning(160).CastingNoShadow();
        var rules = coin.Add(new BeatLaneCollectableController { _yOscilationRange = 0.12f, _oscilationPeriod = 1.2f });
        // A small burst of fewer stars: the full one hid the runner, and the wall coming, for a moment.
        rules.OnCollected.Bursts(Effects.Sparkles.Scaled(0.4f).Times(0.5f).Prepared());
        return rules;
    });

    private SceneObject MakeCube() => Template.Of("Cube", cube =>
    {
        cube.Add(new BoxCollider { Size = new(1, 1, 1) });
        cube.Child("Look").Shows(Shapes.RoundedBox(0.96f, 1, 0.96f, 0.08f), Materials.Lit(Color.White));
        // A bright lid with a dark rim in the middle of the top, standing out on the stripes and dots of any palette by its lightness as
        // well as its colour, and leaving them showing round it.
        var cue = cube.Child("Cue").At(0, 0.52f, 0).Inactive();
        cue.Child("Rim").Shows(Shapes.RoundedBox(0.66f, 0.05f, 0.66f, 0.04f), Colors.Ink).CastingNoShadow();
        cue.Child("Light").At(0, 0.03f, 0).Shows(Shapes.RoundedBox(0.5f, 0.05f, 0.5f, 0.04f), Materials.Glowing(Color.White)).CastingNoShadow();
        var coinAt = cube.Child("Coin Point").At(0, 1.05f, 0);
        cube.Add(new BeatLaneTrackObstacle
        {
            _moveDuration = MoveSeconds,
            _holeBackTimeMultiplier = 1,
            _coinTemplate = Coin,
            _coinPosition = coinAt.Transform,
            _cue = cue,
            // Beyond the runner's front and the wall's near half: a wall that jumps up beside the runner or under it does not count.
            _playerCollisionDelta = 0.3f,
        });
    });

    private SceneObject MakeRunner() => Template.Of("Runner", runner =>
    {
        runner.Add(new Marked());
        runner.Tag = BeatLanePlayerController.PlayerTag;
        runner.Add(new Body { Mass = 1, FreezeRotation = true, Drag = 0, Interpolate = true });
        runner.Add(new CapsuleCollider { Radius = RunnerRadius, Height = 1.3f, Center = new(0, 0.65f, 0), Surface = Surface.Slippery });
        var reach = runner.Child("Reach").At(0, 0.7f, 0);
        reach.Tag = BeatLanePlayerController.CollectorTag;
        reach.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        Dress(runner);
    });

    /// <summary>The runner as the menu shows it: only its look, which nothing on the track takes for the runner.</summary>
    public SceneObject Showcase => Template.Of("Runner", Dress);

    private void Dress(SceneObject runner)
    {
        var figure = runner.Child("Look").Scaled(0.85f).Figure(Palette.Player, skin: Colors.Sand);
        figure.Wear(Outfits.Cap(Colors.Yellow));
        figure.Animations.Move();
    }

    /// <summary>A volume that runs along the centre line with the runner, reaching from its feet <paramref name="ahead"/> cells on.</summary>
    private static SceneObject MakeVolume(string tag, float ahead) => Template.Of(tag, volume =>
    {
        volume.Tag = tag;
        volume.Add(new Body { IsKinematic = true, UseGravity = false });
        volume.Add(new BoxCollider { Size = new(12, 8, ahead), Center = new(0, -1, ahead / 2 + 0.4f), IsTrigger = true });
    });

    private BeatLaneMultiplierDoorController MakeDoor() => Template.Of("Door", door =>
    {
        var pieces = new List<MeshRenderer>();
        Transform Side(string name, float inward)
        {
            var side = door.Child(name);
            var piece = side.Child("Piece").At(inward * 0.5f, 0, 0);
            pieces.Add(piece.Shows(Shapes.Box(1, 2.4f, 0.4f), Materials.Glass(Colors.Pink)).Get<MeshRenderer>()!);
            piece.Add(new BoxCollider { Size = new(1, 2.4f, 0.4f) });
            piece.Add(new BeatLaneSubGatesBridge());
            return side.Transform;
        }

        var left = Side("Left", 1);
        var right = Side("Right", -1);
        var gate = door.Child("Gate");
        var gateBody = gate.Add(new Body { IsKinematic = true, UseGravity = false });
        gate.Add(new BoxCollider { Size = new(0.9f, 2.4f, 0.5f), IsTrigger = true });
        gate.Add(new BeatLaneSubGatesBridge());
        gate.Child("Arch").At(0, 1.3f, 0).Shows(Shapes.Box(1.1f, 0.2f, 0.5f), Colors.Yellow);
        var sign = door.Child("Sign").At(0, 1.75f, -0.25f).Scaled(0.0075f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(200, 100);
        var text = sign.RichText("Amount", 90, Alignment.Center, Vector2.Zero, Color.White, 200);
        text.SceneObject.Add(new UIOutline { Width = 8, EffectColor = Ui.Ink });
        var rules = door.Add(new BeatLaneMultiplierDoorController
        {
            _moveDuration = 0.25f,
            _hurdleType = BeatLaneGameManager.Hurdle.Obstacles,
            _gateRigidbody = gateBody,
            _leftBox = left,
            _rightBox = right,
            _renderers = pieces,
            _fadeDuration = 0.4f,
            _gateWidth = 1,
            _sideboxScaleTolerance = 1,
            _multiplierText = text,
        });
        sign.Add(new BeatLaneDoorSign { Door = rules, Text = text });
        rules.OnPassed.Bursts(Effects.Confetti.Prepared()).Plays(Sounds.Success);
        return rules;
    });

    private static BeatLaneEqualizerColumnController MakeColumn() => Template.Of("Bar", bar =>
    {
        bar.Child("Look").At(0, 0.5f, 0).Shows(Shapes.RoundedBox(0.8f, 1, 0.8f, 0.1f), Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        return bar.Add(new BeatLaneEqualizerColumnController { _downTime = 0.45f });
    });
}
