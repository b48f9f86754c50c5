/*
 * Builds each template the game copies objects from: the car with its rider, the shot, the
 * balloon, the trampoline, the ring and the coin. The constructor makes them once, and each Make
 * method hands Template.Of a callback that assembles the hierarchy under a root. Parts are made
 * before the controller that refers to them, since the references are set in its initializer. The
 * layer names tie the templates together: objects are put on a layer here, and the player's and
 * the shot's masks are made from the same constants. Colliders mostly sit on unscaled, still
 * roots, while spinning, bobbing and scaling happen on children.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>The car and its rider, the shot, the balloons, the headgear, and what a level puts in the air and on the ground.</summary>
public sealed class RampHopperTemplates : SceneTemplates
{
    /// <summary>
    /// Colliders get these names through OnLayer and masks through LayerMask.Of. Use the constants
    /// at both ends, or a mask will no longer match the objects it is meant to find.
    /// </summary>
    public const string CarLayer = "Car";
    public const string RiderLayer = "Rider";
    public const string GroundLayer = "Ground";
    public const string BoosterLayer = "Booster";
    public const string RingLayer = "Ring";
    public const string BalloonLayer = "Balloon";

    /// <summary>How much larger than a party balloon the bonus balloons are drawn.</summary>
    private const float BalloonScale = 1.4f;

    /// <summary>Where the rider stands on the car's roof.</summary>
    public static readonly Vector3 RoofSeat = new(0, 1.32f, -0.35f);

    /// <summary>
    /// The base constructor takes the palette before any Make method runs, and MakePlayer draws on
    /// the palette for the rider's figure. No Make method reads another template, so their order
    /// among themselves is free.
    /// </summary>
    public RampHopperTemplates(Palette palette)
        : base(palette)
    {
        Player = MakePlayer();
        Bullet = MakeBullet();
        Balloon = MakeBalloon();
        Trampoline = MakeTrampoline();
        Ring = MakeRing();
        Coin = MakeCoin();
    }

    public RampHopperPlayerController Player { get; }

    public RampHopperBullet Bullet { get; }

    public RampHopperScoreBaloon Balloon { get; }

    /// <summary>A ground booster: bounces the rider up and on.</summary>
    public SceneObject Trampoline { get; }

    /// <summary>An air booster: a ring that throws the rider up and on.</summary>
    public SceneObject Ring { get; }

    /// <summary>Counts towards the run's score.</summary>
    public SceneObject Coin { get; }

    /// <summary>The balloons' colours, by multiplier.</summary>
    public static List<Color> BalloonColors => [Colors.Pink, Colors.Teal, Colors.Green, Colors.Orange, Colors.Purple, Colors.Red, Colors.Yellow];

    /// <summary>The headgear that long jumps unlock, in order, with the distance to beat for each.</summary>
    public static List<(string Id, Mesh Mesh, Sprite Icon, float Distance, float BoneScale)> Headgear =>
    [
        ("Cap", Model.Of("RampHopperCap", static m => m
            .Add(Shapes.Dome(0.27f, 14), Colors.Red, scale: new(1, 0.7f, 1))
            .Add(Shapes.Cylinder(0.2f, 0.04f), Colors.Red, new(0, 0, 0.22f), scale: new(1, 1, 1.3f))), Icons.Star, 80, 1),
        ("Crown", Model.Of("RampHopperCrown", static m => m
            .Add(Shapes.Cylinder(0.24f, 0.16f, sides: 10), Colors.Yellow, new(0, 0.08f, 0))
            .Add(Shapes.Cone(0.07f, 0.18f), Colors.Yellow, new(0.17f, 0.2f, 0))
            .Add(Shapes.Cone(0.07f, 0.18f), Colors.Yellow, new(-0.17f, 0.2f, 0))
            .Add(Shapes.Cone(0.07f, 0.18f), Colors.Yellow, new(0, 0.2f, 0.17f))
            .Add(Shapes.Cone(0.07f, 0.18f), Colors.Yellow, new(0, 0.2f, -0.17f))), Icons.Crown, 130, 1),
        ("TopHat", Model.Of("RampHopperTopHat", static m => m
            .Add(Shapes.Cylinder(0.36f, 0.04f), Colors.Ink)
            .Add(Shapes.Cylinder(0.22f, 0.42f), Colors.Ink, new(0, 0.21f, 0))
            .Add(Shapes.Cylinder(0.225f, 0.07f), Colors.Red, new(0, 0.08f, 0))), Icons.Gift, 180, 1.1f),
        ("Viking", Model.Of("RampHopperViking", static m => m
            .Add(Shapes.Dome(0.29f, 14), Colors.Steel)
            .Add(Shapes.Cone(0.07f, 0.32f), Colors.Cream, new(0.3f, 0.12f, 0), new(0, 0, -60))
            .Add(Shapes.Cone(0.07f, 0.32f), Colors.Cream, new(-0.3f, 0.12f, 0), new(0, 0, 60))), Icons.Shield, 240, 1.1f),
    ];

    /// <summary>
    /// The rider is a child of the car, so it is carried along until something moves it apart. The
    /// final Get finds the controller because the callback adds it to the root itself.
    /// </summary>
    private RampHopperPlayerController MakePlayer() => Template.Of("Car and Rider", root =>
    {
        root.Add(new Marked());
        var car = root.Child("Car").OnLayer(CarLayer);
        car.Child("Body").Shows(Vehicles.Car(Colors.Red, CarStyle.Sports));
        // The box spans y 0.05 to 1.35 (centre 0.7, height 1.3). RoofSeat is at y 1.32, so the
        // rider's feet sit 0.03 inside the top of it. Change the two together.
        car.BoxCollider(new Vector3(1.9f, 1.3f, 4), new Vector3(0, 0.7f, 0)).WithSurface(Surface.Default);
        // Being kinematic, the body is not pushed by forces. Its own gravity is off and the
        // ConstantGravityForce below starts disabled, so the car does not fall until code makes
        // it.
        car.Kinematic();
        var carBody = car.Require<Body>();
        carBody.UseGravity = false;
        var carContacts = car.Add<RigidbodyCollisionTriggerController>();
        car.Add(new ConstantGravityForce { Enabled = false });
        car.Child("Exhaust").At(0, 0.4f, -2.1f).AddEffect(Effects.Smoke.Tinted(Color.White with { A = 0.5f }).Scaled(0.5f), plays: true);

        var rider = car.Child("Rider").At(RoofSeat).OnLayer(RiderLayer);
        // A centre of 0.85 with a height of 1.7 puts the capsule's foot at the rider's origin, so
        // placing the rider at a point stands it on that point.
        rider.CapsuleCollider(0.35f, 1.7f, new Vector3(0, 0.85f, 0));
        var riderContacts = rider.Add<RigidbodyCollisionTriggerController>();
        rider.Add(new ConstantGravityForce { Enabled = false });
        var coins = rider.Add(new CurrencyPickupTrigger { CollectOnPickup = false, CountLocally = true });
        // A pivot between the rider and its figure. The controller gets it as
        // StoppedRotationTransform, so the figure can be turned without turning the capsule or the
        // glider, which hang from the rider directly.
        var turn = rider.Child("Turn");
        var figure = turn.Figure(Palette.Player, skin: Colors.Sand);
        figure.Head.SceneObject.Child("Goggles").At(0, 0.24f, 0.2f).Shows(Shapes.Box(0.36f, 0.08f, 0.08f), Colors.Ink);
        // An empty mount under the head, so whatever is placed on it follows the head's animation.
        var headgear = figure.Head.SceneObject.Child("Headgear").At(0, 0.42f, 0);
        var plank = rider.Child("Glider").At(0, 2.3f, -0.1f);
        plank.Shows(Model.Of("RampHopperGlider", static m => m
            .Add(Shapes.RoundedBox(5, 0.12f, 1.5f, 0.05f), Colors.Yellow, new(0, 0, 0), new(0, 0, 0))
            .Add(Shapes.RoundedBox(0.6f, 0.14f, 1.6f, 0.05f), Colors.Orange, new(0, 0.02f, 0))
            .Add(Shapes.Cylinder(0.03f, 1.3f), Colors.Ink, new(0.4f, -0.65f, 0))
            .Add(Shapes.Cylinder(0.03f, 1.3f), Colors.Ink, new(-0.4f, -0.65f, 0))));
        // The glider starts both at zero scale and inactive, so showing it takes two steps:
        // activating it and scaling it up.
        plank.Transform.LocalScale = Vector3.Zero;
        plank.SetActive(false);

        // MoveCastMask holds the ground and the trampolines but not the rings: trampolines have a
        // solid box, while rings are triggers to be flown through. The launch and booster vectors
        // have x = 0, so they add nothing sideways.
        var rules = root.Add(new RampHopperPlayerController
        {
            CarTransform = car.Transform,
            CarRigidbody = carBody,
            CarCollisionTriggerController = carContacts,
            PlayerTransform = rider.Transform,
            PlayerCollisionTriggerController = riderContacts,
            HeadGearTransform = headgear.Transform,
            HeadGearBoneTransform = figure.Head,
            CurrencyPickupTrigger = coins,
            GroundLayerMask = LayerMask.Of(GroundLayer),
            GroundBoosterLayerMask = LayerMask.Of(BoosterLayer),
            AirBoosterLayerMask = LayerMask.Of(RingLayer),
            MoveCastMask = LayerMask.Of(GroundLayer, BoosterLayer),
            GlidingPlank = plank.Transform,
            StoppedRotationTransform = turn.Transform,
            MaxRampVelocity = 60,
            MaxRampAcceleration = 9,
            RampAccelerationIncreaseRate = 3,
            CarFallingGravity = -40,
            CarFallingZDeceleration = -30,
            CarExitRampJumpOffDelay = 0.15f,
            CarFallingYThresholdToJumpOff = 6,
            FreeFallingInitialVelocityRaw = new(0, 42, 40),
            GlidingEndOriginalVelocityFactor = new(0, 0.2f, 0.5f),
            GlidingEndNewVelocityFactor = new(0, 24, 36),
            GroundBoosterForce = new(0, 40, 32),
            AirBoosterForce = new(0, 34, 42),
            GlidingForceFactorOnEnd = 0.6f,
            FreeFallingHitGroundForce = Vector3.Zero,
            GroundedMinimumTime = 0.6f,
            StoppedRotationEulerAngles = new(0, 180, 0),
            AfterShootingRotation = new(0, 180, 0),
        });
        // Comes last because it needs both the finished controller and the figure's animator.
        Animate(rules, figure.Animator);
        return rules;
    }).Get<RampHopperPlayerController>()!;

    /// <summary>The rider crouches on the roof, springs off, falls, hangs from the glider, and cheers once it has landed for good.</summary>
    private static void Animate(RampHopperPlayerController rules, Animator animator)
    {
        // The static lambdas cannot capture anything, so Wire passes them the animator as an
        // argument.
        rules.OnPlayerJumpOff.Wire(animator, static animator => animator.CrossFade("Jump", 0.1f));
        rules.OnPlayerGlideStart.Wire(animator, static animator => animator.CrossFade("Aim", 0.15f));
        rules.OnPlayerGlideStop.Wire(animator, static animator => animator.CrossFade("Fall", 0.15f));
        rules.OnPlayerLand.Wire(animator, static animator => animator.CrossFade("Idle", 0.1f));
        // This event carries a value, which is ignored here. Unlike the cross-fades above, it sets
        // a trigger and so relies on the animator having a transition for it.
        rules.OnPlayerStoppedPosition.Wire(animator, static (animator, _) => animator.SetTrigger("Celebrate"));
    }

    private RampHopperBullet MakeBullet() => Template.Of("Shot", shot =>
    {
        shot.Shows(Shapes.Sphere(0.35f), Materials.Glowing(Colors.Yellow));
        shot.AddTrail(Colors.Yellow, width: 0.35f, seconds: 0.25f);
        // The mask leaves out the car and rider layers, so the shot's cast does not stop at
        // whoever fires it; rings and trampolines are left out too. Speed times lifetime gives a
        // reach of about 300 (150 × 2).
        return shot.Add(new RampHopperBullet { CastMask = LayerMask.Of(BalloonLayer, GroundLayer), Speed = 150, Lifetime = 2 });
    }).Get<RampHopperBullet>()!;

    private RampHopperScoreBaloon MakeBalloon() => Template.Of("Balloon", balloon =>
    {
        balloon.OnLayer(BalloonLayer);
        // Large enough to read at the distance the shot is taken from, and to hit without a marksman's aim.
        var floating = balloon.Child("Float").Bobbing(0.25f, 1.6f, rock: 6).Scaled(BalloonScale);
        var skin = floating.Child("Skin").Shows(Shapes.Sphere(1.3f), Materials.Glossy(Color.White));
        // Only the skin is stretched, so the knot and the label keep their shape. Its lowest point
        // is at -1.3 × 1.18 = -1.53, which is why the knot sits at -1.55.
        skin.Transform.LocalScale = new(1, 1.18f, 1);
        floating.Child("Knot").At(0, -1.55f, 0).Shows(Shapes.Cone(0.22f, 0.3f), Color.White).Turned(pitch: 180);
        floating.Child("String").At(0, -2.6f, 0).Shows(Shapes.Cylinder(0.03f, 2), Colors.Ink);
        // The trigger is on the unscaled root, so the scale is multiplied in: 1.6 × 1.4 = 2.24.
        // The drawn skin is 1.82 wide from its centre and 2.15 high, which leaves a margin for
        // near misses.
        balloon.SphereTrigger(1.6f * BalloonScale);
        // Hangs from the root rather than from the float, so it neither bobs nor takes the
        // balloon's scale, and it does not play until told to.
        var burst = balloon.Child("Burst").AddEffect(Effects.Confetti.Scaled(0.6f), plays: false);
        // At z -1.45 the sign stands just clear of the skin, whose radius is 1.3, on the side
        // facing a rider who flies towards +z. The canvas is 260 wide, so a scale of 0.012 makes
        // it 3.12 before the float's own scale.
        var sign = floating.Child("Sign").At(0, 0, -1.45f).Child("Label").Scaled(0.012f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(260, 160);
        var label = sign.RichText("Multiplier", 120, Alignment.Center, Vector2.Zero, Color.White, 260);
        var rules = balloon.Add(new RampHopperScoreBaloon
        {
            Speed = 1.2f,
            Renderers = [skin.Get<MeshRenderer>()!],
            Particles = burst,
            TextLabel = label,
            ScoreColors = BalloonColors,
        });
        // Added after the rules because it refers to them.
        burst.SceneObject.Add(new RampHopperBurstSound { Clip = Sounds.Pop, Balloon = rules });
        return rules;
    }).Get<RampHopperScoreBaloon>()!;

    private SceneObject MakeTrampoline() => Template.Of("Trampoline", pad =>
    {
        pad.OnLayer(BoosterLayer);
        pad.Shows(Model.Of("RampHopperTrampoline", static m => m
            .Add(Shapes.Cylinder(3.2f, 1.2f, bevel: 0.3f), Colors.Ink, new(0, 0.6f, 0))
            .Add(Shapes.Cylinder(2.8f, 0.1f), Colors.Lime, new(0, 1.22f, 0))
            .Add(Shapes.Torus(3.1f, 0.25f), Colors.Orange, new(0, 1.2f, 0))));
        // The box reaches y 1.3, just over the mat's top at 1.27. It is square, so its corners lie
        // 4.24 from the centre, beyond the round pad's 3.2.
        pad.BoxCollider(new Vector3(6, 1.3f, 6), new Vector3(0, 0.65f, 0));
    });

    private SceneObject MakeRing() => Template.Of("Booster Ring", ring =>
    {
        ring.OnLayer(RingLayer);
        // Pitched by 90 degrees because the torus lies flat by default, as on the trampoline; this
        // stands it up to be flown through.
        var hoop = ring.Child("Hoop").Turned(pitch: 90).Shows(Shapes.Torus(3, 0.35f), Materials.Glowing(Colors.Orange));
        hoop.Spinning(60, Vector3.UnitY);
        ring.Child("Arrow").Shows(Things.Arrow(Colors.Yellow)).Scaled(1.4f).Turned(pitch: -30);
        // A ball rather than a disc, so the rider is caught anywhere within 3.2 of the centre,
        // from any side.
        ring.SphereTrigger(3.2f);
    });

    private SceneObject MakeCoin() => Template.Of("Coin", coin =>
    {
        coin.Child("Face").Shows(Things.Coin).Scaled(1.6f).Turned(pitch: 90).Spinning(180, Vector3.UnitY);
        // On the root, so the face's scale of 1.6 does not enlarge it: the pickup radius stays
        // 1.2.
        coin.SphereTrigger(1.2f);
        // MyTransform is the root, so moving it takes the face and the trigger along.
        coin.Add(new CurrencyPickupController { MyTransform = coin.Transform, UseFloatingText = false, InstantlyAddCurrency = false, CurrencyAmount = 5 });
    });
}
