namespace ZizGames.Runner.TwinStride;

/// <summary>The pair of runners, one the other's mirror image, and the blocks of the track: standing ones and ones that slide.</summary>
public sealed class TwinStrideTemplates
{
    public const string RunnerLayer = "Player";
    public const string LimbsLayer = "Limbs";
    public const string GroundLayer = "Ground";

    /// <summary>The blocks and balls, which only the runner's own box touches: a swinging arm does not count.</summary>
    public const string HazardLayer = "Hazard";

    /// <summary>How far right of the middle line the player's runner starts: in the middle of its second lane, not between two.</summary>
    public const float SpawnX = 1.5f;

    /// <summary>Units a second down the track.</summary>
    public const float Speed = 6;

    /// <summary>Units a screen width of drag moves a runner: its whole range in three quarters of the screen.</summary>
    public const float DragFactor = 4;

    /// <summary>How far out from the middle line a runner keeps, inside its four lanes.</summary>
    public static readonly Vector2 PlayerRange = new(0.5f, 3.5f);

    /// <summary>Across the lane: a runner brushes a block only when it is within 0.66 of the block's lane.</summary>
    public const float BlockWidth = 0.86f, RunnerWidth = 0.46f;

    /// <summary>
    /// Seconds a sliding ball takes from one end of its sweep to the other, and waits there: long enough at an end that a person who
    /// sees it standing there has time to make for the other end before the row comes.
    /// </summary>
    public const float SlideSeconds = 1.1f, SlideWait = 0.8f;

    private readonly Palette _palette;

    public TwinStrideTemplates(Palette palette)
    {
        _palette = palette;
        Player = MakeRunner("Runner", mirrored: false);
        Clone = MakeRunner("Mirror Runner", mirrored: true);
        Wall = MakeWall();
        Mover = MakeMover("Slider", towardsMiddle: -1);
        CloneMover = MakeMover("Slider", towardsMiddle: +1);
    }

    public SceneObject Player { get; }

    public SceneObject Clone { get; }

    public SceneObject Wall { get; }

    /// <summary>A sliding block on the player's side; the clone's side has its mirror image, which starts towards the middle too.</summary>
    public SceneObject Mover { get; }

    public SceneObject CloneMover { get; }

    private SceneObject MakeRunner(string name, bool mirrored) => Template.Of(name, runner =>
    {
        runner.Add(new Marked());
        runner.OnLayer(RunnerLayer);
        var body = runner.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
        // The box sways with the figure, so that a block stops the runner where the figure meets it: left on the runner's line, it
        // struck a block with the figure still a stride short of it, or let the figure into it, as the figure swayed back or ahead.
        var sway = runner.Child("Sway");
        sway.Add(new BoxCollider { Size = new(RunnerWidth, 1.5f, 0.4f), Center = new(0, 0.75f, 0), IsTrigger = true });
        var model = sway.Child("Model");
        if (mirrored)
            model.Scaled(-1, 1, 1);
        var figure = model.Figure(mirrored ? _palette.Player.Lighter(0.45f) : _palette.Player);
        figure.Wear(mirrored ? Outfits.Cap(Colors.Blue) : Outfits.Cap(Colors.Red));
        var ragdoll = figure.Ragdoll(layer: LimbsLayer);
        model.Add(new GenericRagdollSyncController { MyRagdoll = ragdoll, ScaleTransform = model.Transform });
        var range = mirrored ? new Vector2(-PlayerRange.Y, -PlayerRange.X) : PlayerRange;
        var controller = runner.Add(new TwinStrideCharacterController
        {
            _rigidbody = body,
            _transform = runner.Transform,
            _zOffsetTransform = sway.Transform,
            // The camera looks down the middle line, where the pair starts a mirror apart, so that both runners are in view.
            _cameraTargetTransform = runner.Child("Camera Target").At(-SpawnX, 0, 0).Transform,
            _speed = Speed,
            _moveFactor = DragFactor,
            _xRange = range,
            _zOffset = 0.35f,
            // A stride ahead at one side and back at the other, or the other way round, turn about.
            _zCurveList = [Curve.Smooth((0, 0), (0.5f, 1), (1, 0)), Curve.Smooth((0, 0), (0.5f, -1), (1, 0))],
        });
        runner.Add(new TwinStrideCharacterAnimationController
        {
            _animationController = figure.Animations,
            _characterController = controller,
            _wonStateName = "Victory",
            _lostStateName = "Damage",
        });
        // Straight below the feet, which the figure hides from the camera behind it, and not off to one side as its shadow: which lane
        // a runner is in reads from the mark between the lane lines.
        GroundMark.Under(runner, LayerMask.Of(GroundLayer), radius: 0.26f);
        var wiring = runner.Add(new TwinStrideRunnerWiring { Runner = controller, Ragdoll = ragdoll });
        wiring.OnFell.Bursts(Effects.Hit.Prepared()).Plays(Sounds.Crash);
    });

    private SceneObject MakeWall() => Template.Of("Block", wall =>
    {
        wall.Child("Look").At(0, 0.55f, 0).Shows(Shapes.RoundedBox(BlockWidth, 1.1f, 0.6f, 0.08f), _palette.Danger);
        wall.Child("Band").At(0, 0.55f, -0.31f).Shows(Shapes.Box(BlockWidth * 0.8f, 0.16f, 0.04f), Color.White);
        wall.Add(new BoxCollider { Size = new(BlockWidth, 1.1f, 0.6f), Center = new(0, 0.55f, 0), IsTrigger = true });
        wall.Add<TwinStrideHazard>();
        wall.OnLayer(HazardLayer);
    });

    /// <summary>A spiked ball that rolls from the lane nearer the middle across to the far one and back, waiting a moment at each end.</summary>
    private SceneObject MakeMover(string name, int towardsMiddle) => Template.Of(name, mover =>
    {
        var near = mover.Child("Near End").At(towardsMiddle * LaneWidth, 0, 0);
        var far = mover.Child("Far End").At(-towardsMiddle * LaneWidth, 0, 0);
        var ball = mover.Child("Ball").At(towardsMiddle * LaneWidth, 0, 0);
        var body = ball.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
        ball.Child("Look").At(0, 0.5f, 0).Shows(Model.Of("TwinStrideSpikedBall", static m =>
        {
            m.Add(Shapes.Sphere(0.38f, 14), Colors.Orange);
            foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back, new(0.7f, 0.7f, 0), new(-0.7f, 0.7f, 0), new(0, 0.7f, 0.7f), new(0, 0.7f, -0.7f)])
                m.Add(Shapes.Cone(0.09f, 0.2f, 0.02f, sides: 6), Colors.Ink, direction * 0.42f, Quaternion.FromTo(Vector3.Up, direction).EulerAngles);
        }));
        ball.Add(new SphereCollider { Radius = BlockWidth / 2, Center = new(0, 0.5f, 0), IsTrigger = true });
        ball.Add<TwinStrideHazard>();
        ball.OnLayer(HazardLayer);
        ball.Add(new TwinStrideMovingObstacleController
        {
            _rigidbody = body,
            _repeatType = TwinStrideMovingObstacleController.RepeatType.PingPong,
            _moveDataList =
            [
                new() { MoveDuration = SlideSeconds, Transform = far.Transform, WaitDuration = SlideWait },
                new() { MoveDuration = SlideSeconds, Transform = near.Transform, WaitDuration = SlideWait },
            ],
        });
    });

    private const float LaneWidth = TwinStrideLevels.LaneWidth;
}
