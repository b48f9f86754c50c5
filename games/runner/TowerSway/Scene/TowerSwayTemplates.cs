namespace ZizGames.Runner.TowerSway;

/// <summary>The tower and its people, the bars, balls, hoops, coins and people waiting along the track, the goal, the floor and the flags.</summary>
public sealed class TowerSwayTemplates : SceneTemplates
{
    public const string TowerLayer = "Player";
    public const string ObstacleLayer = "TowerSway Bars";
    public const string BallLayer = "TowerSway Balls";
    public const string GroundLayer = "TowerSway Ground";

    /// <summary>Where the next person stands on one: their shoulders; and the top of their head.</summary>
    public const float ShoulderHeight = 1.46f, HeadHeight = 2.07f;

    /// <summary>
    /// The reach of a person of the tower about their middle. A round head meets a bar from the front once it is a little over a
    /// tenth of this under it: a bar that asks for a bend of 0.3 or more stops even two people who do not lean.
    /// </summary>
    private const float BodyRadius = 0.18f;

    /// <summary>Degrees each person leans beyond the one below at a full bend.</summary>
    public const float AnglePerPiece = 42;

    /// <summary>The bar's thickness is twice this; its height is that of its underside.</summary>
    public const float BarRadius = 0.17f;

    /// <summary>How far beyond its bar someone waits: far enough that the tower has come out from under the bar when they climb on top.</summary>
    public const float PickupBeyondBar = 3.5f;

    /// <summary>How wide the track is, across z.</summary>
    public const float TrackWidth = 3.2f;

    /// <summary>Where a headed ball comes down, ahead of where it was headed: it flies at 45 degrees and 10 units a second from about 5 up.</summary>
    public const float HoopAhead = 13;

    /// <summary>How high a ball waits above the track before it drops.</summary>
    public const float BallHeight = 12;

    private static readonly Color[] Shirts = [Colors.Blue, Colors.Orange, Colors.Teal, Colors.Purple, Colors.Pink, Colors.Lime];

    public TowerSwayTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Piece = MakePiece();
        Tower = MakeTower();
        Pickup = MakePickup();
        Bar = MakeBar("Bar", coins: false, pickup: false);
        CoinBar = MakeBar("Bar Over Coins", coins: true, pickup: false);
        PickupBar = MakeBar("Bar Over Someone", coins: false, pickup: true);
        Ball = MakeBall();
        Step = MakeStep();
        Goal = MakeGoal();
        Multiplier = MakeMultiplier();
        Chunk = MakeChunk();
        Flags = MakeFlags();
    }

    public TowerSwayStackPiece Piece { get; }

    public TowerSwayPlayerController Tower { get; }

    public SceneObject Bar { get; }

    public SceneObject CoinBar { get; }

    public SceneObject PickupBar { get; }

    public SceneObject Pickup { get; }

    public SceneObject Ball { get; }

    public SceneObject Step { get; }

    public SceneObject Goal { get; }

    public TowerSwayMinigamePickup Multiplier { get; }

    public SceneObject Chunk { get; }

    public SceneObject Flags { get; }

    /// <summary>Someone of the tower, in a shirt of the next colour of a shuffled list.</summary>
    private TowerSwayStackPiece MakePiece() => Template.Of("Person", person =>
    {
        person.OnLayer(TowerLayer);
        var figure = person.Figure(Colors.Blue, Colors.Cream);
        var top = person.Child("Top").At(0, HeadHeight, 0);
        var mount = person.Child("Shoulders").At(0, ShoulderHeight, 0);
        // Rounded and slim, so that a leaning person reaches hardly higher than the top of their head: a bar set at that height lets
        // them under.
        person.Add(new CapsuleCollider { Radius = BodyRadius, Height = HeadHeight, Center = new(0, HeadHeight / 2, 0) });
        var skin = Materials.Lit(Colors.Cream);
        var renderers = new List<Renderer>();
        foreach (var renderer in figure.SceneObject.GetAllInChildren<Renderer>())
        {
            if (renderer.SharedMaterial != skin)
                renderers.Add(renderer);
        }

        var paints = new Material[Shirts.Length];
        for (var i = 0; i < Shirts.Length; i++)
            paints[i] = Materials.Lit(Shirts[i]);
        person.Add(new TowerSwayRandomMaterial { _renderers = [.. renderers], _materials = paints });

        var piece = person.Add(new TowerSwayStackPiece
        {
            Top = top.Transform,
            TopMountPoint = mount.Transform,
            FearFrequency = 7,
            FearAnimationAngleRange = new(-9, 9),
            _animator = figure.Animator,
            _startRagdollingSfx = Sound(person, Sounds.Fall),
            _bounceRagdollingSfx = Sound(person, Sounds.Thud, 0.5f),
        });
        return piece;
    });

    private TowerSwayPlayerController MakeTower() => Template.Of("Tower", tower =>
    {
        tower.Turned(yaw: 90).OnLayer(TowerLayer);
        tower.Add(new Marked());
        tower.Add(new Body { IsKinematic = true, UseGravity = false, ReportsKinematicContacts = true });
        var player = tower.Add(new TowerSwayPlayerController
        {
            StackPieceTemplate = Piece,
            StartingStackPieces = 3,
            MaxAngleBendPerPiece = AnglePerPiece,
            ObstacleLayer = LayerMask.Of(ObstacleLayer),
            _addedToStackEffectTemplate = Effects.Confetti.AsTemplate().SceneObject,
            _addedToStackAudioEffect = Sound(tower, Sounds.PowerUp),
            ToppledReason = "TowerSway_lost_toppled",
            KnockedReason = "TowerSway_lost_knocked",
        });
        player.OnBallHit.Plays(Sounds.Bounce);
        return player;
    });

    /// <summary>
    /// A striped bar between two poles, held high until it slides down to its height. Over coins, a row of them waits under it; over
    /// someone, they wait just beyond it, to climb on as the tower comes out from under the bar.
    /// </summary>
    private SceneObject MakeBar(string name, bool coins, bool pickup) => Template.Of(name, bar =>
    {
        var pole = Model.Of("TowerSwayPole", static m => m
            .Add(Shapes.Cylinder(0.09f, 12, sides: 10), Color.White, new(0, 6, 0))
            .Add(Shapes.Sphere(0.16f, 10), Colors.Yellow, new(0, 12.05f, 0)));
        bar.Child("Near Pole").At(0, 0, -TrackWidth / 2).Shows(pole, Colors.Steel);
        bar.Child("Far Pole").At(0, 0, TrackWidth / 2).Shows(pole, Colors.Steel);
        var anchor = bar.Child("Bar");
        // Square-edged where it strikes: a head that comes up under it by more than a step's run meets its front, one that comes up
        // by less glances off its underside and is let through.
        var rail = anchor.Child("Rail").At(0, BarRadius, 0).OnLayer(ObstacleLayer);
        rail.Child("Look").Turned(pitch: 90).Shows(Shapes.Cylinder(BarRadius, TrackWidth, sides: 16), Materials.Patterned(Palette.Danger, Patterns.Stripes(0.5f), across: 6));
        rail.Add(new BoxCollider { Size = new(2 * BarRadius, 2 * BarRadius, TrackWidth - 0.4f) });
        var rules = bar.Add(new TowerSwayObstacle { _markAnchor = anchor.Transform });
        rules.OnPopUp.Plays(Sounds.Whoosh, 0.6f);
        if (coins)
        {
            for (var k = -1; k <= 1; k++)
                bar.Child(MakeCoin()).At(k * 1.2f, 1.1f, 0);
        }

        if (pickup)
            bar.Child(Pickup).At(PickupBeyondBar, 0, 0);
    });

    private SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Child("Look").Turned(yaw: 90).Shows(Things.Coin).Spinning(180);
        coin.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        var rules = coin.Add<TowerSwayCoin>();
        rules.OnTaken.PlaysRising(Sounds.Coin, Speaker, semitonesPerStep: 1);
    });

    /// <summary>Someone waving on a little stand by the track, to climb onto the top of the tower.</summary>
    private SceneObject MakePickup() => Template.Of("Waiting Person", waiting =>
    {
        waiting.Child("Stand").At(0, 0.06f, 0).Shows(Shapes.Cylinder(0.6f, 0.12f, sides: 20), Palette.Accent);
        var figure = waiting.Child("Person").Turned(yaw: -90).Figure(Colors.Orange, Colors.Cream);
        // Some wave the tower over, some wait; each wears one of the hats.
        waiting.Add(new TowerSwayRandomAnimationState { _animator = figure.Animator, _propertyName = "Greet", _valueRange = new(0, 2) });
        var hats = new SceneObject?[3];
        Mesh[] looks = [Outfits.StrawHat, Outfits.Cap(Colors.Red), Outfits.Crown];
        for (var i = 0; i < looks.Length; i++)
            hats[i] = figure.Head.SceneObject.Child("Hat").At(0, 0.4f, 0).Shows(looks[i]);
        waiting.Add(new TowerSwayRandomActivate { _objects = hats });
        waiting.Child("Marker").At(0, 2.9f, 0).Turned(pitch: 180).Shows(Shapes.Cone(0.25f, 0.45f, 0.05f, sides: 12), Colors.Lime).Bobbing(0.15f, 0.8f);
        waiting.Add(new BoxCollider { Size = new(1, 2, 1.4f), Center = new(0, 1, 0), IsTrigger = true });
        waiting.Add<TowerSwayStackPickup>();
    });

    /// <summary>A beach ball high over the track, and a hoop on the ground ahead where a ball headed forwards comes down.</summary>
    private SceneObject MakeBall() => Template.Of("Ball", element =>
    {
        var ball = element.Child("Ball").At(0, BallHeight, 0).OnLayer(BallLayer);
        ball.Child("Look").Shows(Model.Of("TowerSwayBeachBall", static m =>
        {
            m.Add(Shapes.Sphere(0.5f, 18), Color.White);
            m.Add(Shapes.Torus(0.43f, 0.11f), Colors.Red, Vector3.Zero, new(90, 0, 0));
            m.Add(Shapes.Torus(0.43f, 0.11f), Colors.Blue, Vector3.Zero, new(90, 90, 0));
            m.Add(Shapes.Sphere(0.13f, 8), Colors.Yellow, new(0, 0.44f, 0));
        }));
        ball.Add(new SphereCollider { Radius = 0.5f });
        var body = ball.Add(new Body { UseGravity = false, Mass = 0.3f, Locks = BodyLocks.Rotation });
        var controller = ball.Add(new TowerSwayLevelBallController { _rigidbody = body, _audioOnHit = Sound(ball, Sounds.Bounce) });
        element.Add(new TowerSwayLevelBallElement { _levelBall = controller });

        var hoop = element.Child("Hoop").At(HoopAhead, 0, 0);
        hoop.Child("Ring").At(0, 0.12f, 0).Shows(Shapes.Torus(1.5f, 0.14f), Palette.Accent);
        hoop.Child("Net").At(0, 0.03f, 0).Shows(Shapes.Cylinder(1.45f, 0.04f, sides: 24), Materials.Patterned(Color.White, Patterns.Grid(0.1f), 4, 4));
        hoop.Child("Flag").At(0, 0, 1.9f).Shows(Things.Flag(Palette.Accent));
        hoop.Add(new BoxCollider { Size = new(3.4f, 3, 3.4f), Center = new(0, 1.5f, 0), IsTrigger = true });
        var trigger = hoop.Add<TowerSwayBallTrigger>();
        trigger.OnScored.Says("+1", hoop, above: 2).Bursts(Effects.Confetti, hoop).Plays(Sounds.Success);
    });

    /// <summary>A rising step of coins, high enough that the top of the tower takes the last of them.</summary>
    private SceneObject MakeStep() => Template.Of("Coin Step", step =>
    {
        for (var k = 0; k < 5; k++)
            step.Child(MakeCoin()).At(-1.2f + k * 0.6f, 0.9f + k * 0.8f, 0);
    });

    /// <summary>The finish arch, and beyond it the mat over which the tower catches the multipliers.</summary>
    private SceneObject MakeGoal() => Template.Of("Goal", goal =>
    {
        goal.Add(new Marked { Is = Marked.Kind.Goal });
        goal.Child("Arch").At(-TowerSwayLevelController.GoalExtent - 0.8f, 0, 0).Turned(yaw: 90).Shows(Things.FinishLine(TrackWidth + 0.6f, Palette.Trim, height: 7.5f));
        var mat = goal.Child("Mat").At(0, 0.03f, 0);
        mat.Shows(Shapes.RoundedBox(2 * TowerSwayLevelController.GoalExtent + 1, 0.06f, TrackWidth, 0.03f), Materials.Patterned(Palette.Accent, Patterns.Checker(0.5f), 6, 4));
        goal.Child("Left Post").At(-TowerSwayLevelController.GoalExtent - 0.5f, 0, 1.6f).Shows(Things.Flag(Palette.Danger));
        goal.Child("Right Post").At(TowerSwayLevelController.GoalExtent + 0.5f, 0, 1.6f).Shows(Things.Flag(Palette.Danger));
    });

    /// <summary>A gold ball showing its multiplier, spinning as it falls.</summary>
    private TowerSwayMinigamePickup MakeMultiplier() => Template.Of("Multiplier", multiplier =>
    {
        var ball = multiplier.Child("Ball");
        ball.Child("Look").Shows(Model.Of("TowerSwayMultiplier", static m => m
            .Add(Shapes.Sphere(0.55f, 18), Colors.Yellow)
            .Add(Shapes.Torus(0.55f, 0.08f), Colors.Orange, Vector3.Zero, new(90, 0, 0))));
        multiplier.Add(new SphereCollider { Radius = 0.65f });
        var sign = multiplier.Child("Sign").At(0, 0, -0.7f).Scaled(0.012f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(160, 100);
        var text = sign.RichText("Text", 80, Alignment.Center, Vector2.Zero, Color.White, 160);
        var rules = multiplier.Add(new TowerSwayMinigamePickup { BallTransform = ball.Transform, PointsGainedText = text });
        rules.OnPickedUp.Plays(Sounds.Sparkle).Bursts(Effects.Sparkles, multiplier);
        return rules;
    });

    /// <summary>Ten units of running track, laid along +x from its origin.</summary>
    private SceneObject MakeChunk() => Template.Of("Track", chunk =>
    {
        var floor = chunk.Child("Floor").At(5, -0.15f, 0).OnLayer(GroundLayer);
        floor.Shows(Shapes.Box(10, 0.3f, TrackWidth), Materials.Patterned(Palette.Floor, Patterns.Lanes(0.06f), 1, 1));
        floor.Add(new BoxCollider { Size = new(10, 0.3f, TrackWidth + 4) });
        chunk.Child("Near Kerb").At(5, 0.02f, -TrackWidth / 2 - 0.1f).Shows(Shapes.Box(10, 0.16f, 0.2f), Palette.Trim);
        chunk.Child("Far Kerb").At(5, 0.02f, TrackWidth / 2 + 0.1f).Shows(Shapes.Box(10, 0.16f, 0.2f), Palette.Trim);
    });

    /// <summary>A line of flags along the far side of the track.</summary>
    private SceneObject MakeFlags() => Template.Of("Flags", flags =>
    {
        for (var x = -24f; x < 260; x += 9)
            flags.Child("Flag").At(x, 0, TrackWidth / 2 + 0.9f).Shows(Things.Flag(Shirts[(int)MathF.Abs(x / 9) % Shirts.Length]));
    });

    private static PlayAudioEffect Sound(SceneObject owner, AudioClip clip, float volume = 1) =>
        owner.Add(new PlayAudioEffect { Clip = clip, VolumeScale = volume });
}
