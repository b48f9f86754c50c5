namespace ZizGames.Runner.CrowdSphere;

/// <summary>The ball of stick-men and its prepared looks, the stick-men to gather, the glass walls and spiked bars of the track.</summary>
public sealed class CrowdSphereTemplates
{
    /// <summary>The ball's layer, its stick-men's, and the layer of what only the ball itself meets.</summary>
    public const string CrowdLayer = "CrowdSphere Crowd", TrackLayer = "CrowdSphere Track";

    /// <summary>The forward torque, as an acceleration, and the cap on spin at size 0, less this much for each unit of size.</summary>
    public const float Push = 40, TopSpin = 16, SpinPerSize = 3;

    /// <summary>Units a second across for each pixel the finger moves in a frame: the track's width takes about half a screen's width.</summary>
    public const float SideSpeed = 0.5f;

    public const float JumpStrength = 9;

    /// <summary>The ball's radius at size 1; it grows with the ball's scale.</summary>
    public const float Radius = 0.5f;

    /// <summary>The prepared looks' core, as a share of the ball's radius.</summary>
    public const float CoreShare = 0.88f;

    /// <summary>How far a stick-man reaches from its feet to the top of its head, and the share of that sunk in a prepared look's core.</summary>
    private const float ManLength = 0.66f, SunkShare = 0.5f;

    /// <summary>The pieces a pane breaks into, across and up: few, since every pane of a level is made with its pieces.</summary>
    private const int ShardColumns = 3, ShardRows = 2;

    /// <summary>Single stick-men that a ball holds: as many as there are layouts.</summary>
    public const int Men = CrowdSphere_Player.BakedLayouts;

    private readonly Palette _palette;
    private readonly RichLabel _counter;

    /// <summary>The sphere layouts, baked once for every ball of every level.</summary>
    private readonly List<CrowdOrbBakedData> _layouts;

    private readonly Mesh _hiCurve, _loCurve;
    private readonly Mesh[] _orbs;

    public CrowdSphereTemplates(Palette palette, RichLabel counter)
    {
        _palette = palette;
        _counter = counter;
        _hiCurve = StickMan(detailed: true);
        _loCurve = StickMan(detailed: false);
        _layouts = Bake();
        _orbs = [Orb(1), Orb(2), Orb(3), Orb(4)];
        Pickup = MakePickup();
        Spikes = MakeSpikes();
    }

    public SceneObject Pickup { get; }

    public SceneObject Spikes { get; }

    /// <summary>The ball at the start of the track, one stick-man strong, with its camera holders and the shadow that follows it.</summary>
    public CrowdSphere_Player Ball(SceneObject level)
    {
        var root = level.Child("Ball Root");
        var ball = root.Child("Ball").At(0, Radius, 0).Tagged("Player");
        var body = ball.Add(new Body { Mass = 1, AngularDrag = 0.5f, Interpolate = true, Locks = BodyLocks.RotationY | BodyLocks.RotationZ });
        ball.Add(new SphereCollider { Radius = Radius });
        ball.Add(new Marked());

        var orbs = new SceneObject[_orbs.Length];
        for (var k = 0; k < orbs.Length; k++)
        {
            orbs[k] = ball.Child($"Orb {k + 1}").Shows(_orbs[k], Materials.Glossy(_palette.Player));
            orbs[k].IsActive = k == 0;
        }

        var crowd = ball.Child("Crowd");
        var men = new List<SceneObject>(Men);
        var meshes = new List<MeshRenderer>();
        var look = Materials.Glossy(_palette.Player);
        for (var i = 0; i < Men; i++)
        {
            var man = crowd.Child($"Man {i + 1}").Tagged("Enemy").OnLayer(CrowdLayer);
            var renderer = man.Add(new MeshRenderer { SharedMesh = _hiCurve, Material = look });
            man.Add(new SphereCollider { Radius = 0.3f, Center = new(0, 0, -0.3f), IsTrigger = true });
            if (i < 10)
                meshes.Add(renderer);
            man.IsActive = false;
            men.Add(man);
        }

        var holder = root.Child("Camera Holder").At(0, 7.5f, -9.5f).Turned(pitch: 30);
        var finish = root.Child("Camera Holder Finish").At(0, 5.5f, -8).Turned(pitch: 22);
        var shadow = root.Child("Shadow").At(0, 0.03f, 0);
        shadow.Child("Disc").Shows(Shapes.Cylinder(0.9f, 0.02f, sides: 20), Materials.Glass(Colors.Ink with { A = 0.25f }));
        shadow.Add(new TransformFollowRigidbody { RBTarget = body, CurrentFollowAxes = TransformFollowRigidbody.FollowAxes.XZ });

        var mover = ball.Add(new CrowdSphere_MovementController
        {
            MyRigidbody = body,
            SideBoundsMinMax = new(-CrowdSphereLevels.LaneWidth, CrowdSphereLevels.LaneWidth),
            MaxTorque = _layouts[0].MaxTorque,
            TorqueChangeFactor = SpinPerSize,
            JumpFrontalDirection = 0.3f,
        });

        var core = crowd.Child("Core").Shows(Shapes.Sphere(0.5f, 16), Materials.Glossy(_palette.Player.Darker(0.25f)));
        core.IsActive = false;

        var effects = ball.Child("Effects");
        var player = ball.Add(new CrowdSphere_Player
        {
            Movement = mover,
            PlayerSpeed = Push,
            JumpStrength = JumpStrength,
            PlayerSideSpeed = SideSpeed,
            BodyForBall = crowd,
            CameraHolder = holder.Transform,
            CameraHolderFinish = finish.Transform,
            CrowdOrbs = orbs,
            BodyInBall = men,
            CrowdOrbData = _layouts,
            HiCurve = _hiCurve,
            LoCurve = _loCurve,
            BodyToChange = [.. meshes],
            Bubles = effects.AddEffect(Effects.Sparkles.Tinted(_palette.Player.Lighter(0.4f)), plays: false),
            TraceSmall = effects.AddEffect(Effects.Puff.Scaled(0.7f), plays: false),
            TraceMedium = effects.AddEffect(Effects.Puff, plays: false),
            TraceBig = effects.AddEffect(Effects.Puff.Scaled(1.5f), plays: false),
            TraceTrail = effects.AddEffect(Effects.Trail.Tinted(_palette.Player.Lighter(0.3f)), plays: true),
            Bodyparts = effects.AddEffect(Effects.Debris.Tinted(_palette.Player), plays: false),
            CounterText = _counter,
            DeathReason = "CrowdSphere_lost_fell",
            EmptyReason = "CrowdSphere_lost_empty",
        });
        ball.Add(new CrowdSphereCoreLook { Player = player, Core = core });
        return player;
    }

    /// <summary>
    /// The glitter of breaking glass, one for the level: each pane that breaks moves it to where it broke and plays it, so that a
    /// level of many panes does not make a burst for each.
    /// </summary>
    public ParticleSystem GlassBurst(SceneObject level) => level.Child("Glass Burst").AddEffect(Effects.Glitter.Tinted(Colors.Glass), plays: false);

    /// <summary>A pane of glass across <paramref name="width"/>, that breaks into pieces and costs the ball one stick-man.</summary>
    public CrowdSphere_Wall Wall(SceneObject parent, Vector3 at, float width, ParticleSystem burst)
    {
        var wall = parent.Child("Wall").At(at);
        var glass = Materials.Glass(Colors.Glass with { A = 0.55f });
        var ok = wall.Child("Glass").At(0, 1.3f, 0);
        ok.Shows(Shapes.RoundedBox(width, 2.6f, 0.12f, 0.04f), glass);
        ok.Child("Frame").At(0, 1.35f, 0).Shows(Shapes.RoundedBox(width + 0.1f, 0.14f, 0.2f, 0.05f), _palette.Trim);
        var shattered = wall.Child("Shattered").At(0, 1.3f, 0);
        var pieces = new List<Body>();
        for (var column = 0; column < ShardColumns; column++)
        {
            for (var row = 0; row < ShardRows; row++)
            {
                var piece = shattered.Child("Piece").At((column - (ShardColumns - 1) / 2f) * width / ShardColumns, (row - (ShardRows - 1) / 2f) * 2.55f / ShardRows, 0);
                piece.Shows(Shapes.Box(width / (ShardColumns * 1.1f), 2.25f / ShardRows, 0.1f), glass);
                pieces.Add(piece.Add(new Body { Mass = 0.2f }));
            }
        }

        shattered.IsActive = false;
        var trigger = wall.Add(new BoxCollider { Size = new(width, 3, 0.4f), Center = new(0, 1.5f, 0), IsTrigger = true });
        return wall.Add(new CrowdSphere_Wall
        {
            GlassOK = ok,
            GlassShattered = shattered,
            GlassPiecesRB = [.. pieces],
            ExplosionFX = burst,
            ExplosionForce = 6,
            Radius = 4,
            SecondsToDestroy = 2,
            ExplosionShatterOffset = new(2, 1.5f),
            Collider = trigger,
        });
    }

    /// <summary>A spiked gate right across, as high as any ball: it knocks off every stick-man that rolls through it.</summary>
    public SceneObject Gate(SceneObject parent, float z, float width)
    {
        var gate = parent.Child("Gate").At(0, 0, z);
        gate.Child("Bar").At(0, 0.35f, 0).Shows(Shapes.RoundedBox(width, 0.3f, 0.5f, 0.1f), Colors.Ink);
        for (var i = 0; i < 9; i++)
            gate.Child("Spike").At(-width / 2 + (i + 0.5f) * width / 9, 0.7f, 0).Shows(Shapes.Cone(0.18f, 0.5f, 0.02f, sides: 6), Colors.Steel);
        gate.Child("Left Post").At(-width / 2, 2.5f, 0).Shows(Shapes.Box(0.3f, 5, 0.3f), _palette.Trim);
        gate.Child("Right Post").At(width / 2, 2.5f, 0).Shows(Shapes.Box(0.3f, 5, 0.3f), _palette.Trim);
        gate.Child("Top").At(0, 5, 0).Shows(Shapes.Box(width + 0.3f, 0.3f, 0.3f), _palette.Trim);
        gate.Add(new BoxCollider { Size = new(width, 10, 0.6f), Center = new(0, 5, 0), IsTrigger = true });
        gate.Add(new CrowdSphere_Obstacle());
        return gate;
    }

    /// <summary>The layouts of 1 to a hundred stick-men, baked on stand-ins.</summary>
    private static List<CrowdOrbBakedData> Bake()
    {
        List<CrowdOrbBakedData> layouts = [];
        Template.Of("Baking", baking =>
        {
            var ball = baking.Child("Ball");
            var men = new List<SceneObject>(Men);
            for (var i = 0; i < Men; i++)
                men.Add(ball.Child("Man"));
            var mover = ball.Add(new CrowdSphere_MovementController { MaxTorque = TopSpin, TorqueChangeFactor = SpinPerSize });
            var player = ball.Add(new CrowdSphere_Player { Movement = mover, BodyInBall = men });
            player.BakeData();
            layouts = player.CrowdOrbData;
        });
        return layouts;
    }

    /// <summary>A stick-man standing out from the ball, its feet at its place and its head half a unit behind its front, which faces
    /// the ball's middle: the detailed one for small balls, the plain one for big.</summary>
    private static Mesh StickMan(bool detailed) => Model.Of(detailed ? "CrowdSphereManHi" : "CrowdSphereManLo", m =>
    {
        var sides = detailed ? 8 : 4;
        var white = Color.White;
        m.Add(Shapes.Sphere(0.12f, detailed ? 10 : 5), white, new(0, 0, -0.52f));
        m.Rod(new(0, 0, -0.4f), new(0, 0, -0.16f), 0.055f, white, sides);
        m.Rod(new(0, 0, -0.36f), new(0.18f, 0, -0.5f), 0.04f, white, sides);
        m.Rod(new(0, 0, -0.36f), new(-0.18f, 0, -0.24f), 0.04f, white, sides);
        m.Rod(new(0, 0, -0.16f), new(0.1f, 0, 0.02f), 0.045f, white, sides);
        m.Rod(new(0, 0, -0.16f), new(-0.1f, 0, 0.02f), 0.045f, white, sides);
    });

    /// <summary>
    /// The prepared look of a ball of <paramref name="count"/> stick-men: a soft core with them curled round it, half sunk in
    /// it. The core is nearly as wide as the ball itself, so that a ball that looks clear of a pane is clear of it: the ball rolls
    /// only forward, and a single stick-man never turns to its sides.
    /// </summary>
    private Mesh Orb(int count)
    {
        var layout = _layouts[count - 1];
        var size = layout.RadiusBallScale.X;
        return Model.Of($"CrowdSphereOrb{count}", m =>
        {
            m.Add(Shapes.Sphere(Radius * CoreShare, 16), Color.White.Darker(0.3f));
            var men = JellyStridePoints(count);
            var scale = (0.45f + 0.1f * count) / size;
            for (var i = 0; i < count; i++)
            {
                var at = men[i] * (Radius * CoreShare - SunkShare * ManLength * scale);
                var turn = Quaternion.LookRotation(-men[i], Vector3.Up).EulerAngles;
                m.Add(_hiCurve, Color.White, at, turn, Vector3.One * scale);
            }
        });
    }

    private static Vector3[] JellyStridePoints(int count) => count == 1 ? [new Vector3(0, 0, -1)] : CrowdSphere_Player.GetPointsOnSphere(count);

    /// <summary>A stick-man standing on the track, waving, to roll into.</summary>
    private SceneObject MakePickup() => Template.Of("Stick-man", pickup =>
    {
        pickup.Tagged("Formation").OnLayer(TrackLayer);
        var look = pickup.Child("Look").At(0, 0.1f, 0).Turned(pitch: 90).Bobbing(0.15f, 0.9f);
        look.Shows(_hiCurve, Materials.Glossy(_palette.Player.Lighter(0.2f)));
        look.Transform.LocalScale = Vector3.One * 2;
        pickup.Add(new BoxCollider { Size = new(1.4f, 4, 1.2f), Center = new(0, 2, 0), IsTrigger = true });
    });

    /// <summary>A low bar of spikes: it knocks off every stick-man that touches it, but a small ball rolls over it unhurt.</summary>
    private SceneObject MakeSpikes() => Template.Of("Spikes", spikes =>
    {
        spikes.Child("Look").Shows(Model.Of("CrowdSphereSpikes", static m =>
        {
            m.Add(Shapes.RoundedBox(1.8f, 0.35f, 0.6f, 0.1f), Colors.Ink, new(0, 0.17f, 0));
            for (var i = 0; i < 4; i++)
                m.Add(Shapes.Cone(0.18f, 0.55f, 0.02f, sides: 6), Colors.Steel, new(-0.66f + i * 0.44f, 0.6f, 0));
        }), Materials.Plain);
        spikes.Add(new BoxCollider { Size = new(1.8f, 1, 0.7f), Center = new(0, 0.5f, 0), IsTrigger = true });
        spikes.Add(new CrowdSphere_Obstacle());
    });
}
