/*
 * Builds the templates that a hill is played with: the rider on its bike, the two obstacles and
 * the finish arch. The constructor makes each once; the game hands the rider to its main
 * controller and the whole set to the course that builds the levels. The parts meet through
 * layers: obstacles lie on the deadly layer that the rider's rules take as game over, while the
 * rules' ground checks look for the ground layer. Sizes are measured from the ball that carries
 * the bike, so a change to its radius moves the bike, the dust and the reach of the air check
 * together.
 */
namespace ZizGames.Vehicle.HillCoaster;

/// <summary>The bike and its rider, the boulders and logs that throw a rider off, and the finish arch.</summary>
public sealed class HillCoasterTemplates
{
    public const string PlayerLayer = "Player";
    /// <summary>
    /// Layer of the ragdoll's parts. The game switches off collisions between it and the player
    /// layer, so the figure's limbs do not push against the ball that carries them.
    /// </summary>
    public const string RiderLayer = "Rider";
    public const string GroundLayer = "Ground";
    public const string DeadlyLayer = "Deadly";

    /// <summary>The bike rolls on a ball under its middle, whose centre is the body's origin, so that tilting the body never moves it.</summary>
    public const float BallRadius = 0.45f;

    /// <summary>Where the bike and rider turn over in a flip: about their middle.</summary>
    private const float SpinHeight = 0.85f;

    private readonly Theme _theme;
    private readonly Palette _palette;

    public HillCoasterTemplates(Theme theme)
    {
        // Both fields are set before the templates are made, because the Make methods read them.
        // The paints are ready too, since property initialisers run before this body.
        _theme = theme;
        _palette = theme.Palette;
        Boulder = MakeBoulder();
        Log = MakeLog();
        Finish = MakeFinish();
        Rider = MakeRider();
    }

    public HillCoasterPlayerController Rider { get; }

    public SceneObject Boulder { get; }

    public SceneObject Log { get; }

    public SceneObject Finish { get; }

    /// <summary>The bike's paints, one per level in turn.</summary>
    public List<Material> BikePaints { get; } = [Materials.Glossy(Colors.Red), Materials.Glossy(Colors.Blue), Materials.Glossy(Colors.Orange), Materials.Glossy(Colors.Purple), Materials.Glossy(Colors.Green)];

    private HillCoasterPlayerController MakeRider() => Template.Of("Rider", rider =>
    {
        rider.Add(new Marked());
        rider.OnLayer(PlayerLayer);
        rider.SphereCollider(BallRadius).WithSurface(Surface.Slippery);
        rider.Dynamic(mass: 1);
        // Contacts with the slope cannot turn the body, as its rotation is locked; interpolation
        // smooths its motion between physics steps.
        var body = rider.Require<Body>();
        (body.Locks, body.Interpolate) = (BodyLocks.Rotation, true);
        var triggers = rider.Add<TriggerEnterEvent>();
        var collisions = rider.Add<CollisionEnterEvent>();
        // Added disabled, so it does not drive the body until it is enabled; the rules below hold
        // it as MyMovingSphere.
        var sphere = rider.Add(new HillCoasterRigidbodyVelocityController { Enabled = false, MaxAcceleration = 80, MaxAirAcceleration = 25, MaxGroundAngle = 50 });

        // The pivot sits 0.85 - 0.45 = 0.4 above the ball's centre, and the bike hangs 0.85 below
        // the pivot. Its origin is thus 0.45 under the centre, level with the bottom of the ball,
        // so the wheels meet the ground.
        var spin = rider.Child("Spin").At(0, SpinHeight - BallRadius, 0);
        var bike = spin.Child("Bike").At(0, -SpinHeight, 0);
        // The frame comes without wheels, because each wheel is an object of its own whose
        // transform goes to the rules. The frame's renderer is also the one given to them along
        // with the paints.
        var frame = bike.Child("Frame").Shows(Vehicles.Bicycle(Color.White, hasWheels: false), BikePaints[0]);
        var wheels = new List<Transform>();
        foreach (var place in Vehicles.BicycleWheelPlaces)
            wheels.Add(bike.Child("Wheel").At(place).Shows(Vehicles.BicycleWheel).Transform);

        var seat = Vehicles.BicycleSaddle;
        // Lowering the figure by its hip height brings the hips, not the feet, level with the
        // saddle.
        var figure = bike.Child("Seat").At(seat.X, seat.Y - Figure.HipHeight, seat.Z - 0.04f).Figure(_palette.Player, skin: Colors.Sand);
        figure.Head.SceneObject.Child("Helmet").At(0, 0.27f, 0.0f).Shows(Model.Of("HillCoasterHelmet", static m => m
            .Add(Shapes.Dome(0.29f, 14), Colors.Yellow, scale: new(1, 0.9f, 1.1f))
            .Add(Shapes.Box(0.05f, 0.04f, 0.5f), Colors.Ink, new(0, 0.24f, 0))));
        figure.Animator.SetBool("IsRiding", true);
        figure.Animator.SetFloat("CycleSpeed", 1);
        var ragdoll = figure.Ragdoll(layer: RiderLayer, drag: 0.1f, angularDrag: 1.2f);
        var chest = figure.Bone(Bones.Spine).Require<Body>();

        // The two ray origins stand 0.9 apart along the bike. They hang from the root and not from
        // the spin pivot, so a flip does not carry them round.
        var front = rider.Child("Front Ray").At(0, 0, 0.45f);
        var back = rider.Child("Back Ray").At(0, 0, -0.45f);

        var dust = rider.Child("Turning Dust").At(0, 0.05f - BallRadius, -0.4f);
        var dustSystem = dust.AddEffect(Effects.Trail.Tinted(_palette.Ground.Lighter(0.35f)).Scaled(1.6f), plays: true);
        // The effect is already playing, but travel emits no dust at a rate of zero; the turning
        // controller holds the multiplier for this rate.
        dustSystem.RateOverDistance = 0;
        var turning = dust.Add(new HillCoasterTurningVFXController { PS = dustSystem, PSTransform = dust.Transform, RateOverDistanceMultiplier = 2.2f });

        // The air check reaches 0.45 + 0.4 = 0.85, which from the ball's centre is 0.4 past its
        // lowest point, so small bumps need not count as leaving the ground.
        var rules = rider.Add(new HillCoasterPlayerController
        {
            TriggerEnterEvent = triggers,
            CollisionEnterEvent = collisions,
            RootTransform = rider.Transform,
            MainRigidbody = body,
            Animator = figure.Animator,
            GenericRagdoll = ragdoll,
            RagdollMainRigidbody = chest,
            GameOverLayerMask = LayerMask.Of(DeadlyLayer),
            CrashReason = "UI_lost_crashed",
            FallReason = "UI_lost_fell",
            InitialSpeed = 8,
            RotationSpeed = 190,
            DefaultMaxSpeed = 10,
            Acceleration = 9,
            GravityScale = 2,
            MaxSpeedModifierChangeSpeed = 4,
            TurningSpeedLossPerDegree = 0.6f,
            WheelRadius = Vehicles.BicycleWheelRadius,
            WheelTransformList = wheels,
            UseRaycastRotateX = true,
            RaycastRotateFrontTransform = front.Transform,
            RaycastRotateBackTransform = back.Transform,
            RaycastRotateMask = LayerMask.Of(GroundLayer),
            MyMovingSphere = sphere,
            AirLayerMask = LayerMask.Of(GroundLayer),
            AirCastDistance = BallRadius + 0.4f,
            ForceLocalForwardSpeedRange = new(160, 220),
            ForceLocalRightRange = new(-120, 120),
            ForceWorldUpRange = new(650, 850),
            MaterialList = BikePaints,
            CustomRenderer = frame.Get<MeshRenderer>()!,
            DoPerformSpins = true,
            SpinTime = 0.55f,
            SpinReference = spin.Transform,
        });
        rules.OnTurningFactorChanged.Wire(turning, static (vfx, step) => vfx.ApplyTurningFactor(step));
        rules.OnAired.Plays(Sounds.Whoosh, volume: 0.6f);
        rules.OnGrounded.Bursts(Effects.Puff.Tinted(_palette.Ground.Lighter(0.4f))).Plays(Sounds.Thud, volume: 0.6f);
        rules.OnRagdollingStart.Plays(Sounds.Crash).Bursts(Effects.Debris, rider).Says("OUCH!", at: rider)
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.HeavyImpact));
        return rules;
    });

    /// <summary>A grey boulder that sits on the track and throws the rider off.</summary>
    private SceneObject MakeBoulder() => Template.Of("Boulder", boulder =>
    {
        boulder.OnLayer(DeadlyLayer);
        var stone = _theme.Dye(new Material { Glossiness = 0.1f }, static palette => palette.Scenery.Darker(0.35f));
        boulder.Child("Look").At(0, -0.1f, 0).Scaled(1.3f, 1.15f, 1.2f).Turned(yaw: 30).Shows(Nature.Rock, stone);
        // The sphere reaches from 0.35 below the boulder's origin to 1.45 above it. On flat track
        // level with that origin, the bike's ball touches it when their centres are about 1.35
        // apart sideways.
        boulder.SphereCollider(0.9f, new(0, 0.55f, 0));
    });

    /// <summary>A fallen trunk across half the track.</summary>
    private SceneObject MakeLog() => Template.Of("Log", log =>
    {
        log.OnLayer(DeadlyLayer);
        // Only the look is rolled to lay the upright cylinder across the track; the collider stays
        // on the unturned parent and so runs along X. Raising both by the trunk's radius of 0.42
        // rests the log on its origin's level.
        var look = log.Child("Look").At(0, 0.42f, 0).Turned(roll: 90);
        look.Shows(Model.Of("HillCoasterLog", static m => m
            .Add(Shapes.Cylinder(0.42f, 4.2f, bevel: 0.08f, sides: 10), Colors.Bark)
            .Add(Shapes.Cylinder(0.33f, 4.26f, sides: 10), Colors.Wood)
            .Add(Shapes.Cone(0.16f, 0.5f, sides: 6), Colors.Bark, new(0.4f, 0.5f, 0), new(0, 0, -50))));
        log.CapsuleCollider(0.45f, 4.3f, new(0, 0.42f, 0), CapsuleAxis.X);
    });

    /// <summary>A chequered arch over a trigger that spans the track.</summary>
    private SceneObject MakeFinish() => Template.Of("Finish", finish =>
    {
        finish.Shows(Things.FinishLine(HillCoasterCourse.Width + 1.5f, _palette.Trim, height: 4.4f));
        // The trigger reaches 2 past each edge of the track and from 1 below the arch's origin to
        // 7 above it, so a rider who comes in wide or still in the air also crosses it.
        finish.Child("Line").BoxTrigger(HillCoasterCourse.Width + 4, 8, 2, new(0, 3, 0)).Add<HillCoasterEndTrigger>();
    });
}
