using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The robot and the pieces of a bomb. The robot drives along +z to the bomb point; its arm works in the plane <see cref="FaceZ"/>
/// ahead of it, where every wire, screw and handle of a bomb lies, so that the arm's tip, moved in world x and y, reaches each of
/// them. Sizes are in metres.
/// </summary>
public sealed class WireCutterBotTemplates
{
    public const string Cutter = "Cutter";
    public const string Screwdriver = "Screwdriver";
    public const string Gripper = "Gripper";

    /// <summary>How far ahead of the robot's origin the arm's tip works, and the bomb's wires, screws and handles lie.</summary>
    public const float FaceZ = 1.25f;

    /// <summary>The middle of the arm's working rectangle over the robot's origin.</summary>
    public const float ReachY = 1.2f;

    /// <summary>The rectangle the tip moves in, about (0, <see cref="ReachY"/>): x and y offsets.</summary>
    public static readonly Vector2 ReachX = new(-0.75f, 0.75f);

    public static readonly Vector2 ReachUpDown = new(-0.5f, 0.5f);

    /// <summary>Where the robot starts behind the bomb point.</summary>
    public const float StartDistance = 7;

    /// <summary>The robot's camera: behind and above it, looking at the bomb's face.</summary>
    public static readonly Vector3 EyeOffset = new(0.3f, 2.9f, -1.2f);

    public static readonly Vector3 EyeLook = new(0, 1.0f, 1.3f);

    public static readonly (string Id, Color Color)[] WireColours =
    [
        ("Red", Colors.Red), ("Blue", Colors.Blue), ("Yellow", Colors.Yellow), ("Green", Colors.Green), ("Purple", Colors.Purple),
    ];

    private static readonly Vector3 ShoulderAt = new(0, 1.2f, 0.15f);
    private const float UpperArm = 0.7f;
    private const float Forearm = 0.55f;

    /// <summary>How far the tool's working point stands beyond the forearm.</summary>
    private const float ToolLength = 0.3f;

    /// <summary>The reach of the cutter's closing jaws about its working point: it cuts every open wire within it.</summary>
    public const float JawsRadius = 0.07f;

    public readonly Material JointIdle = Materials.Lit(Colors.Steel);
    public readonly Material JointLit = Materials.Lit(Colors.Yellow);
    public readonly Material ToolIdle = Materials.Lit(Colors.Steel.Darker(0.15f));
    public readonly Material ToolLit = Materials.Lit(Colors.Orange);
    public readonly Material CutWire = Materials.Lit(Color.Hex(0x55575E));

    /// <summary>
    /// The robot: a tracked base with its camera mast, a turntable, an arm of two links solved to its tip while the arm joint has
    /// control, and the three tools on the end of the forearm, of which the cutter is fitted at first.
    /// </summary>
    public SceneObject Robot() => Template.Of("Robot", root =>
    {
        root.At(0, 0, -StartDistance);
        root.Child("Chassis").Shows(Model.Of("WireCutterBot chassis", static m =>
        {
            m.Add(RoundedBox(0.86f, 0.32f, 1.1f, 0.06f), Colors.Orange, new(0, 0.36f, 0));
            m.Pair(RoundedBox(0.2f, 0.3f, 1.24f, 0.12f), Colors.Ink, new(0.5f, 0.17f, 0));
            for (var wheel = 0; wheel < 3; wheel++)
                m.Pair(Cylinder(0.1f, 0.22f, sides: 14), Colors.Steel, new(0.5f, 0.15f, -0.4f + wheel * 0.4f), new(0, 0, 90));
            m.Add(Cylinder(0.16f, 0.62f, bevel: 0.03f, sides: 18), Colors.Orange.Darker(0.1f), new(0, 0.82f, 0.15f));
            m.Add(RoundedBox(0.5f, 0.22f, 0.3f, 0.05f), Colors.Ink.Lighter(0.15f), new(0, 0.6f, -0.38f));
            m.Rod(new(0.3f, 0.5f, -0.45f), new(0.3f, 0.95f, -0.45f), 0.025f, Colors.Steel);
            m.Add(RoundedBox(0.2f, 0.12f, 0.14f, 0.04f), Colors.Ink, new(0.3f, 1.0f, -0.45f));
            m.Add(Cylinder(0.04f, 0.05f, sides: 14), Colors.Teal, new(0.3f, 1.0f, -0.36f), new(90, 0, 0));
            m.Add(Sphere(0.03f, 10), Colors.Red, new(0.36f, 1.07f, -0.45f));
        }));
        root.Add(new Body { IsKinematic = true, UseGravity = false });

        var turntable = root.Child("Turntable").At(ShoulderAt);
        var turntableLook = turntable.Child("Look").At(0, -0.06f, 0).Shows(Cylinder(0.2f, 0.1f, bevel: 0.02f, sides: 20), JointIdle);
        var shoulder = turntable.Child("Shoulder").Turned(pitch: 100);
        var shoulderLook = shoulder.Child("Look").Shows(Model.Of("WireCutterBot upper arm", static m => m
            .Add(Sphere(0.11f, 14), Color.White)
            .Rod(Vector3.Zero, new(0, UpperArm, 0), 0.06f, Color.White, sides: 10)), JointIdle);
        var elbow = shoulder.Child("Elbow").At(0, UpperArm, 0).Turned(pitch: -55);
        var forearmLook = elbow.Child("Look").Shows(Model.Of("WireCutterBot forearm", static m => m
            .Add(Sphere(0.085f, 14), Color.White)
            .Rod(Vector3.Zero, new(0, Forearm, 0), 0.05f, Color.White, sides: 10)
            .Add(Cylinder(0.07f, 0.06f, sides: 14), Color.White, new(0, Forearm, 0))), JointIdle);
        var tip = elbow.Child("Tip").At(0, Forearm + ToolLength, 0);

        var target = root.Child("Arm Target").At(0, ReachY - 0.1f, FaceZ);
        var reach = root.Child("Reach Middle").At(0, ReachY, FaceZ);
        var solver = root.Add(new ChainIK
        {
            Bones = [turntable.Transform, shoulder.Transform, elbow.Transform, tip.Transform],
            Hinges = [Vector3.UnitY, Vector3.UnitX, Vector3.UnitX],
            Target = target.Transform,
        });
        solver.Enabled = false;

        var swap = root.Add(new WireCutterBotHandSwitchController
        {
            _rotationTime = 0.45f,
            _waitTime = 0.35f,
            _componentsToDisableWhileChangingHandList = [solver],
            _transformRotationDataList =
            [
                new() { Transform = shoulder.Transform, TargetLocalEulerRotation = new(10, 0, 0) },
                new() { Transform = elbow.Transform, TargetLocalEulerRotation = new(140, 0, 0) },
            ],
        });
        swap.OnSwitchStart.Plays(Sounds.Whoosh, 0.6f);
        swap.OnSwitchOtherHandStart.Plays(Sounds.Clang, 0.5f);

        var arm = root.Add(new WireCutterBotJointIK
        {
            _targetTransform = target.Transform,
            _limitSourceTransform = reach.Transform,
            _leftRightPositionLimits = ReachX,
            _bottomTopPositionLimits = ReachUpDown,
            _iKComponent = solver,
            _moveTargetScaleFactor = 0.7f,
            _handSwitchController = swap,
            _rendererList = [turntableLook.Get<MeshRenderer>()!, shoulderLook.Get<MeshRenderer>()!, forearmLook.Get<MeshRenderer>()!],
            _activeMaterial = JointLit,
            _inactiveMaterial = JointIdle,
        });

        var mount = elbow.Child("Tool Mount").At(0, Forearm, 0);
        var cutter = CutterTool(mount);
        var driver = DriverTool(mount);
        var gripper = GripperTool(mount);
        var robot = root.Add(new WireCutterBotRobotController
        {
            _cameraTargetReferenceTransform = CameraPoint(root).Transform,
            _myTransform = root.Transform,
            _myRigidbody = root.Get<Body>(),
            _handSwitchController = swap,
            _jointList = [arm, cutter],
            _approachTime = 3,
        });
        robot.OnMoveToBombStarted.Plays(Sounds.EngineLoop, 0.25f);
        swap._robotController = robot;
        swap._handDataList =
        [
            new() { HandTypeID = Cutter, HandJoint = cutter },
            new() { HandTypeID = Screwdriver, HandJoint = driver },
            new() { HandTypeID = Gripper, HandJoint = gripper },
        ];
        root.Add(new Marked { Is = Marked.Kind.Player });
    });

    private static SceneObject CameraPoint(SceneObject root)
    {
        var eye = root.Child("Eye").At(EyeOffset);
        eye.Transform.LocalRotation = Quaternion.LookRotation(EyeLook - EyeOffset, Vector3.Up);
        return eye;
    }

    /// <summary>Two blades that close about the forearm's axis; the tool's working point is between their tips.</summary>
    private WireCutterBotJointCut CutterTool(SceneObject mount)
    {
        var tool = mount.Child(Cutter);
        var body = tool.Child("Body").Shows(Model.Of("WireCutterBot cutter body", static m => m
            .Add(Cylinder(0.06f, 0.1f, bevel: 0.015f, sides: 14), Color.White, new(0, 0.05f, 0))
            .Add(RoundedBox(0.05f, 0.06f, 0.05f, 0.015f), Color.White, new(0, 0.12f, 0))), ToolIdle);
        var positive = tool.Child("Blade +").At(0, 0.13f, 0);
        positive.Child("Look").Shows(Blade, Materials.Lit(Colors.Steel.Lighter(0.25f)));
        var negative = tool.Child("Blade -").At(0, 0.13f, 0);
        negative.Child("Look").Scaled(-1, 1, 1).Shows(Blade, Materials.Lit(Colors.Steel.Lighter(0.25f)));
        var jaws = tool.Child("Jaws").At(0, ToolLength, 0).Inactive();
        tool.Add(new Body { IsKinematic = true, UseGravity = false });
        var cut = tool.Add(new WireCutterBotJointCut
        {
            _positiveTransform = positive.Transform,
            _negativeTransform = negative.Transform,
            _clutchAngleRange = new(30, 2),
            _clutchAxis = new(0, 0, 1),
            _collider = jaws.Add(new SphereCollider { Radius = JawsRadius, IsTrigger = true }),
            _rendererList = [body.Get<MeshRenderer>()!],
            _activeMaterial = ToolLit,
            _inactiveMaterial = ToolIdle,
        });
        positive.Transform.LocalRotation = Quaternion.Euler(0, 0, 30);
        negative.Transform.LocalRotation = Quaternion.Euler(0, 0, -30);
        return cut;
    }

    private static Mesh Blade => Model.Of("WireCutterBot blade", static m => m
        .Add(RoundedBox(0.03f, 0.2f, 0.02f, 0.008f), Color.White, new(-0.015f, 0.1f, 0))
        .Add(Cone(0.018f, 0.05f, sides: 6), Color.White, new(-0.015f, 0.22f, 0)));

    /// <summary>A screwdriver whose bit turns about the forearm's axis; its working point is the bit's end.</summary>
    private WireCutterBotJointScrew DriverTool(SceneObject mount)
    {
        var tool = mount.Child(Screwdriver).Inactive();
        var body = tool.Child("Body").Shows(Model.Of("WireCutterBot driver body", static m => m
            .Add(Cylinder(0.06f, 0.1f, bevel: 0.015f, sides: 14), Color.White, new(0, 0.05f, 0))), ToolIdle);
        var bit = tool.Child("Bit").At(0, 0.1f, 0);
        bit.Child("Look").Shows(Model.Of("WireCutterBot driver bit", static m => m
            .Add(Cylinder(0.035f, 0.08f, sides: 8), Colors.Red, new(0, 0.04f, 0))
            .Add(Cylinder(0.012f, 0.14f, sides: 8), Colors.Steel, new(0, 0.15f, 0))
            .Add(Box(0.03f, 0.03f, 0.006f), Colors.Steel.Darker(0.1f), new(0, 0.2f, 0))));
        var point = tool.Child("Bit End").At(0, ToolLength, 0);
        point.Add(new SphereCollider { Radius = 0.07f, IsTrigger = true });
        tool.Add(new Body { IsKinematic = true, UseGravity = false });
        var driver = tool.Add(new WireCutterBotJointScrew
        {
            _rotationTransform = bit.Transform,
            _rotationSpeed = new(0, 400, 0),
            _rendererList = [body.Get<MeshRenderer>()!],
            _activeMaterial = ToolLit,
            _inactiveMaterial = ToolIdle,
        });
        driver.OnRotationStart.Plays(Sounds.Tick);
        return driver;
    }

    /// <summary>Two fingers that slide together across the forearm's axis; the working point is between them.</summary>
    private WireCutterBotJointGrab GripperTool(SceneObject mount)
    {
        var tool = mount.Child(Gripper).Inactive();
        var body = tool.Child("Body").Shows(Model.Of("WireCutterBot gripper body", static m => m
            .Add(Cylinder(0.06f, 0.1f, bevel: 0.015f, sides: 14), Color.White, new(0, 0.05f, 0))
            .Add(RoundedBox(0.2f, 0.04f, 0.06f, 0.015f), Color.White, new(0, 0.12f, 0))), ToolIdle);
        var fingers = new List<Transform>();
        foreach (var side in (ReadOnlySpan<float>)[0, 180])
        {
            var holder = tool.Child($"Side {side}").At(0, 0.14f, 0).Turned(yaw: side);
            var finger = holder.Child("Finger").At(0.09f, 0, 0);
            finger.Child("Look").Shows(Model.Of("WireCutterBot finger", static m => m
                .Add(RoundedBox(0.03f, 0.18f, 0.05f, 0.01f), Colors.Steel.Lighter(0.2f), new(0, 0.09f, 0))
                .Add(RoundedBox(0.04f, 0.03f, 0.05f, 0.01f), Colors.Ink, new(-0.015f, 0.17f, 0))));
            fingers.Add(finger.Transform);
        }

        var grip = tool.Child("Grip").At(0, ToolLength, 0).Inactive();
        tool.Add(new Body { IsKinematic = true, UseGravity = false });
        return tool.Add(new WireCutterBotJointGrab
        {
            _transformList = fingers,
            _clutchLocalPositionStart = new(0.09f, 0, 0),
            _clutchLocalPositionEnd = new(0.025f, 0, 0),
            _collider = grip.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true }),
            _rendererList = [body.Get<MeshRenderer>()!],
            _activeMaterial = ToolLit,
            _inactiveMaterial = ToolIdle,
        });
    }

    /// <summary>
    /// A wire between two terminals on the bomb's face, hanging from <paramref name="top"/> down by <paramref name="length"/>; it is
    /// cut where the cutter closes on it, and shows the gap and a spark. Exposed wires can be cut from the start; the others wait
    /// for their flap.
    /// </summary>
    public WireCutterBotWireController Wire(SceneObject face, string id, Vector2 top, float length, bool exposed, bool listed)
    {
        var wire = face.Child($"{id} Wire").At(top.X, top.Y, 0);
        var terminals = Model.Of("WireCutterBot terminals", static m => m.Add(Cylinder(0.045f, 0.05f, sides: 12), Colors.Ink, new(0, 0, 0), new(90, 0, 0)));
        wire.Child("Top Terminal").Shows(terminals);
        wire.Child("Bottom Terminal").At(0, -length, 0).Shows(terminals);
        var upper = wire.Child("Upper").At(0, 0, -0.005f).Shows(Cable(length * 0.5f));
        var lower = wire.Child("Lower").At(0, -length * 0.5f, -0.005f).Shows(Cable(length * 0.5f));
        var middle = wire.Child("Middle").At(0, -length * 0.45f, -0.005f).Shows(Cable(length * 0.1f));
        wire.Add(new BoxCollider { Size = new(0.1f, length * 0.8f, 0.3f), Center = new(0, -length * 0.5f, 0), IsTrigger = true });
        var rules = wire.Add(new WireCutterBotWireController
        {
            _id = id,
            _isActive = exposed,
            _inactiveMaterial = CutWire,
            _rendererList = [upper.Get<MeshRenderer>()!, lower.Get<MeshRenderer>()!, middle.Get<MeshRenderer>()!],
        });
        rules.OnCut.Wire(middle, static middle => middle.SetActive(false)).Plays(Sounds.Zap).Bursts(Effects.Sparkles.Scaled(0.25f), wire, new(0, -length * 0.5f, -0.1f));
        if (!listed)
            rules.OnCut.Plays(Sounds.Explosion).Bursts(Effects.Explosion, wire, new(0, -length * 0.5f, -0.2f));
        wire.Add(new Marked { Is = listed ? Marked.Kind.Target : Marked.Kind.Hazard });
        return rules;
    }

    private static Mesh Cable(float length) => Model.Of(("WireCutterBot cable", length), m => m.Rod(Vector3.Zero, new(0, -length, 0), 0.03f, Color.White, sides: 8));

    /// <summary>A screw in the face at <paramref name="at"/>, its head towards the robot; it drops away once it is out.</summary>
    public WireCutterBotBombScrewController Screw(SceneObject face, Vector2 at)
    {
        var screw = face.Child("Screw").At(at.X, at.Y, -0.09f);
        var head = screw.Child("Head").Turned(pitch: -90);
        head.Child("Look").Shows(Model.Of("WireCutterBot screw", static m => m
            .Add(Cylinder(0.05f, 0.025f, bevel: 0.008f, sides: 14), Colors.Steel.Lighter(0.2f))
            .Add(Box(0.075f, 0.012f, 0.012f), Colors.Ink, new(0, 0.013f, 0))
            .Add(Box(0.012f, 0.012f, 0.075f), Colors.Ink, new(0, 0.013f, 0))));
        screw.Add(new SphereCollider { Radius = 0.06f, IsTrigger = true });
        var rules = screw.Add(new WireCutterBotBombScrewController { _rotateTransform = head.Transform, _rotationAxis = new(0, 1, 0), _rotationAmountToUnscrew = 720 });
        rules.OnUnscrew.Wire(head, static head =>
        {
            if (head.IsActive)
                head.SetActive(false);
        }).Plays(Sounds.Pop).Bursts(Effects.Puff.Scaled(0.3f), screw);
        screw.Add(new Marked { Is = Marked.Kind.Target });
        return rules;
    }

    /// <summary>A lock's handle on the face at <paramref name="at"/>, turned a quarter by the gripper.</summary>
    public WireCutterBotBombPoleController Pole(SceneObject face, Vector2 at)
    {
        var pole = face.Child("Pole").At(at.X, at.Y, -0.02f);
        pole.Child("Seat").Turned(pitch: 90).Shows(Cylinder(0.09f, 0.03f, sides: 18), Colors.Ink);
        var pivot = pole.Child("Pivot");
        pivot.Child("Handle").Shows(Model.Of("WireCutterBot handle", static m => m
            .Add(RoundedBox(0.05f, 0.26f, 0.05f, 0.02f), Colors.Orange, new(0, 0, -0.05f))
            .Add(Cylinder(0.035f, 0.06f, sides: 12), Colors.Steel, new(0, 0, -0.02f), new(90, 0, 0))));
        pole.Add(new SphereCollider { Radius = 0.08f, Center = new(0, 0, -0.05f), IsTrigger = true });
        var rules = pole.Add(new WireCutterBotBombPoleController
        {
            _rotationTransformPivot = pivot.Transform,
            _rotationEulerAngleOffset = new(0, 0, -90),
            _rotationTime = 0.6f,
        });
        rules.OnRotationStart.Plays(Sounds.Clang, 0.6f);
        pole.Add(new Marked { Is = Marked.Kind.Target });
        return rules;
    }

    /// <summary>
    /// A flap hinged at its bottom edge <paramref name="hingeAt"/>, covering <paramref name="size"/> of the face above it; it falls
    /// open towards the robot, below the wires, when turned. Its wires wait for it.
    /// </summary>
    public WireCutterBotBombRotationController Flap(SceneObject face, Vector2 hingeAt, Vector2 size, Color color, IEnumerable<WireCutterBotWireController> behind)
    {
        var hinge = face.Child("Flap").At(hingeAt.X, hingeAt.Y, -0.06f);
        hinge.Child("Plate").At(0, size.Y / 2, 0).Shows(RoundedBox(size.X, size.Y, 0.03f, 0.02f), color);
        hinge.Child("Hinge").Shows(Cylinder(0.02f, size.X * 0.9f, sides: 10), Colors.Steel).Turned(roll: 90);
        hinge.Child("Stripe").At(0, size.Y * 0.5f, -0.02f).Shows(Box(size.X * 0.8f, 0.05f, 0.01f), Colors.Yellow);
        var rules = hinge.Add(new WireCutterBotBombRotationController
        {
            _rotationTransform = hinge.Transform,
            _rotationEulerAngleOffset = new(-100, 0, 0),
            _rotationTime = 0.6f,
        });
        foreach (var wire in behind)
            rules.OnRotated.Wire(wire, static wire => wire.Activate());
        rules.OnRotationStart.Plays(Sounds.Whoosh);
        return rules;
    }
}
