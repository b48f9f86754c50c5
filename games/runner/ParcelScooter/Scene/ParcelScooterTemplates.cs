using ZizGames.Runner.GloveLane;

namespace ZizGames.Runner.ParcelScooter;

/// <summary>The courier on a scooter with its stack of parcels, and what lies on the street: parcels, letters, potholes, bumps and barriers.</summary>
public sealed class ParcelScooterTemplates : SceneTemplates
{
    /// <summary>The scooter's own feeler, which meets everything on the street.</summary>
    public const string PlayerLayer = "Player";

    /// <summary>The rider, the scooter and the parcels once they come loose: they fall on the street and against barriers, and collect nothing.</summary>
    public const string LooseLayer = "Loose";

    /// <summary>What the scooter rides through: parcels, letters, potholes.</summary>
    public const string PieceLayer = "Piece";

    public const string GroundLayer = "Ground";

    /// <summary>Units a second at full speed, and how fast it gets there.</summary>
    public const float TopSpeed = 9, Acceleration = 6;

    /// <summary>
    /// Units across per screen width of drag: a lane is 1.15 units, so a sixth of the screen changes lanes and the five lanes lie
    /// within about two thirds of it.
    /// </summary>
    public const float DragFactor = 6.5f;

    /// <summary>Units a second that the scooter moves across towards where the finger puts it: a lane in a tenth of a second.</summary>
    public const float SteerSpeed = 14;

    /// <summary>Letters that make a parcel; the first parcel takes one more, as the count has to pass it.</summary>
    public const int LettersToParcel = 2;

    /// <summary>How wide the scooter meets things: a little less than it looks, so that one that seems to scrape past gets past.</summary>
    private const float FeelerWidth = 0.44f;

    /// <summary>A pickup reaches across its lane, so that a row of them right across cannot be missed.</summary>
    private const float PickupReach = ParcelScooterLevels.LaneWidth - FeelerWidth + 0.06f;

    private static readonly Color Cardboard = Color.Hex(0xD9A064);

    private readonly RichLabel _count;

    /// <param name="count">Where the scooter shows how many parcels it carries.</param>
    public ParcelScooterTemplates(Palette palette, SceneObject sounds, RichLabel count)
        : base(palette, sounds)
    {
        _count = count;
        StackedParcel = MakeStackedParcel();
        Player = MakePlayer();
        Parcel = MakeParcel();
        Pile = MakePile();
        Letter = MakeLetter();
        Pothole = MakePothole();
        Bump = MakeBump();
        Barrier = MakeBarrier();
    }

    public ParcelScooterPlayerController Player { get; }

    public ParcelScooterStackItem StackedParcel { get; }

    public SceneObject Parcel { get; }

    public SceneObject Pile { get; }

    public SceneObject Letter { get; }

    public SceneObject Pothole { get; }

    public SceneObject Bump { get; }

    public SceneObject Barrier { get; }

    public SceneObject Lamp => Template.Of("Lamp", static lamp => lamp.Shows(Buildings.StreetLamp).Scaled(0.8f));

    private ParcelScooterPlayerController MakePlayer() => Template.Of("Courier", courier =>
    {
        courier.Add(new Marked());
        courier.OnLayer(PlayerLayer);
        var body = courier.Add(new Body { IsKinematic = true, UseGravity = false });
        courier.Add(new BoxCollider { Size = new(FeelerWidth, 1, 1.5f), Center = new(0, 0.5f, 0.05f), IsTrigger = true });

        var turn = courier.Child("Turn");
        var yaw = turn.Child("Yaw");
        var lean = yaw.Child("Lean");

        var scooter = lean.Child("Scooter").OnLayer(LooseLayer);
        scooter.Shows(Vehicles.Scooter(Palette.Accent));
        var shell = scooter.Add(new BoxCollider { Size = new(0.5f, 0.6f, 1.5f), Center = new(0, 0.45f, 0), Enabled = false });

        var seat = Vehicles.ScooterSeat;
        var figure = lean.Child("Seat").At(seat.X, seat.Y - Figure.HipHeight, seat.Z - 0.04f).Figure(Palette.Player, skin: Colors.Sand);
        figure.Head.SceneObject.Child("Cap").At(0, 0.24f, 0.02f).Shows(Model.Of("ParcelScooterCap", static m => m
            .Add(Shapes.Dome(0.27f, 14), Colors.Red, scale: new(1, 0.8f, 1.05f))
            .Add(Shapes.Box(0.34f, 0.03f, 0.2f), Colors.Red.Darker(0.2f), new(0, 0.01f, 0.27f))));
        figure.Animator.SetBool("IsRiding", true);
        figure.Animator.SetFloat("CycleSpeed", 0);
        var ragdoll = figure.Ragdoll(layer: LooseLayer, drag: 0.1f, angularDrag: 1.2f);

        var rack = lean.Child("Rack").At(Vehicles.ScooterRack + new Vector3(0, 0.02f, 0));
        var stack = courier.Add(new ParcelScooterPlayerStackController
        {
            StackFragmentToStackItemCount = LettersToParcel,
            BoxSizeX = 0.3f,
            BoxSizeZ = 0.25f,
            BoxSpacing = 0.02f,
            BoxCountPerLayer = new(2, 2),
            BoxHeightOffset = 0.25f,
            IsBoxFillFromFront = true,
            StackItemRootTransform = rack.Transform,
            StackItemTemplate = StackedParcel,
        });
        courier.Add(new ParcelScooterPlayerStackView { Controller = stack, ItemStackCountText = _count });

        // A crash throws the rider forward over the bars.
        var thrown = courier.Add(new GloveLaneExplosionForceHittable
        {
            _bodies = [figure.Bone(Bones.Hips), figure.Bone(Bones.Spine)],
            _forceAmount = 30,
            _forceUpwardsModifier = 1.5f,
            _explosionRadius = 4,
            ChangeLayerOnHitRigidbodies = false,
            SpawnCoinsRange = new(0, 0),
        });

        var player = courier.Add(new ParcelScooterPlayerController
        {
            MainRigidbody = body,
            RootTransform = courier.Transform,
            StackController = stack,
            ScooterRootTransform = scooter.Transform,
            ScooterColliderList = [shell],
            GenericRagdoll = ragdoll,
            ExplosionForceController = thrown,
            YRotationTransform = yaw.Transform,
            ZRotationTransform = lean.Transform,
            // Leaning into the turn: positive rolls lean the top to the left.
            ZRotationAngleTarget = -18,
            ZTurningAngleSource = 40,
            YRotationLerpFactor = 8,
            ZRotationLerpFactor = 8,
            YRotationLerpFromForwardScaleFactor = 0.6f,
            LimitX = new(-2 * ParcelScooterLevels.LaneWidth, 2 * ParcelScooterLevels.LaneWidth),
            XDeltaPositionFactor = DragFactor,
            TargetXLerpSpeed = SteerSpeed,
            CurrentHorizontalMovementModeType = ParcelScooterPlayerController.HorizontalMovementModeType.Target,
            EndSlowdownYRotationTransform = turn.Transform,
            EndSlowdownDecelerationSpeed = -7,
            MaxForwardSpeed = TopSpeed,
            ForwardAcceleration = Acceleration,
            ScooterCollisionForce = 300,
            BarrierReason = "ParcelScooter_lost_barrier",
            EmptyReason = "ParcelScooter_lost_empty",
        });
        player.OnCollisionWithBarrier.Bursts(Effects.Debris.Prepared()).Plays(Sounds.Crash)
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.HeavyImpact));
        player.OnCollisionWithBumper.Bursts(Effects.Puff.Prepared()).Says("Bump!").Plays(Sounds.Bounce, 0.8f)
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.LightImpact));
        return player;
    });

    /// <summary>A small parcel as it rides on the rack; its box starts without a collider, which comes on when it falls off.</summary>
    private ParcelScooterStackItem MakeStackedParcel() => Template.Of("Stacked Parcel", parcel =>
    {
        parcel.OnLayer(LooseLayer);
        var box = Store.Box(parcel, Palette.Accent).Scaled(0.6f).OnLayer(LooseLayer);
        var collider = box.Require<BoxCollider>();
        collider.Enabled = false;
        parcel.Add(new ParcelScooterPackage());
        return parcel.Add(new ParcelScooterStackItem { Collider = collider, DropUpForceRange = new(3, 4.5f), DropHorizontalForceRange = new(1, 2), DropBackForceRange = new(0.5f, 1.5f), DropRotationForceRange = new(4, 8), DropGravityScale = 1 });
    });

    private SceneObject MakeParcel() => Template.Of("Parcel", parcel =>
    {
        var look = parcel.Child("Look").At(0, 0.3f, 0).Bobbing(0.12f, 1.6f).Child("Spin").Spinning(90).Scaled(1.4f);
        Store.Box(look, Palette.Accent).At(0, -0.2f, 0).Require<BoxCollider>().Enabled = false;
        Pickup(parcel, look, fragments: 0, parcels: 1, "+1");
    });

    private SceneObject MakePile() => Template.Of("Parcel Pile", pile =>
    {
        var look = pile.Child("Look").At(0, 0.1f, 0).Bobbing(0.1f, 1.8f).Scaled(1.25f);
        foreach (var (x, y, yaw) in (ReadOnlySpan<(float, float, float)>)[(-0.27f, 0, 8), (0.27f, 0, -6), (0, 0.4f, 20)])
            Store.Box(look.Child("Box").At(x, y, 0).Turned(yaw: yaw), Palette.Trim).Require<BoxCollider>().Enabled = false;
        Pickup(pile, look, fragments: 0, parcels: 3, "+3");
    });

    private SceneObject MakeLetter() => Template.Of("Letter", letter =>
    {
        var look = letter.Child("Look").At(0, 0.55f, 0).Bobbing(0.08f, 1.2f).Child("Spin").Spinning(160).Scaled(1.3f);
        look.Shows(Model.Of("ParcelScooterLetter", static m => m
            .Add(Shapes.RoundedBox(0.5f, 0.34f, 0.04f, 0.03f), Color.White)
            .Add(Shapes.Box(0.46f, 0.03f, 0.045f), Colors.Sand, new(0, 0.05f, 0), new(0, 0, 30))
            .Add(Shapes.Box(0.46f, 0.03f, 0.045f), Colors.Sand, new(0, 0.05f, 0), new(0, 0, -30))
            .Add(Shapes.Box(0.09f, 0.1f, 0.05f), Colors.Red, new(0.16f, 0.09f, 0))));
        Pickup(letter, look, fragments: 1, parcels: 0, text: null);
    });

    private void Pickup(SceneObject piece, SceneObject look, int fragments, int parcels, string? text)
    {
        piece.OnLayer(PieceLayer);
        piece.Add(new BoxCollider { Size = new(PickupReach, 1.2f, 0.8f), Center = new(0, 0.6f, 0), IsTrigger = true });
        var rules = piece.Add(new ParcelScooterStackPieceModifier { StackFragmentCountChange = fragments, StackItemCountChange = parcels });
        rules.OnTriggerWithPlayer.Bursts(Effects.Sparkles, look).PlaysRising(fragments > 0 ? Sounds.Tick : Sounds.Pop, Speaker, semitonesPerStep: 2);
        if (text != null)
            rules.OnTriggerWithPlayer.Says(text, look, above: 0.6f);
        rules.OnTriggerWithPlayer.Wire(piece, static p => Entity.Destroy(p));
    }

    /// <summary>A hole in the street that jolts the top parcel off.</summary>
    private SceneObject MakePothole() => Template.Of("Pothole", hole =>
    {
        hole.OnLayer(PieceLayer);
        hole.Child("Look").Shows(Model.Of("ParcelScooterPothole", static m => m
            .Add(Shapes.Cylinder(0.46f, 0.03f, sides: 14), Colors.Asphalt.Darker(0.35f), new(0, 0.035f, 0), scale: new(1, 1, 0.8f))
            .Add(Shapes.Cylinder(0.35f, 0.035f, sides: 12), Colors.Ink, new(0, 0.04f, 0.02f), scale: new(1, 1, 0.75f))
            .Add(Shapes.Box(0.18f, 0.05f, 0.12f), Colors.Steel, new(0.4f, 0.05f, 0.22f), new(0, 25, 0))
            .Add(Shapes.Box(0.14f, 0.05f, 0.1f), Colors.Steel, new(-0.37f, 0.05f, -0.25f), new(0, -15, 0))));
        hole.Child("Sign").At(0.5f, 0, 0.3f).Shows(Model.Of("ParcelScooterHoleSign", static m => m
            .Add(Shapes.Cone(0.16f, 0.5f, 0.03f, sides: 8), Colors.Orange, new(0, 0.25f, 0))
            .Add(Shapes.Cylinder(0.12f, 0.06f, sides: 8), Color.White, new(0, 0.25f, 0))));
        hole.Add(new BoxCollider { Size = new(0.75f, 0.6f, 0.7f), Center = new(0, 0.3f, 0), IsTrigger = true });
        var rules = hole.Add(new ParcelScooterStackPieceModifier { StackItemCountChange = -1 });
        rules.OnTriggerWithPlayer.Bursts(Effects.Puff, hole).Says("-1", hole, above: 1.2f).Plays(Sounds.Thud)
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
    });

    /// <summary>A striped hump across a lane: it halves the scooter's speed.</summary>
    private SceneObject MakeBump() => Template.Of("Bump", bump =>
    {
        var look = bump.Child("Look").At(0, 0.02f, 0);
        look.Shows(Model.Of("ParcelScooterBump", static m =>
        {
            for (var stripe = 0; stripe < 4; stripe++)
                m.Add(Shapes.Capsule(0.14f, 0.28f, 10), stripe % 2 == 0 ? Colors.Yellow : Colors.Ink, new(-0.39f + stripe * 0.26f, 0.04f, 0), new(0, 0, 90), scale: new(1, 1, 1.4f));
        }));
        bump.Add(new BoxCollider { Size = new(1.05f, 0.2f, 0.4f), Center = new(0, 0.1f, 0) });
        bump.Add(new ParcelScooterObstacle { IsSlowdown = true });
    });

    /// <summary>A red and white road barrier on two legs: riding into it throws the courier off.</summary>
    private SceneObject MakeBarrier() => Template.Of("Barrier", barrier =>
    {
        barrier.Child("Look").Shows(Model.Of("ParcelScooterBarrier", static m =>
        {
            m.Pair(Shapes.Box(0.08f, 1, 0.5f), Colors.Steel, new(0.44f, 0.5f, 0));
            for (var stripe = 0; stripe < 5; stripe++)
                m.Add(Shapes.Box(0.21f, 0.3f, 0.08f), stripe % 2 == 0 ? Colors.Red : Color.White, new(-0.42f + stripe * 0.21f, 0.8f, 0));
            for (var stripe = 0; stripe < 5; stripe++)
                m.Add(Shapes.Box(0.21f, 0.2f, 0.08f), stripe % 2 == 0 ? Color.White : Colors.Red, new(-0.42f + stripe * 0.21f, 0.38f, 0));
            m.Pair(Shapes.Sphere(0.08f, 8), Colors.Orange, new(0.44f, 1.06f, 0));
        }));
        barrier.Add(new BoxCollider { Size = new(1.05f, 1.1f, 0.3f), Center = new(0, 0.55f, 0) });
        barrier.Add(new ParcelScooterObstacle { IsSlowdown = false });
    });
}
