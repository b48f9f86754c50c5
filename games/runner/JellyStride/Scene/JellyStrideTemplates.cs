namespace ZizGames.Runner.JellyStride;

/// <summary>The ball of jelly and its parts, the bodies to gather, the spiked blocks, gaps and puddles of the track, and the boss.</summary>
public sealed class JellyStrideTemplates
{
    /// <summary>The torque that rolls the ball, and its cap on spin, which sets its speed: about 7 units a second.</summary>
    public const float Push = 30, TopSpin = 7;

    /// <summary>Units a second across for each pixel the finger moves in a frame: the track's width takes about half a screen's width.</summary>
    public const float SideSpeed = 0.5f;

    public const float JumpStrength = 9;

    private static readonly Vector3 FaceOnJelly = new(0, -0.42f, 0.62f);

    private readonly Palette _palette;
    private readonly RichLabel _count;

    /// <summary>The sphere layouts, baked once for every blob of every level.</summary>
    private readonly List<JellyStrideBakedData> _layouts;

    public JellyStrideTemplates(Palette palette, RichLabel count)
    {
        _palette = palette;
        _count = count;
        var baker = new JellyStride_BlobExpander();
        baker.BakeData();
        _layouts = baker.CrowdOrbData;
        Arm = Part("Arm", Model.Of("JellyStrideArm", static m => m
            .Add(Shapes.Capsule(0.09f, 0.45f, 8), Color.White, new(0, 0, 0.2f), new(90, 0, 0))
            .Add(Shapes.Sphere(0.13f, 10), Color.White, new(0, 0, 0.45f))));
        Leg = Part("Leg", Model.Of("JellyStrideLeg", static m => m
            .Add(Shapes.Capsule(0.1f, 0.45f, 8), Color.White, new(0, 0, 0.2f), new(90, 0, 0))
            .Add(Shapes.RoundedBox(0.2f, 0.14f, 0.3f, 0.06f), Colors.Ink, new(0, 0.05f, 0.45f))));
        Hed = Part("Head", Model.Of("JellyStrideHead", static m => m
            .Add(Shapes.Sphere(0.2f, 12), Color.White, new(0, 0, 0.18f))
            .Add(Shapes.Sphere(0.05f, 6), Colors.Ink, new(0.07f, 0.05f, 0.36f))
            .Add(Shapes.Sphere(0.05f, 6), Colors.Ink, new(-0.07f, 0.05f, 0.36f))));
        Body = MakeBody();
        Spikes = MakeSpikes();
    }

    public SceneObject Arm { get; }

    public SceneObject Leg { get; }

    public SceneObject Hed { get; }

    public SceneObject Body { get; }

    public SceneObject Spikes { get; }

    /// <summary>A jelly ball in the player's colour, with a face, on a rolling sphere that carries its parts.</summary>
    public JellyStride_Player Ball(SceneObject level, JellyStride_Boss boss)
    {
        var root = level.Child("Ball Root");
        var ball = root.Child("Ball").At(0, 1, 0).Tagged("Player");
        var body = ball.Add(new Body { Mass = 1, AngularDrag = 0.5f, Interpolate = true, Locks = BodyLocks.RotationY | BodyLocks.RotationZ });
        var collider = ball.Add(new SphereCollider { Radius = 1 });
        var parts = ball.Child("Parts");

        var bloob = ball.Child("Bloob");
        bloob.Add(new Marked());
        var jelly = Jelly(bloob, _palette.Player);
        var face = Face(bloob, jelly);

        var anchor = ball.Child("Camera Anchor");
        var holder = anchor.Child("Camera Holder").At(0, 8.5f, -10.5f).Turned(pitch: 30);

        var expander = ball.Add(new JellyStride_BlobExpander { Arm = Arm, Leg = Leg, Hed = Hed, ObjectToFill = parts.Transform, CrowdOrbData = _layouts });
        var mover = ball.Add(new JellyStride_MovementController
        {
            MyRigidbody = body,
            SideBoundsMinMax = new(-JellyStrideLevels.LaneWidth, JellyStrideLevels.LaneWidth),
            MaxTorque = TopSpin,
            JumpFrontalDirection = 0.3f,
        });

        var effects = ball.Child("Effects");
        var player = ball.Add(new JellyStride_Player
        {
            Movement = mover,
            Expander = expander,
            Collider = collider,
            PlayerAcceleration = Push,
            JumpStrength = JumpStrength,
            PlayerSideSpeed = SideSpeed,
            CameraHolder = holder.Transform,
            CameraHolderAnchorn = anchor.Transform,
            Bloob = bloob.Transform,
            BloobController = jelly,
            Bubles = effects.AddEffect(Effects.Sparkles.Tinted(_palette.Player.Lighter(0.4f)), plays: false),
            BublesHeavy = effects.AddEffect(Effects.Splash.Tinted(_palette.Player), plays: false),
            BublesExplosion = effects.AddEffect(Effects.Spatter.Tinted(_palette.Player).Scaled(1.6f), plays: false),
            TraceSmall = effects.AddEffect(Effects.Puff.Scaled(0.7f), plays: false),
            TraceMedium = effects.AddEffect(Effects.Puff, plays: false),
            TraceBig = effects.AddEffect(Effects.Puff.Scaled(1.5f), plays: false),
            TraceTrail = effects.AddEffect(Effects.Trail.Tinted(_palette.Player.Lighter(0.3f)), plays: true),
            Bodyparts = effects.AddEffect(Effects.Debris.Tinted(_palette.Player), plays: false),
            CounterText = _count,
            BlobAnime = face.Animator,
            Boss = boss,
            DeathReason = "JellyStride_lost_fell",
            ObstacleReason = "JellyStride_lost_spikes",
            BossReason = "JellyStride_lost_boss",
        });
        return player;
    }

    /// <summary>A big blob in the danger colour that waits beyond the finish, as big as its bodies.</summary>
    public JellyStride_Boss Boss(SceneObject level, float z, int hp)
    {
        var boss = level.Child("Boss").At(0, 0, z).Turned(yaw: 180);
        var jelly = Jelly(boss, _palette.Danger);
        Face(boss, jelly);
        var parts = boss.Child("Parts").At(0, 1.2f, 0);
        var rules = boss.Add(new JellyStride_Boss { HP = hp, Damage = 1, BloobController = jelly });
        var expander = boss.Add(new JellyStride_BlobExpander { IsBoss = true, Arm = Arm, Leg = Leg, Hed = Hed, ObjectToFill = parts.Transform, CrowdOrbData = _layouts });
        rules.ArmsNlegs = expander;
        return rules;
    }

    private SceneObject Part(string name, Mesh look) => Template.Of(name, part => part.Child("Look").Shows(look, Materials.Glossy(_palette.Player)));

    private static JellyStride_BlobEffectTest Jelly(SceneObject owner, Color color)
    {
        var jelly = owner.Child("Jelly");
        var renderer = jelly.Add(new MeshRenderer { SharedMesh = Shapes.Sphere(1, 28), Material = Materials.Glossy(color) });
        return jelly.Add(new JellyStride_BlobEffectTest { MshFilter = renderer, Depth = 0.18f, NoiseScale = 1.2f, UseJobs = true });
    }

    /// <summary>The kit's blob without its own jelly: eyes, cheeks and a mouth that squash when it jumps, lands and is hit.</summary>
    private static Creature Face(SceneObject owner, JellyStride_BlobEffectTest jelly)
    {
        var face = owner.Child("Face");
        var creature = face.Blob(Color.White);
        creature.Trunk.SceneObject.Require<MeshRenderer>().Enabled = false;
        face.Add(new JellyStrideFace { Jelly = jelly, Place = FaceOnJelly, Size = 2 });
        return creature;
    }

    /// <summary>A little blob to roll into, that becomes one more body.</summary>
    private SceneObject MakeBody() => Template.Of("Body", body =>
    {
        body.Tagged("Formation");
        body.Child("Look").Bobbing(0.15f, 1.1f).Blob(_palette.Player.Lighter(0.15f)).SceneObject.Scaled(1.1f);
        body.Add(new BoxCollider { Size = new(1.4f, 4, 1.2f), Center = new(0, 2, 0), IsTrigger = true });
    });

    /// <summary>A block of spikes that tears half the bodies off a ball that rolls into it.</summary>
    private SceneObject MakeSpikes() => Template.Of("Spikes", spikes =>
    {
        spikes.Tagged("Obstacle");
        spikes.Child("Look").Shows(Model.Of("JellyStrideSpikes", static m =>
        {
            m.Add(Shapes.RoundedBox(1.8f, 0.5f, 0.9f, 0.1f), Colors.Ink, new(0, 0.25f, 0));
            for (var i = 0; i < 4; i++)
                m.Add(Shapes.Cone(0.2f, 0.7f, 0.02f, sides: 6), Colors.Steel, new(-0.66f + i * 0.44f, 0.85f, 0));
        }), Materials.Plain);
        spikes.Add(new BoxCollider { Size = new(1.6f, 1, 0.7f), Center = new(0, 0.5f, 0), IsTrigger = true });
        spikes.Add(new JellyStride_Obstacle());
    });
}
