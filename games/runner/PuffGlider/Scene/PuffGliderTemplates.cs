namespace ZizGames.Runner.PuffGlider;

/// <summary>The balloon with its three faces, the apples it sucks in and spits out, and the crates and bubbles in its way.</summary>
public sealed class PuffGliderTemplates : SceneTemplates
{
    public const string PlayerLayer = "PuffGlider Balloon";
    public const string AmmoLayer = "PuffGlider Apples";
    public const string ObstacleLayer = "PuffGlider Crates";
    public const string BulletLayer = "PuffGlider Shots";
    public const string GroundLayer = "PuffGlider Ground";

    /// <summary>Bubbles float through the crates, so that a balloon pushing one along cannot shove a stack aside with it.</summary>
    public const string BubbleLayer = "PuffGlider Bubbles";

    /// <summary>Crates that a shot has knocked apart: they tumble onto the ground and through everything else.</summary>
    public const string WreckLayer = "PuffGlider Wrecks";

    /// <summary>Where the balloon's middle floats, bobbing a little above and below: over a crate, under the top of a stack of two.</summary>
    public const float FloatHeight = 1.75f;

    /// <summary>The balloon's radius at size 1.</summary>
    public const float Radius = 0.5f;

    /// <summary>Size for each apple held: the fifth makes it two and a half times as wide.</summary>
    public const float SizeStep = 0.3f;

    public const float ShotSpeed = 22;

    /// <summary>Seconds between shots.</summary>
    public const float FiringDelay = 0.4f;

    /// <summary>
    /// How far around the point struck a shot knocks crates: a whole stack, but not the stacks in the lanes beside it, whose inner
    /// edges are more than a unit away.
    /// </summary>
    public const float BlastRadius = 0.95f;

    public const float CrateSize = 1;

    /// <summary>How far ahead of the balloon's face the whirl of air reaches while it sucks, at size 1.</summary>
    private const float SuckReach = 1.9f;
    public const float LowCrateSize = 1;

    public PuffGliderTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        BalloonMaterial = new Material(Colors.Pink) { Glossiness = 0.85f };
        Shot = MakeShot();
        Player = MakePlayer();
        Apple = MakeApple();
        Stack = MakeStack(crates: 2);
        TallStack = MakeStack(crates: 3);
        LowCrate = MakeLowCrate();
        Bubble = MakeBubble();
    }

    public Material BalloonMaterial { get; }

    public PuffGliderPlayerController Player { get; }

    public SceneObject Shot { get; }

    public SceneObject Apple { get; }

    public SceneObject Stack { get; }

    public SceneObject TallStack { get; }

    public SceneObject LowCrate { get; }

    public SceneObject Bubble { get; }

    public SceneObject Fence => Template.Of("Fence Post", fence =>
    {
        fence.Child("Post").At(0, 0.5f, 0).Shows(Shapes.RoundedBox(0.22f, 1, 0.22f, 0.06f), Colors.Wood);
        fence.Child("Cap").At(0, 1.05f, 0).Shows(Shapes.Sphere(0.16f, 8), Palette.Trim);
    });

    /// <summary>A red apple with a stem and a leaf.</summary>
    public static Mesh AppleMesh => Model.Of("PuffGliderApple", static m => m
        .Add(Shapes.Sphere(0.34f, 16), Colors.Red, scale: new(1, 0.9f, 1))
        .Add(Shapes.Cylinder(0.035f, 0.18f, sides: 6), Colors.Bark, new(0, 0.34f, 0))
        .Add(Shapes.Sphere(0.1f, 8), Colors.Lime, new(0.1f, 0.38f, 0), scale: new(1.6f, 0.4f, 0.8f)));

    /// <summary>The balloon as it is seen, with its three faces, of which the one at rest shows.</summary>
    public (SceneObject Still, SceneObject Sucking, SceneObject Spitting) Look(SceneObject parent)
    {
        var look = parent.Child("Look");
        look.Shows(Shapes.Sphere(Radius, 24), BalloonMaterial);
        look.Child("Knot").At(0, -Radius - 0.05f, 0).Turned(pitch: 180).Shows(Shapes.Cone(0.1f, 0.16f, 0.03f, sides: 10), BalloonMaterial);
        look.Child("String").At(0, -Radius - 0.5f, 0).Shows(Shapes.Cylinder(0.015f, 0.8f, sides: 5), Color.White);
        foreach (var side in (float[])[-1, 1])
        {
            var eye = look.Child("Eye").At(side * 0.19f, 0.16f, Radius * 0.86f);
            eye.Shows(Shapes.Sphere(0.1f, 10), Color.White);
            eye.Child("Pupil").At(0, 0, 0.07f).Shows(Shapes.Sphere(0.055f, 8), Colors.Ink);
        }

        var faces = look.Child("Faces").At(0, -0.12f, Radius * 0.93f);
        var still = faces.Child("Smile");
        still.Child("Mouth").Turned(pitch: 90).Scaled(1, 1, 0.45f).Shows(Shapes.Cylinder(0.13f, 0.05f, sides: 14), Colors.Ink);
        // From behind, where the camera is, the face itself is hidden: a whirl of air reaching ahead shows the sucking, and cheeks
        // puffed out to the sides show the spitting.
        var sucking = faces.Child("Sucking").Inactive();
        sucking.Child("Mouth").At(0, -0.03f, 0.01f).Turned(pitch: 90).Shows(Shapes.Cylinder(0.2f, 0.06f, sides: 16), Colors.Ink);
        sucking.Child("Tongue").At(0, -0.12f, 0.04f).Scaled(1.2f, 0.5f, 0.5f).Shows(Shapes.Sphere(0.08f, 8), Colors.Red);
        var whirl = sucking.Child("Whirl").At(0, 0.05f, SuckReach / 2).Turned(pitch: -90);
        whirl.Child("Air").Spinning(-400).Shows(Shapes.Cone(0.75f, SuckReach, 0.18f, sides: 7), Materials.Glass(Color.White with { A = 0.28f })).CastingNoShadow();
        whirl.Child("Ring").At(0, -SuckReach / 2 + 0.1f, 0).Spinning(300).Shows(Shapes.Torus(0.7f, 0.04f, 14), Materials.Glass(Color.White with { A = 0.6f })).CastingNoShadow();
        var spitting = faces.Child("Spitting").Inactive();
        spitting.Child("Lips").At(0, 0, 0.02f).Turned(pitch: 90).Shows(Shapes.Cylinder(0.09f, 0.1f, sides: 12), Colors.Red.Darker(0.2f));
        foreach (var side in (float[])[-1, 1])
            spitting.Child("Cheek").At(side * 0.42f, 0.08f, -0.3f).Shows(Shapes.Sphere(0.2f, 12), BalloonMaterial);

        return (still, sucking, spitting);
    }

    private PuffGliderPlayerController MakePlayer() => Template.Of("Balloon", balloon =>
    {
        balloon.OnLayer(PlayerLayer);
        balloon.Add(new Marked());
        var body = balloon.Add(new Body { IsKinematic = true, UseGravity = false });
        var scale = balloon.Child("Scale").OnLayer(PlayerLayer);
        var (still, sucking, spitting) = Look(scale);
        var mouth = scale.Child("Mouth").At(0, -0.12f, Radius + 0.35f);
        scale.Add(new SphereCollider { Radius = Radius });
        scale.Add<CollisionEnterStayDispatch>();

        var player = balloon.Add(new PuffGliderPlayerController
        {
            Body = body,
            ScaleTransform = scale.Transform,
            MovementSpeedForward = PuffGliderLevels.Speeds[0],
            SizeLimits = new(0.8f, 1 + 8 * SizeStep),
            InflateAmount = SizeStep,
            DeflateAmount = -SizeStep,
            InflateTime = 0.2f,
            DeflateTime = 0.15f,
            SizeChangeCurve = Curve.Smooth((0, 0), (0.7f, 1.1f), (1, 1)),
            ForwardBoxOverlapSize = 1.6f,
            SuckLayerMask = LayerMask.Of(AmmoLayer),
            DangerMask = LayerMask.Of(ObstacleLayer, BubbleLayer),
            BulletTemplate = Shot,
            BulletSpawnTransform = mouth.Transform,
            FiringDelayTime = FiringDelay,
            DelayFromLastBulletToStill = 0.2f,
            // The curves run from their start back to it, so that the bobbing never jumps at the end of a period.
            MovementXCurve = Curve.Smooth((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)),
            MovementXAmplitude = 0.12f,
            MovementXTimePeriod = 3.2f,
            MovementYCurve = Curve.Smooth((0, FloatHeight), (0.5f, FloatHeight + 0.12f), (1, FloatHeight)),
            MovementYAmplitude = 1,
            MovementYTimePeriod = 1.6f,
            PoppedReason = "PuffGlider_lost_crate",
        });
        player.OnBulletPickup.PlaysRising(Sounds.Gulp, Speaker, semitonesPerStep: 2).Bursts(Effects.Puff.Prepared());
        player.OnBulletFired.Plays(Sounds.Whoosh).Bursts(Effects.Puff.Prepared());

        balloon.Add(new PuffGliderPlayerFaceController
        {
            DefaultFace = new() { FaceRoot = still },
            InflatingFace = new() { FaceRoot = sucking },
            DeflatingFace = new() { FaceRoot = spitting },
            PlayerController = player,
        });
        return player;
    });

    private SceneObject MakeShot() => Template.Of("Apple Shot", shot =>
    {
        shot.OnLayer(BulletLayer);
        var body = shot.Add(new Body { UseGravity = false, Continuous = true, Drag = 0, AngularDrag = 0 });
        shot.Child("Look").Shows(AppleMesh).Spinning(720, Vector3.Right);
        shot.Add(new SphereCollider { Radius = 0.3f });
        var rules = shot.Add(new PuffGliderBullet
        {
            Body = body,
            InitialVelocity = new(0, 0, ShotSpeed),
            UseSphereOverlap = true,
            SphereRadius = BlastRadius,
            SphereLayerMask = LayerMask.Of(ObstacleLayer, BubbleLayer),
            ForceOnCollision = 5,
            ForceUp = 5,
            RandomForceSideways = 6,
            HitRigidbodyRotationForceRange = new(2, 5),
        });
        rules.OnBeforeDespawn.Bursts(Effects.Debris.Prepared()).Plays(Sounds.Thud);
    });

    /// <summary>An apple hanging in the air at the balloon's height, bobbing.</summary>
    private SceneObject MakeApple() => Template.Of("Apple", apple =>
    {
        var center = apple.Child("Center").At(0, FloatHeight, 0).OnLayer(AmmoLayer);
        center.Add(new Marked { Is = Marked.Kind.Target });
        var body = center.Add(new Body { IsKinematic = true, UseGravity = false });
        center.Child("Look").Shows(AppleMesh).Bobbing(0.1f, 1.4f, rock: 8);
        center.Add(new SphereCollider { Radius = 0.36f, IsTrigger = true });
        center.Add(new PuffGliderObstacle { Body = body, IsBullet = true, IsDeadly = false });
    });

    /// <summary>Crates stacked on the ground, each on its own: a shot knocks the stack apart.</summary>
    private SceneObject MakeStack(int crates) => Template.Of(crates == 1 ? "Low Crate" : $"Stack of {crates}", stack =>
    {
        for (var k = 0; k < crates; k++)
        {
            var crate = stack.Child("Crate").At(0, CrateSize * (k + 0.5f), 0).Turned(yaw: k % 2 == 0 ? 0 : 8).OnLayer(ObstacleLayer);
            crate.Add(new Marked { Is = Marked.Kind.Hazard });
            var body = crate.Add(new Body { Mass = 1, AngularDrag = 0.5f });
            crate.Shows(Things.Crate);
            crate.Add(new BoxCollider { Size = new(CrateSize, CrateSize, CrateSize) });
            crate.Add(new PuffGliderWreck { Obstacle = crate.Add(new PuffGliderObstacle { Body = body }) });
        }
    });

    /// <summary>A crate lower than the others, alone: a balloon holding one apple at most floats over it, one holding two does not.</summary>
    private static SceneObject MakeLowCrate() => Template.Of("Low Crate", low =>
    {
        var crate = low.Child("Crate").At(0, LowCrateSize / 2, 0).Turned(yaw: 12).OnLayer(ObstacleLayer);
        crate.Add(new Marked { Is = Marked.Kind.Hazard });
        var body = crate.Add(new Body { Mass = 1, AngularDrag = 0.5f });
        crate.Child("Look").Scaled(LowCrateSize).Shows(Things.Crate);
        crate.Add(new BoxCollider { Size = new(LowCrateSize, LowCrateSize, LowCrateSize) });
        crate.Add(new PuffGliderWreck { Obstacle = crate.Add(new PuffGliderObstacle { Body = body }) });
    });

    /// <summary>A soap bubble floating in the way: harmless, but it stops a shot.</summary>
    private SceneObject MakeBubble() => Template.Of("Bubble", bubble =>
    {
        var center = bubble.Child("Center").At(0, FloatHeight, 0).OnLayer(BubbleLayer);
        var body = center.Add(new Body { UseGravity = false, Drag = 2, AngularDrag = 1 });
        center.Child("Look").Shows(Shapes.Sphere(0.6f, 18), Materials.Glass(Color.Hex(0xBFE6FF) with { A = 0.4f })).CastingNoShadow();
        center.Child("Shine").At(-0.22f, 0.25f, -0.4f).Shows(Shapes.Sphere(0.1f, 8), Materials.Glowing(Color.White)).CastingNoShadow();
        center.Add(new SphereCollider { Radius = 0.6f });
        center.Add(new PuffGliderObstacle { Body = body, IsDeadly = false });
    });
}
