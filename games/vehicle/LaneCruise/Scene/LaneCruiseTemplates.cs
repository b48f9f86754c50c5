using static ZizKit.Pictures.Shape2D;

namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The cars, the road piece and its kerbs, the lines across the road, the ramps and bales, and the roadside things of each area.</summary>
public sealed class LaneCruiseTemplates
{
    public const float RoadWidth = 15;
    public const int Lanes = 3;

    /// <summary>The kit's cars are 1.8 by 3.6; at this scale they match the race's car length and width.</summary>
    public const float CarScale = 1.2f;

    /// <summary>Percent of its speed that a car loses to a bale lying alone, and to one of a row, which leaves a lane open to take.</summary>
    private const float LoneBaleSlowing = 25, WallBaleSlowing = 50;

    /// <summary>
    /// Width across the road that a ramp or a lone bale catches a car over, a little wider than it looks; and that a bale of a row does,
    /// narrower than its 3.2, so that a car whose middle is in the open lane goes through, as it looks to the driver, and one that
    /// straddles the lane line still meets the bale: at full width a car a wheel over the line was caught and halved.
    /// </summary>
    private const float BarrierHitWidth = 3.6f, WallBaleHitWidth = 2.8f;

    private const float OpenLaneGateHeight = 3.5f;

    /// <summary>World units of road to one dash of the lane lines.</summary>
    private const float DashRepeat = 9;

    private readonly StandardScene _scene;
    private readonly SceneObject _sounds;

    public LaneCruiseTemplates(StandardScene scene, SceneObject sounds)
    {
        _scene = scene;
        _sounds = sounds;
        Crash = Template.Of("Crash", static crash =>
        {
            crash.AddEffect(Effects.Hit, plays: true);
            crash.Add(new PlaysWhenMade { Clip = Sounds.Crash, Volume = 0.8f });
            crash.Add(new DestroyTimed { TimeToDestoy = 1.5f });
        });
        Segment = MakeSegment();
        Boost = MakeBarrier("Boost Ramp", isBoost: true);
        Bale = MakeBarrier("Hay Bale", isBoost: false);
        BarrierGroup = new LaneCruise_LaneDataGroupSO { TemplateList = [Boost.Transform] };
        BaleGroup = new LaneCruise_LaneDataGroupSO { TemplateList = [Bale.Transform] };
        MixedGroup = new LaneCruise_LaneDataGroupSO { TemplateList = [Boost.Transform, Bale.Transform] };
        WallGroup = new LaneCruise_LaneDataGroupSO { TemplateList = [.. Enumerable.Range(0, Lanes).Select(gap => MakeBaleWall(gap).Transform)] };
    }

    public SceneObject Crash { get; }

    public LaneCruiseRoadSegment Segment { get; }

    public SceneObject Boost { get; }

    public SceneObject Bale { get; }

    public LaneCruise_LaneDataGroupSO BarrierGroup { get; }

    public LaneCruise_LaneDataGroupSO BaleGroup { get; }

    public LaneCruise_LaneDataGroupSO MixedGroup { get; }

    /// <summary>
    /// Rows of bales across every lane but one, a different one each time, as the group never hands out the same template twice
    /// running: every row makes the car change lanes, and in time.
    /// </summary>
    public LaneCruise_LaneDataGroupSO WallGroup { get; }

    /// <summary>A road surface with the lanes marked, in the area's asphalt.</summary>
    public static Material RoadMaterial(Color surface, Color paint) =>
        new(Color.White) { MainTexture = Patterns.Road(Lanes, surface, paint), MainTextureScale = new(1, 1 / DashRepeat), Glossiness = 0.15f };

    /// <summary>The looks of the pack: bodies of each style in bright paints.</summary>
    public static List<LaneCruiseCarVisualDataSO> PackLooks()
    {
        (CarStyle Style, Color Paint)[] looks =
        [
            (CarStyle.Compact, Colors.Red), (CarStyle.Sports, Colors.Yellow), (CarStyle.Van, Colors.Teal), (CarStyle.Pickup, Colors.Orange),
            (CarStyle.Sports, Colors.Purple), (CarStyle.Taxi, Colors.Yellow), (CarStyle.Compact, Colors.Green), (CarStyle.Sports, Colors.Pink),
        ];
        var list = new List<LaneCruiseCarVisualDataSO>();
        foreach (var (style, paint) in looks)
        {
            var body = Template.Of($"{style} {paint}", body => body.Shows(Vehicles.Car(paint, style), Materials.Glossy(Color.White)));
            list.Add(new LaneCruiseCarVisualDataSO { CarTemplate = body });
        }

        return list;
    }

    /// <summary>A rival: a kinematic body, its place label, name and flag, trails and drafting wind.</summary>
    public SceneObject Rival() => Template.Of("Rival", car =>
    {
        car.OnLayer(LaneCruiseGame.RivalLayer);
        car.Add(new Marked { Is = Marked.Kind.Target });
        var body = car.Add(new Body { IsKinematic = true, UseGravity = false, ReportsKinematicContacts = true });
        var collider = car.Add(new BoxCollider { Size = new(2.1f, 1.4f, 4.3f), Center = new(0, 0.8f, 0) });
        var looks = car.Child("Looks");
        var jump = looks.Child("Jump");
        var spin = jump.Child("Spin");
        looks.Add(new LaneCruiseCarVisualDataRuntime { MyTransform = spin.Transform });
        var trails = car.Child("Trails");
        var rules = car.Add(new LaneCruiseCarAICurve
        {
            RB = body,
            Col = collider,
            Collider = collider,
            MyRigidbody = body,
            JumpTransform = jump.Transform,
            JumpTransformChild = spin.Transform,
            TrailRootObject = trails,
            TrailsList = [trails.AddTrail(Color.White with { A = 0.5f }, 0.3f, 0.3f)],
            CollisionVFX = Crash,

            // Each rival's top speed swings through its whole range about twice a race, so that over a race every rival averages
            // the middle of the range and none is left at its top by the draw.
            PeriodRange = new(30, 45),

            // For a few seconds after the player's car was slowed, by a bump, a bale or the start, a rival well ahead of it (though
            // still inside its drafting reach) runs no faster than it: one bump no longer leaves the pack out of reach for good,
            // but only a car that then drafts gets by.
            HoldBackAheadUnits = 18,
            HeldBackTSpeed = 100,
        });
        Tune(rules);
        (rules.AirForceTBehindUnits, rules.AirForceMaxSpeed, rules.AirForceMaxSpeedGainPerSec) = (12, 12, 6);

        // A rival run into from behind keeps its pace and place: were it sped on, a car that only holds its lane would push the rival
        // ahead of it through the pack, in its draft all the way, and pass the pack without steering once.
        rules.UseBackBumpBuff = false;
        rules.CarAIBehaviourList.Add(car.Child("Lane Switch").Add(new LaneCruiseCarAIBehaviourLaneSwitch { MyCar = rules, XTurningSpeed = 6 }));
        rules.AirForcePSList.Add(Wind(car));
        Label(car, rules, withName: true);
    });

    /// <summary>The player's car, with both bodies that the selection offers; the sports car is shown until one is chosen.</summary>
    public LaneCruiseCarInputManager Player(out List<SceneObject> bodies, out MeshRenderer[] paintable) => MakePlayer(out bodies, out paintable);

    /// <summary>A car standing on show, for the selection screen.</summary>
    public static SceneObject Showcase(SceneObject parent, string name, CarStyle style, Material paint, Vector3 at) =>
        parent.Child(name).At(at).Turned(yaw: 200).Scaled(CarScale * 1.15f).Shows(Vehicles.Car(Color.White, style), paint).Spinning(40);

    private LaneCruiseCarInputManager MakePlayer(out List<SceneObject> bodies, out MeshRenderer[] paintable)
    {
        var car = new SceneObject("Player Car").OnLayer(LaneCruiseGame.PlayerLayer);
        car.Add(new Marked());
        var body = car.Add(new Body { IsKinematic = true, UseGravity = false, ReportsKinematicContacts = true });
        var collider = car.Add(new BoxCollider { Size = new(2.1f, 1.4f, 4.3f), Center = new(0, 0.8f, 0) });
        var visuals = car.Child("Visuals");
        var jump = visuals.Child("Jump");
        var spin = jump.Child("Spin").Scaled(CarScale);
        var sports = spin.Child("Sports").Shows(Vehicles.Car(Color.White, CarStyle.Sports), LaneCruiseGame.PlayerPaints[0]);
        var compact = spin.Child("Compact").Shows(Vehicles.Car(Color.White, CarStyle.Compact), LaneCruiseGame.PlayerPaints[1]);
        compact.SetActive(false);
        bodies = [sports, compact];
        paintable = [sports.Get<MeshRenderer>()!, compact.Get<MeshRenderer>()!];
        var trails = car.Child("Trails");
        var player = car.Add(new LaneCruiseCarInputManager
        {
            RB = body,
            Col = collider,
            Collider = collider,
            MyTransform = car.Transform,
            MyRigidbody = body,
            VisualsRootEntity = visuals,
            JumpTransform = jump.Transform,
            JumpTransformChild = spin.Transform,
            TrailRootObject = trails,
            TrailsList =
            [
                trails.Child("Left").At(-0.95f, 0.15f, -2).AddTrail(Colors.Ink with { A = 0.35f }, 0.35f, 0.5f),
                trails.Child("Right").At(0.95f, 0.15f, -2).AddTrail(Colors.Ink with { A = 0.35f }, 0.35f, 0.5f),
            ],
            CollisionVFX = Crash,
            OtherCarsCastLayerMask = LayerMask.Of(LaneCruiseGame.RivalLayer),
            MaximumDistanceFromWorldCenter = 100,
            XOffsetLimitHalf = 6,
            XOffsetDirectInputAmplitude = 6,
            XOffsetDirectInputSmoothFactor = 12,
        });
        Tune(player);

        // The speed gained in drafts fades slowly enough (14 seconds from the full 35) that a lead taken mid-race can be held to the
        // finish against a pack that drafts behind the car.
        (player.AirForceTBehindUnits, player.AirForceMaxSpeed, player.AirForceMaxSpeedGainPerSec, player.AirForceMaxSpeedLossPerSec) = (22, 35, 20, 2.5f);
        player.UseBackBumpBuff = false;
        player.SpeedReductionOnCollisionFactor = 0.75f;
        player.AirForcePSList.Add(Wind(car));
        Label(visuals, player, withName: false);
        return player;
    }

    /// <summary>What both kinds of car share: the jump over ramps and bales, the drafting reach, the bump.</summary>
    private static void Tune(LaneCruiseCarBase car)
    {
        car.JumpCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
        car.JumpRotationCurve = Curve.EaseInOut();
        car.JumpHeight = 2.2f;
        car.JumpTotalRotationDelta360 = new(0, 0, 0);
        car.JumpTotalRotationDelta360Child = new(1, 0, 0);
        car.AirForceTBehindUnits = 14;
        car.AirForceCarWidthFactor = 1.1f;
        car.AirForceMaxSpeed = 30;
        car.AirForceMaxSpeedGainPerSec = 15;
        car.AirForceMaxSpeedLossPerSec = 6;
        car.BackBumpMaxSpeedBuff = new LCBuff { ID = "Bump", StartValue = 15, Duration = 2 };
        car.BackBumpTOffsetUnits = 2;
        car.PushForce = 22;
        car.SidedForceAngleZRange = new(25, 45);
        car.AngularVelocityRange = new(3, 6);
        car.FinishSpeed = 60;
        car.FinishDeceleration = 30;
    }

    private static ParticleSystem Wind(SceneObject car)
    {
        var wind = car.Child("Draft").At(0, 0.9f, 2.6f).AddEffect(Effects.Spray, plays: true);
        wind.RateOverTime = 0;
        wind.StartColors = [Color.White with { A = 0.55f }];
        return wind;
    }

    /// <summary>A label that floats over the car, with its place and, for rivals, the driver's flag and name.</summary>
    /// <summary>
    /// A rival's place, name and flag stand high over its roof; the player's place stands low over its boot, for seen from the
    /// camera behind it, a label as high over its roof lies on the road ahead, over the rival whose draft the car is in.
    /// </summary>
    private static void Label(SceneObject car, LaneCruiseCarBase rules, bool withName)
    {
        var sign = car.Child("Label").At(withName ? new Vector3(0, 3.4f, 0) : new Vector3(0, 2.6f, -2.4f)).Child("Sign").Scaled(0.014f);
        var canvas = sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(420, 180);
        var place = sign.Number("Place", 96, Alignment.Top, new(0, -10), withName ? Colors.Cream : Colors.Yellow, 300);
        sign.Add(new LaneCruiseCarOrderUI { CarBase = rules, OrderText = place, MyCanvas = canvas, OrdersAroundPlayerToShow = 2 });
        if (!withName)
            return;

        var name = sign.Number("Name", 54, Alignment.Bottom, new(30, 20), Color.White, 340);
        var flag = sign.Panel("Flag", Color.White, Alignment.BottomLeft, new(30, 45), new(66, 44), 6);
        sign.Add(new LaneCruiseCarInfoUI { CarAI = (LaneCruiseCarAICurve)rules, CarNameText = name, CarCountryImage = flag });
    }

    private LaneCruiseRoadSegment MakeSegment() => Template.Of<LaneCruiseRoadSegment>("Segment", piece =>
    {
        var points = new Transform[4];
        for (var i = 0; i < 4; i++)
            points[i] = piece.Child($"P{i}").Transform;

        var road = piece.Add<MeshRenderer>();
        road.CastsShadows = false;
        var kerb = Materials.Patterned(Color.White, Patterns.Stripes(Color.White, Colors.Red), across: 1, along: 0.25f);
        var rules = piece.Add(new LaneCruiseRoadSegment
        {
            MyTransform = piece.Transform,
            CatmullRomSegmentPoints = points,
            RoadMeshRenderer = road,
            MyMeshFilter = road,
            Width = RoadWidth,
            SampleCount = 40,
            LeftSideSegment = Kerb(piece, points, isLeft: true, kerb, RoadWidth, 40, height: 0.25f, thickness: 0.9f),
            RightSideSegment = Kerb(piece, points, isLeft: false, kerb, RoadWidth, 40, height: 0.25f, thickness: 0.9f),
        });
        var scenery = piece.Child("Scenery").Add(new LaneCruiseSegmentLaneSideObjectMono { MySegment = rules, FirstTAllowed = 0, LastTAllowed = 1 });
        var hazards = piece.Child("Hazards").Add(new LaneCruiseSegmentLaneSideObjectMono
        {
            MySegment = rules,
            UseCustomLaneTrackData = true,
            CustomLaneDataGroupSO = BarrierGroup,
            AllowedOnFirstSegment = false,
            AllowedOnLastSegments = false,
            FirstTAllowed = 0.15f,
            LastTAllowed = 0.9f,
        });
        rules.LaneList = [scenery, hazards];
        return rules;
    });

    /// <summary>A striped wall along one edge of a road piece, given the piece's width and sample count so that it meets the road.</summary>
    internal static LaneCruiseRoadSideSegment Kerb(
        SceneObject piece, Transform[] points, bool isLeft, Material kerb, float roadWidth, int sampleCount, float height, float thickness)
    {
        var side = piece.Child(isLeft ? "Left" : "Right");
        var renderer = side.Add(new MeshRenderer { SharedMaterial = kerb });
        return side.Add(new LaneCruiseRoadSideSegment
        {
            CatmullRomSegmentPoints = points,
            MyMeshFilter = renderer,
            IsLeftSide = isLeft,
            Width = roadWidth,
            SampleCount = sampleCount,
            SideHeight = height,
            SideWidth = thickness,
        });
    }

    /// <summary>A ramp that throws the car up and speeds it on, or a bale that it bounces over and is slowed by.</summary>
    private SceneObject MakeBarrier(string name, bool isBoost) => Template.Of(name, barrier =>
    {
        barrier.Add(new LaneCruiseSideObjectMono { Radius = 2.5f, AllowRandomYRotation = false });
        Barrier(barrier, name, isBoost);
    });

    /// <summary>
    /// A row of bales standing across the road at the lanes' centres, with the lane <paramref name="gap"/> left open under a green gate.
    /// Far off, on a bend, low bales did not show which lane they left open until too late to change into it; the gate stands tall.
    /// </summary>
    private SceneObject MakeBaleWall(int gap) => Template.Of($"Bale Wall {gap}", wall =>
    {
        wall.Add(new LaneCruiseSideObjectMono { Radius = 2.5f, AllowRandomYRotation = false });
        var laneWidth = RoadWidth / Lanes;
        wall.Child("Open Lane").At(laneWidth * (gap - (Lanes - 1) / 2f), 0, 0).Shows(Things.Gate(laneWidth - 1, OpenLaneGateHeight, Colors.Green));
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (lane != gap)
                Barrier(wall.Child($"Bale {lane}").At(laneWidth * (lane - (Lanes - 1) / 2f), 0, 0), "Hay Bale", isBoost: false, WallBaleSlowing, WallBaleHitWidth);
        }
    });

    private static void Barrier(SceneObject barrier, string name, bool isBoost, float baleSlowing = LoneBaleSlowing, float hitWidth = BarrierHitWidth)
    {
        barrier.Add(new Body { IsKinematic = true, UseGravity = false });
        barrier.Add(new BoxCollider { Size = new(hitWidth, 1.5f, 1.6f), Center = new(0, 0.75f, 0), IsTrigger = true });
        if (isBoost)
            barrier.Child("Look").Shows(Model.Of("LaneCruiseRamp", static m => m
                .Add(Shapes.RoundedBox(3.4f, 0.25f, 2.6f, 0.08f), Colors.Yellow, new(0, 0.3f, 0), new(-12, 0, 0))
                .Add(Shapes.Box(3.2f, 0.05f, 0.4f), Colors.Ink, new(0, 0.46f, 0.3f), new(-12, 0, 0))
                .Add(Shapes.Box(3.2f, 0.05f, 0.4f), Colors.Ink, new(0, 0.32f, -0.5f), new(-12, 0, 0))
                .Pair(Shapes.Cone(0.3f, 0.8f, sides: 8), Colors.Orange, new(1.8f, 0.4f, -1)))).CastingNoShadow();
        else
            barrier.Child("Look").Shows(Model.Of("LaneCruiseBale", static m => m
                .Add(Shapes.Cylinder(0.75f, 3.2f, bevel: 0.15f, sides: 14), Colors.Sand, new(0, 0.75f, 0), new(0, 0, 90))
                .Add(Shapes.Cylinder(0.77f, 0.15f, sides: 14), Colors.Wood, new(0.8f, 0.75f, 0), new(0, 0, 90))
                .Add(Shapes.Cylinder(0.77f, 0.15f, sides: 14), Colors.Wood, new(-0.8f, 0.75f, 0), new(0, 0, 90))));

        var rules = barrier.Add(new LaneCruisePickupBarrier
        {
            IsSpeedChangePercentage = true,
            SpeedChange = isBoost ? 10 : -baleSlowing,
            UseBuff = isBoost,
            BuffToAdd = new LCBuff { ID = name, StartValue = isBoost ? 20 : 0, Duration = isBoost ? 0.9f : 0.6f },
        });
        rules.OnPlayerEnterEvent.Bursts(isBoost ? Effects.Sparkles : Effects.Debris, barrier).Plays(isBoost ? Sounds.PowerUp : Sounds.Thud)
            .Says(isBoost ? "BOOST!" : "BUMP", barrier, 2.5f);
    }

    /// <summary>Something that lines the road: a mesh standing on the ground with its footprint's radius.</summary>
    public static SceneObject Roadside(string name, Mesh mesh, Material material, float radius, Vector2? scale = null, bool alongRoad = false) =>
        Template.Of(name, thing =>
        {
            thing.Shows(mesh, material);
            thing.Add(new LaneCruiseSideObjectMono
            {
                Radius = radius,
                UseRandomScale = scale.HasValue,
                ScaleRange = scale ?? Vector2.One,
                AllowRandomYRotation = !alongRoad,
            });
        });

    /// <summary>A flag of three bands, across or down.</summary>
    public static Sprite Flag(Color first, Color second, Color third, bool isVertical) => Picture.Sprite(96, 64, p =>
    {
        p.Fill(first);
        var (middle, last) = isVertical ? (Box(0, 0, 0.67f, 2), Box(0.67f, 0, 0.67f, 2)) : (Box(0, 0, 2, 0.67f), Box(0, -0.67f, 2, 0.67f));
        p.Fill(middle, second).Fill(last, third);
    }, $"Flag {first} {second} {third} {isVertical}");
}
