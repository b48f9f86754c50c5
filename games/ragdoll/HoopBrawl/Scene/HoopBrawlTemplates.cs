using static ZizKit.Figures.Bones;

namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>The brawlers, the ball and the pieces that arenas are built from: court, hoop, trampoline, cannons, pads, updrafts, turntables, sweepers and lightning boards.</summary>
public sealed class HoopBrawlTemplates
{
    public const string BrawlerLayer = "Brawler";
    public const string BallLayer = "Ball";

    /// <summary>Moving parts stay out of the baked ground, which would otherwise keep their first pose.</summary>
    public const string MovingLayer = "Moving";

    /// <summary>What only loose balls meet: the glass of the updrafts, which brawlers walk through into the wind.</summary>
    public const string GlassLayer = "Glass";

    /// <summary>The height of the rim; the trampoline under it throws a brawler well above it.</summary>
    public const float RimHeight = 4.4f;

    /// <summary>Upward speed of a launch, in units per second: about 6.6 units high, a second and a half in the air.</summary>
    public const float Bounce = 11.5f;

    /// <summary>The player runs at this many units per second, the computer's brawlers somewhat slower.</summary>
    public const float PlayerSpeed = 10;

    public const float BrawlerSpeed = 5;

    /// <summary>Seconds after gaining a ball in which nobody can take it, time enough to turn from a rival who stood by it.</summary>
    public const float KeepsBall = 1;

    /// <summary>Round a rival who hunts the ball: two brawlers touch when their middles come within about 0.85 of each other.</summary>
    private const float ReachRadius = 1.1f;

    /// <summary>The child that rings the player's feet all round.</summary>
    public const string MarkName = "Mine";

    /// <summary>Round the player's feet: just outside the body, well inside a rival's reach.</summary>
    private const float MarkRadius = 0.8f;

    private const float WallHeight = 1.4f;
    private const float WallThickness = 0.6f;

    public static readonly Color[] TeamColors = [Colors.Blue, Colors.Red, Colors.Green];

    private readonly Theme _theme;

    public HoopBrawlTemplates(Theme theme)
    {
        _theme = theme;
        Physics.IgnoreLayers(BallLayer, BallLayer, ignore: false);
        var glass = Layers.Named(GlassLayer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayers(glass, layer, ignore: layer != Layers.Named(BallLayer));
        Ball = MakeBall();
        StealPuff = MakeStealPuff();
        Player = MakeBrawler("Player", isPlayer: true);
        Brawler = MakeBrawler("Brawler", isPlayer: false);
        PlayerMarker = MakePlayerMarker();
        PlayerMaterial = new Material(Colors.Blue.Lighter(0.15f)) { Glossiness = 0.35f };
        TeamMaterials = [.. TeamColors.Select(static color => new Material(color) { Glossiness = 0.35f })];
    }

    public HoopBrawlCharacter Player { get; }

    public HoopBrawlCharacter Brawler { get; }

    public HoopBrawlBallController Ball { get; }

    public SceneObject StealPuff { get; }

    public SceneObject PlayerMarker { get; }

    public Material PlayerMaterial { get; }

    public Material[] TeamMaterials { get; }

    /// <summary>Where the ground ray looks: everything but brawlers and balls.</summary>
    public static LayerMask Ground => ~LayerMask.Of(BrawlerLayer, BallLayer, GlassLayer) & LayerMask.Queryable;

    /// <summary>The animator states behind the five parameters the rules set.</summary>
    public static AnimatorController Moves() => new AnimatorController()
        .State("Idle", FigureClips.Idle)
        .State("Run", FigureClips.Run, pace: static animator => 0.5f + animator.GetFloat("Speed"))
        .State("Fly", FigureClips.Fall)
        .State("Dunk", FigureClips.Jump, trigger: "Dunk", then: "Fly")
        .State("Cheer", FigureClips.Cheer, trigger: "Cheer")
        .Transition("Idle", "Run", When.Above("Speed", 0.08f))
        .Transition("Run", "Idle", When.Below("Speed", 0.08f))
        .Transition("Idle", "Fly", When.True("IsFlying"))
        .Transition("Run", "Fly", When.True("IsFlying"))
        .Transition("Fly", "Idle", When.False("IsFlying"))
        .StartsIn("Idle")
        .Layer()
        .State("Free", AnimationClip.Rest())
        .State("Carry", Carry)
        .Switch("Free", "Carry", When.True("HasBall"));

    /// <summary>Both arms up in front, round the ball.</summary>
    private static AnimationClip Carry => AnimationClip.Looping(0.6f)
        .Turns(ArmLeft, static t => new(-100 + 4 * MathF.Sin(t * MathF.Tau), 0, -12))
        .Turns(ArmRight, static t => new(-100 + 4 * MathF.Sin(t * MathF.Tau), 0, 12))
        .Turns(ForearmLeft, static _ => new(-30, 0, 0))
        .Turns(ForearmRight, static _ => new(-30, 0, 0));

    /// <summary>An orange ball with dark seams.</summary>
    public static Mesh BallLook => Model.Of("HoopBrawlBall", static m => m
        .Add(Shapes.Sphere(0.34f, 16), Colors.Orange)
        .Add(Shapes.Torus(0.342f, 0.018f, 24), Colors.Ink)
        .Add(Shapes.Torus(0.342f, 0.018f, 24), Colors.Ink, turn: new(90, 0, 0))
        .Add(Shapes.Torus(0.342f, 0.018f, 24), Colors.Ink, turn: new(0, 0, 90)));

    /// <summary>
    /// One brawler: a body on its feet with rotation locked upright, a figure in a team jersey, and the ball held at the chest. A
    /// computer brawler also has its driver, its five states and a navigation agent waiting on a child.
    /// </summary>
    private HoopBrawlCharacter MakeBrawler(string name, bool isPlayer) => Template.Of(name, root =>
    {
        root.OnLayer(BrawlerLayer);
        var body = root.Add(new Body { Mass = 1, Drag = 0, AngularDrag = 0, Locks = BodyLocks.RotationX | BodyLocks.RotationZ, Interpolate = true });
        root.Add(new CapsuleCollider { Radius = 0.42f, Height = 1.8f, Center = new(0, 0.9f, 0), Surface = Surface.Slippery });

        var figure = root.Figure(Colors.Ink.Lighter(0.25f), skin: Colors.Sand);
        figure.Animator.Controller = Moves();
        var spine = figure.Bone(Spine);
        var jersey = spine.Child("Jersey").At(0, 0.3f, 0).Shows(Shapes.Capsule(0.255f, 0.6f), Materials.Lit(Colors.Blue));
        spine.Child("Number").At(0, 0.32f, -0.24f).Shows(Shapes.RoundedBox(0.2f, 0.24f, 0.04f, 0.02f), Color.White);
        figure.Head.SceneObject.Child("Band").At(0, 0.3f, 0).Shows(Shapes.Torus(0.235f, 0.04f, 16), isPlayer ? Colors.Yellow : Color.White);
        if (isPlayer)
            figure.Head.SceneObject.Child("Crown").At(0, 0.52f, 0).Shows(Model.Of("HoopBrawlCrown", static m =>
            {
                m.Add(Shapes.Cylinder(0.16f, 0.1f, sides: 10), Colors.Yellow);
                for (var k = 0; k < 5; k++)
                    m.Add(Shapes.Cone(0.05f, 0.14f, sides: 6), Colors.Yellow, new(0.14f * MathF.Cos(k * MathF.Tau / 5), 0.11f, 0.14f * MathF.Sin(k * MathF.Tau / 5)));
            }));
        // Held up in front of the face rather than at the chest, where the body hid it from the camera behind: a player could not
        // tell whether the ball had been picked up.
        var grip = spine.Child("Ball Grip").At(0, 0.72f, 0.5f);

        var dust = root.AddEffect(Effects.Smoke.Tinted(Colors.Sand).Scaled(0.35f), at: new(0, 0.1f, -0.3f), plays: true);
        var movement = root.Add(new HoopBrawlCharacterMovement
        {
            Rigidbody = body,
            GroundCastMask = Ground,
            MaxSpeed = isPlayer ? PlayerSpeed : BrawlerSpeed,
            Acceleration = isPlayer ? 40 : 24,
            Drag = -7,
            RotationSpeed = 720,
            WalkParticles = dust,
        });
        var character = root.Add(new HoopBrawlCharacter { Movement = movement, MainCharacterRenderer = jersey.Require<MeshRenderer>() });
        var interaction = root.Add(new HoopBrawlCharacterInteraction
        {
            Character = character,
            BallAttachTransform = grip.Transform,
            BumpSpeed = 13,
            UpwardsBumpFactor = 0.35f,
            BumpDuration = 1.6f,
            KeepsBallFor = KeepsBall,
            VfxTakeBall = StealPuff,
        });
        character.Interaction = interaction;
        character.AnimatorController = root.Add(new HoopBrawlAnimatorController { Animator = figure.Animator, Movement = movement, Interaction = interaction });
        if (isPlayer)
        {
            root.Add(new Marked());
            // A steady yellow ring at the player's feet, the colour of the crown and band, for the whole round: from the camera's
            // height the crown alone was too small to tell the player from a team mate. It lies inside a rival's red reach and
            // sits a little higher, so the two never blend where they cross.
            root.Child(MarkName).At(0, 0.1f, 0).Shows(Shapes.Torus(MarkRadius, 0.12f, 28), Materials.Glowing(Colors.Yellow)).Scaled(1, 0.4f, 1)
                .CastingNoShadow();
        }
        else
        {
            AddDriver(root, character);
            // A red ring round the feet of a rival who comes for the ball, a little wider than the touch that takes it.
            var reach = root.Child("Reach").At(0, 0.08f, 0);
            reach.Child("Ring").Shows(Shapes.Torus(ReachRadius, 0.09f, 28), Materials.Glowing(Colors.Red)).Scaled(1, 0.4f, 1);
            reach.CastingNoShadow().SetActive(false);
            root.Add(new HoopBrawlReachMarker { Character = character, Marker = reach });
        }

        return character;
    });

    /// <summary>The driver tries its states in this order: escort, score, steal, fetch, stroll.</summary>
    private static void AddDriver(SceneObject root, HoopBrawlCharacter character)
    {
        var brain = root.Child("Brain").At(0, 1, 0);
        var agent = root.Child("Agent").Add(new NavMeshAgent { Radius = 0.45f, Height = 1.8f, Acceleration = 40, AngularSpeed = 720, AutoBraking = false, UpdateRotation = false });
        agent.SceneObject.SetActive(false);
        root.Add(new HoopBrawlCharacterAi
        {
            MyCharacter = character,
            Agent = agent,
            MaxAgentDistance = 1,
            StatesByPriority =
            [
                brain.Add(new HoopBrawlFollower()),
                brain.Add(new HoopBrawlScoreBall()),
                brain.Add(new HoopBrawlTakeBall()),
                brain.Add(new HoopBrawlSeekBall()),
                brain.Add(new HoopBrawlWanderState { WanderDistance = 8 }),
            ],
        });
    }

    private HoopBrawlBallController MakeBall() => Template.Of("Ball", ball =>
    {
        ball.OnLayer(BallLayer);
        ball.Add(new Body { Mass = 0.4f, Drag = 0.2f, AngularDrag = 0.4f });
        var view = ball.Child("View").Shows(BallLook);
        view.Add(new SphereCollider { Radius = 0.34f, Surface = Surface.Bouncy(0.65f) });
        return ball.Add(new HoopBrawlBallController { BallView = view.Transform });
    });

    /// <summary>A burst and a smack where a ball is knocked loose; it clears itself away.</summary>
    private static SceneObject MakeStealPuff() => Template.Of("Steal Puff", puff =>
    {
        puff.Add(new PlaysWhenMade { Clip = Sounds.Hit, Volume = 0.8f });
        puff.AddEffect(Effects.Hit, plays: true);
        puff.AddEffect(Effects.Sparkles, plays: true);
        puff.Add(new DestroyTimed { TimeToDestoy = 1.5f });
    });

    /// <summary>A bright ring and an arrow over the player while the camera flies in.</summary>
    private static SceneObject MakePlayerMarker() => Template.Of("You", marker =>
    {
        marker.Child("Ring").At(0, 0.08f, 0).Shows(Shapes.Torus(0.9f, 0.09f), Materials.Glowing(Colors.Yellow)).Spinning(90).CastingNoShadow();
        marker.Child("Arrow").At(0, 3.2f, 0).Turned(roll: 180).Scaled(1.4f).Shows(Things.Arrow(Colors.Yellow)).Bobbing(0.25f, 0.8f).CastingNoShadow();
    });
}
