using System.Globalization;

namespace ZizGames.Runner.LinkWiggle;

/// <summary>The wobbling chain, the segments to pick up, fire, oil and blades on the track, and the score board of numbered plates.</summary>
public sealed class LinkWiggleTemplates : SceneTemplates
{
    public const string PlayerLayer = "Player";
    public const string ObstacleLayer = "Obstacle";

    /// <summary>Units a second along the track.</summary>
    public const float RunSpeed = 7;

    /// <summary>Segments the chain starts with.</summary>
    public const int StartSegments = 3;

    /// <summary>Rise of each segment over the one below.</summary>
    public const float SegmentRise = 0.38f;

    /// <summary>Height of the bottom cap's middle.</summary>
    public const float BaseHeight = 0.4f;

    /// <summary>Plates of the score board, two units apart, and the coins each pays.</summary>
    public static readonly int[] PlateValues = [10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    private const float LinkRadius = 0.34f;

    public LinkWiggleTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Segment = MakeSegment();
        Player = MakePlayer();
        Pickup = MakePickup();
        Fire = MakeFire();
        Oil = MakeOil();
        foreach (var height in (float[])[0.9f, 1.7f, 2.5f])
            Blades[height] = MakeBlade(height);
    }

    public LinkWigglePlayerController Player { get; }

    public Transform Segment { get; }

    public SceneObject Pickup { get; }

    public SceneObject Fire { get; }

    public SceneObject Oil { get; }

    /// <summary>By the height of the blade.</summary>
    public Dictionary<float, SceneObject> Blades { get; } = [];

    public SceneObject Lamp => Template.Of("Lamp", static lamp => lamp.Shows(Buildings.StreetLamp).Scaled(0.8f));

    /// <summary>A round link of the chain, glossy, with a stripe round its middle so that each one reads on its own.</summary>
    private Transform MakeSegment() => Template.Of("Link", link =>
    {
        link.OnLayer(PlayerLayer);
        link.Child("Look").Shows(Shapes.Sphere(LinkRadius, 16), Materials.Glossy(Palette.Player)).Scaled(1.15f, 1, 1.15f);
        link.Child("Stripe").Shows(Shapes.Torus(LinkRadius * 1.02f, 0.05f, 16), Materials.Glossy(Color.White));
        link.Add(new SphereCollider { Radius = LinkRadius });
        link.Add(new LinkWiggleStackElementController());
    }).Transform;

    private LinkWigglePlayerController MakePlayer() => Template.Of("Chain", chain =>
    {
        chain.Add(new Marked());
        chain.OnLayer(PlayerLayer);
        chain.Transform.Position = new(0, 0, -4);
        var body = chain.Add(new Body { UseGravity = false, Locks = BodyLocks.PositionY | BodyLocks.RotationX | BodyLocks.RotationY | BodyLocks.RotationZ });
        var bottom = chain.Child("Base").OnLayer(PlayerLayer);
        bottom.Child("Look").Shows(Shapes.Sphere(LinkRadius * 1.2f, 16), Materials.Glossy(Palette.Player.Darker(0.2f)));
        foreach (var side in (float[])[-1, 1])
            bottom.Child("Foot").At(side * 0.2f, -0.32f, 0.12f).Shows(Shapes.RoundedBox(0.2f, 0.12f, 0.36f, 0.06f), Colors.Ink);
        bottom.Add(new SphereCollider { Radius = LinkRadius * 1.1f });
        var top = chain.Child("Head").OnLayer(PlayerLayer);
        top.Child("Look").Shows(Shapes.Sphere(LinkRadius * 1.25f, 16), Materials.Glossy(Palette.Player.Lighter(0.15f)));
        foreach (var side in (float[])[-1, 1])
        {
            var eye = top.Child("Eye").At(side * 0.15f, 0.08f, 0.34f);
            eye.Shows(Shapes.Sphere(0.11f, 10), Color.White);
            eye.Child("Pupil").At(0, 0, 0.07f).Shows(Shapes.Sphere(0.06f, 8), Colors.Ink);
        }

        top.Add(new SphereCollider { Radius = LinkRadius * 1.1f });

        var bend = chain.Add(new LinkWiggleNoodleBendController
        {
            _startHeight = BaseHeight,
            _bendRange = new(-9, 9),
            _rotationAxis = new(0, 0, -1),
            HeightGainPerPart = SegmentRise,
            _startCap = bottom.Transform,
            _endCap = top.Transform,
            _falloffDelay = 0.25f,
            _elasticK = 40,
            _drag = -5,
        });
        for (var i = 0; i < StartSegments; i++)
            bend._parts.Add(chain.Child(Segment).Transform);

        var smoke = Template.Of("Smoke", static smoke => { smoke.AddEffect(Effects.Smoke); });
        var player = chain.Add(new LinkWigglePlayerController
        {
            _rigidbody = body,
            Speed = RunSpeed,
            _bendController = bend,
            _flyOffImpulse = 14,
            _segmentTemplate = Segment,
            _obstacleMask = LayerMask.Of(ObstacleLayer),
            _finishImpulse = 0.75f,
            _finishImpulseRight = 0.12f,
            _moveRange = new(-2.4f, 2.4f),
            _bendMultiplier = 4,
            _burnMaterial = Materials.Matt(Colors.Ink),
            _smokeParticleSystems = smoke,
            BurntReason = "LinkWiggle_lost_burnt",
            SlippedReason = "LinkWiggle_lost_slipped",
            CutReason = "LinkWiggle_lost_cut",
        });
        player.OnSegmentAdded.Bursts(Effects.Sparkles.Prepared()).PlaysRising(Sounds.Pop, Speaker, semitonesPerStep: 1);
        player.OnCut.Bursts(Effects.Shavings.Prepared()).Plays(Sounds.Slice);
        player.OnBurnt.Bursts(Effects.Fire.Prepared()).Plays(Sounds.Explosion);
        player.OnSlipped.Bursts(Effects.Splash.Tinted(Colors.Ink).Prepared()).Plays(Sounds.Skid);
        player.OnFinished.Bursts(Effects.Confetti.Prepared()).Plays(Sounds.Whoosh);
        return player;
    });

    /// <summary>A loose link lying on the track, bobbing, which joins the chain's top.</summary>
    private SceneObject MakePickup() => Template.Of("Loose Link", loose =>
    {
        var look = loose.Child("Look").At(0, 0.55f, 0).Bobbing(0.12f, 1.4f).Spinning(120);
        look.Child("Ball").Shows(Shapes.Sphere(LinkRadius, 14), Materials.Glossy(Palette.Player));
        look.Child("Stripe").Shows(Shapes.Torus(LinkRadius * 1.02f, 0.05f, 14), Materials.Glossy(Color.White));
        look.Child("Plus").At(0, 0.62f, 0).Shows(Model.Of("LinkWigglePlus", static m => m
            .Add(Shapes.RoundedBox(0.36f, 0.1f, 0.1f, 0.04f), Colors.Lime)
            .Add(Shapes.RoundedBox(0.1f, 0.36f, 0.1f, 0.04f), Colors.Lime)));
        loose.Add(new SphereCollider { Radius = 0.75f, Center = new(0, 0.6f, 0), IsTrigger = true });
        loose.Add(new LinkWigglePartPickup());
    });

    /// <summary>A fire pit across a lane, which burns the chain.</summary>
    private SceneObject MakeFire() => Template.Of("Fire", fire =>
    {
        fire.OnLayer(ObstacleLayer);
        fire.Child("Pit").At(0, 0.08f, 0).Shows(Shapes.Cylinder(0.85f, 0.16f, bevel: 0.05f, sides: 14), Materials.Patterned(Colors.Steel, Patterns.Hazard(Colors.Yellow, Colors.Ink)));
        fire.AddEffect(Effects.Fire.Scaled(1.6f), new(0, 0.2f, 0), plays: true);
        fire.Add(new BoxCollider { Size = new(1.3f, 1.6f, 1.2f), Center = new(0, 0.8f, 0), IsTrigger = true });
        fire.Add(new LinkWiggleBurnObstacle());
    });

    /// <summary>A black puddle of oil across a lane, on which the chain topples.</summary>
    private SceneObject MakeOil() => Template.Of("Oil", oil =>
    {
        oil.OnLayer(ObstacleLayer);
        // On a purple sheen a little wider than the black, raised clear of the road: black alone on the dark road did not show.
        oil.Child("Sheen").At(0, 0.06f, 0).Shows(Shapes.Cylinder(1f, 0.03f, sides: 18), Materials.Glossy(Colors.Purple.Lighter(0.2f))).Scaled(1, 1, 1.3f);
        oil.Child("Puddle").At(0, 0.08f, 0).Shows(Shapes.Cylinder(0.82f, 0.03f, sides: 18), Materials.Glossy(Colors.Ink)).Scaled(1, 1, 1.3f);
        oil.Child("Shine").At(0.25f, 0.1f, 0.2f).Shows(Shapes.Cylinder(0.18f, 0.02f, sides: 10), Materials.Glossy(Colors.Purple.Lighter(0.3f)));
        oil.Add(new BoxCollider { Size = new(1.3f, 0.6f, 1.5f), Center = new(0, 0.3f, 0), IsTrigger = true });
        oil.Add(new LinkWiggleSlipObstacle());
    });

    /// <summary>A spinning saw blade between two posts, its middle at <paramref name="height"/>: it cuts the chain there.</summary>
    private SceneObject MakeBlade(float height) => Template.Of($"Blade {height.ToString(CultureInfo.InvariantCulture)}", blade =>
    {
        foreach (var side in (float[])[-1, 1])
            blade.Child("Post").At(side * 1.05f, (height + 0.3f) / 2, 0).Shows(Shapes.RoundedBox(0.14f, height + 0.3f, 0.14f, 0.05f), Colors.Steel);
        var saw = blade.Child("Saw").At(0, height, 0).OnLayer(ObstacleLayer);
        saw.Child("Disc").Turned(roll: 90).Shows(Model.Of("LinkWiggleSaw", static m =>
        {
            m.Add(Shapes.Cylinder(0.5f, 0.05f, sides: 20), Colors.Steel);
            for (var tooth = 0; tooth < 10; tooth++)
            {
                var angle = tooth * 36f;
                var at = Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, 0.52f);
                m.Add(Shapes.Cone(0.07f, 0.14f, 0, sides: 4), Colors.Red, at, new(90, angle, 0));
            }
        })).Spinning(540, Vector3.Right);
        saw.Child("Bar").Shows(Shapes.RoundedBox(2.1f, 0.08f, 0.08f, 0.03f), Materials.Patterned(Colors.Red, Patterns.Hazard(Colors.Red, Color.White)));
        saw.Add(new BoxCollider { Size = new(1.9f, 0.2f, 0.6f), IsTrigger = true });
        saw.Add(new LinkWiggleCutObstacle());
    });

    /// <summary>
    /// A row of plates beyond the finish, two units apart, each with its number: the pieces of the finished chain land on them. Its
    /// one box reaches over every plate and well before the first, so that no piece misses it.
    /// </summary>
    public LinkWiggleScoreBoardController Board(SceneObject finish, PlayAudioPitched sound)
    {
        var board = finish.Child("Score Board").At(0, 0, 1.5f);
        var plates = new List<WorldLabel>();
        for (var i = 0; i < PlateValues.Length; i++)
        {
            var plate = board.Child($"Plate {i}").At(0, 0.02f, 2 * i);
            var label = plate.Child("Number").At(0, 0.08f, 0).Turned(pitch: 90).Add(new WorldLabel
            {
                Text = PlateValues[i].ToString(CultureInfo.InvariantCulture),
                FontSize = 1.1f,
                Color = Color.White,
            });
            var tile = label.SceneObject.Child("Tile").At(0, 0, 0.06f).Turned(pitch: -90);
            var color = Colors.Distinct(i);
            var material = Materials.Glossy(color);
            material.SetColor("_EmissionColor", color * 0.1f);
            tile.Shows(Shapes.RoundedBox(5.6f, 0.1f, 1.9f, 0.05f), material);
            plates.Add(label);
        }

        board.Add(new BoxCollider { Size = new(8, 0.2f, 2 * PlateValues.Length + 8), Center = new(0, -0.05f, PlateValues.Length - 3) });
        var rules = board.Add(new LinkWiggleScoreBoardController { _textMeshes = [.. plates], _audioPlay = sound, _finalCameraRotation = new(18, 0, 0), _cameraMoveSpeed = 20 });
        rules.OnPlateLit.Plays(Sounds.Coin);
        return rules;
    }
}
